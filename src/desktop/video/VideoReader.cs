using System.Collections.Concurrent;
using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Decodes a video on a thread of its own: its sound once, then its frames over and over, a few ahead of their use.</summary>
internal sealed class VideoReader : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;
    public const int FramesPerSecond = 30;

    private const int FramesAhead = 6;
    private const int LongestSoundSeconds = 300;

    private static readonly string[] SoundOptions =
        ["-vn", "-t", $"{LongestSoundSeconds}", "-ac", "1", "-ar", $"{SoundClip.SampleRate}", "-f", "f32le"];

    // Every video is fitted into one frame size, with black bars, so nothing has to be asked about it first.
    private static readonly string[] FrameOptions =
    [
        "-an",
        "-vf", $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease,format=rgb24,pad={Width}:{Height}:-1:-1",
        "-pix_fmt", "rgba", "-f", "rawvideo",
    ];

    private readonly IHost host;
    private readonly string path;
    private readonly CancellationTokenSource stop = new();
    private readonly BlockingCollection<byte[]> spare = [];
    private readonly ConcurrentQueue<(byte[] Pixels, bool IsFirst)> ready = new();

    public VideoReader(IHost host, string path)
    {
        (this.host, this.path) = (host, path);
        for (var i = 0; i < FramesAhead; i++)
        {
            spare.Add(new byte[Width * Height * 4]);
        }

        new Thread(Work) { IsBackground = true, Name = "Video" }.Start();
    }

    /// <summary>Set before the first frame is ready; null for a silent video.</summary>
    public SoundClip? Sound { get; private set; }

    /// <summary>Copies the next frame, if it has been decoded.</summary>
    /// <param name="target">Of <see cref="Width"/> by <see cref="Height"/> pixels.</param>
    /// <param name="isFirst">Whether the video begins, or begins again, with it.</param>
    public bool TryTakeFrame(Bitmap target, out bool isFirst)
    {
        var taken = ready.TryDequeue(out var frame);
        isFirst = frame.IsFirst;
        if (taken)
        {
            frame.Pixels.CopyTo(target.Pixels, 0);
            target.MarkChanged();
            spare.Add(frame.Pixels);
        }

        return taken;
    }

    public void Dispose() => stop.Cancel();

    private void Work()
    {
        try
        {
            Ffmpeg.Decode(path, SoundOptions, ReadSound, stop.Token);
            while (true)
            {
                Ffmpeg.Decode(path, FrameOptions, ReadFrames, stop.Token);
            }
        }
        catch (Exception exception) when (exception is Win32Exception or IOException or InvalidDataException or OperationCanceledException)
        {
            if (!stop.IsCancellationRequested)
            {
                host.WriteLog(LogLevel.Error, $"The video {path} cannot be played: {exception.Message}");
            }
        }
    }

    private void ReadSound(Stream output)
    {
        using var bytes = new MemoryStream();
        output.CopyTo(bytes);
        var samples = MemoryMarshal.Cast<byte, float>(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)).ToArray();
        Sound = samples.Length > 0 ? new SoundClip(Path.GetFileName(path), (float)samples.Length / SoundClip.SampleRate, () => samples) : null;
    }

    private void ReadFrames(Stream output)
    {
        for (var isFirst = true; ; isFirst = false)
        {
            var pixels = spare.Take(stop.Token);
            if (output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) < pixels.Length)
            {
                spare.Add(isFirst ? throw new InvalidDataException("It holds no picture that can be decoded.") : pixels);
                return;
            }

            ready.Enqueue((pixels, isFirst));
        }
    }
}
