namespace Tarnvale.Engine.Ui;

/// <summary>Plays a video file, looping and in real time, on the <see cref="Image"/> of its node.</summary>
public sealed class VideoScreen : Component
{
    private IVideoPlayback? playback;

    /// <summary>The full path of the file that was last asked for; null when stopped.</summary>
    public string? File { get; private set; }

    /// <summary>False until the first frame is decoded, and for good when the host cannot play the file.</summary>
    public bool HasPicture => playback?.Picture is not null;

    public void Play(string file)
    {
        Stop();
        File = file;
        playback = Runtime.Host.Services.Find<IVideoDecoder>()?.Open(file);
    }

    public void Stop()
    {
        playback?.Dispose();
        (playback, File) = (null, null);
    }

    protected internal override void OnFrame()
    {
        playback?.Advance(Time.RealDelta);
        Node.Get<Image>().Texture = playback?.Picture;
    }

    protected internal override void OnDisable() => Stop();
}
