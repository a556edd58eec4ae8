using System.Diagnostics;

namespace Tarnvale.Desktop;

/// <summary>Measures frames and holds them to a rate.</summary>
public sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Real seconds since the last call.</summary>
    public float TakeElapsed()
    {
        var before = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - before);
    }

    /// <summary>Sleeps until the next frame is due. A late frame is not made up for by a burst of early ones.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = Now;
        due = Math.Max(due + (1.0 / Math.Max(1, framesPerSecond)), now);
        if (due > now)
        {
            SDL.SDL3.SDL_DelayNS((ulong)((due - now) * NanosecondsPerSecond));
        }
    }
}
