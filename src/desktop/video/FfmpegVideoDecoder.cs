namespace Tarnvale.Desktop;

/// <summary>Plays videos through the ffmpeg program. Without it a video never gets a picture.</summary>
public sealed class FfmpegVideoDecoder(IHost host) : IVideoDecoder
{
    public IVideoPlayback Open(string path) => new VideoPlayback(host, new VideoReader(host, path));
}
