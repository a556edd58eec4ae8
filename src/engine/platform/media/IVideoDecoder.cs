namespace Tarnvale.Engine.Platform;

/// <summary>Plays video files of the local disk.</summary>
public interface IVideoDecoder
{
    /// <summary>Returns at once. A file that cannot be played is logged, and its playback never has a picture.</summary>
    IVideoPlayback Open(string path);
}
