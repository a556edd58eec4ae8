namespace Tarnvale.Engine.Platform;

/// <summary>Turns the bytes of an image file into pixels.</summary>
public interface IImageDecoder
{
    /// <summary>Null when the bytes are no image.</summary>
    Bitmap? Decode(string name, byte[] bytes);
}
