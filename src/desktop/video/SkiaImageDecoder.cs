using SkiaSharp;

namespace Tarnvale.Desktop;

/// <summary>Decodes PNG, JPEG, GIF and WebP files.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    /// <summary>A few bytes can claim any size, and no picture in the game is shown larger than this.</summary>
    private const int LongestSide = 4096;

    public Bitmap? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } })
        {
            return null;
        }

        var bitmap = new Bitmap(name, codec.Info.Width, codec.Info.Height);
        var layout = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(layout, bitmap.Pixels) == SKCodecResult.Success ? bitmap : null;
    }
}
