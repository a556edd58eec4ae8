namespace Tarnvale.Desktop;

/// <summary>Shows a reader's frames as they fall due, and starts the sound afresh with every first frame.</summary>
internal sealed class VideoPlayback(IHost host, VideoReader reader) : IVideoPlayback
{
    private const float FrameLength = 1f / VideoReader.FramesPerSecond;

    private readonly Bitmap frame = new("video", VideoReader.Width, VideoReader.Height);
    private Voice? voice;

    // Seconds by which the picture is behind the sound. After a stall it is worked off by skipping frames.
    private float lag;

    public Bitmap? Picture { get; private set; }

    public void Advance(float seconds)
    {
        lag += seconds;
        while (lag >= 0 && reader.TryTakeFrame(frame, out var isFirst))
        {
            if (isFirst)
            {
                lag = 0;
                StartSound();
            }

            lag -= FrameLength;
            Picture = frame;
        }
    }

    public void Dispose()
    {
        voice?.IsStopped = true;
        reader.Dispose();
    }

    private void StartSound()
    {
        voice?.IsStopped = true;
        if (reader.Sound is { } sound)
        {
            host.Play(voice = new Voice(sound, loops: false));
        }
    }
}
