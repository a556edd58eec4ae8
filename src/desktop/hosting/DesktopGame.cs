using System.Diagnostics;

namespace Tarnvale.Desktop;

/// <summary>The game in its window: the launch, the loop and the orderly end. Tools run the same loop as the player.</summary>
public sealed class DesktopGame
{
    /// <summary>Logged once the player can see the game and act on it.</summary>
    public const string FirstFrameLine = "The first frame is on the display.";

    private const int PollsPerSecondWhileMinimised = 10;

    private readonly DesktopHost host;
    private readonly GameWindow window;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private readonly int launchedScene;
    private TimeSpan drawTime;
    private bool hasDrawn;
    private bool hasCollectedAfterWorkAhead;

    /// <param name="launch">One that was begun before the window opened. Without it the game is launched now.</param>
    public DesktopGame(DesktopHost host, GameWindow window, Task<Runtime>? launch = null)
    {
        (this.host, this.window, draw) = (host, window, Draw);
        host.WriteLog(LogLevel.Message, $"Drawing with {window.RendererName}.");
        Runtime = (launch ?? Composition.LaunchInBackground(host)).GetAwaiter().GetResult();
        Runtime.MakeCurrent();
        launchedScene = Runtime.Scenes.Current;
        (host.ScreenWidth, host.PixelHeight) = (window.ScreenWidth, window.PixelHeight);
        window.Events.FocusChanged += Runtime.NotifyFocus;
        window.Events.MinimisedChanged += SetPaused;

        // The launch leaves the young generations nearly full, and the idle threads go on making sounds and prints. Collected
        // now, before anything is on the display, their next collection comes seconds later instead of in the home screen's
        // first frames. The oldest generation is left alone: most of the launch's work lives for the whole run.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        pacer.TakeElapsed();
    }

    public Runtime Runtime { get; }

    public bool IsOver => host.IsEnding || window.Events.CloseRequested || Runtime.QuitRequested;

    /// <summary>Runs frames until the game is over, then lets it save.</summary>
    /// <param name="afterFrame">For tools. It may post input, and ends the run by setting <see cref="Runtime.QuitRequested"/>.</param>
    public void Run(Action<FrameCost>? afterFrame = null)
    {
        try
        {
            while (!IsOver)
            {
                var cost = RunFrame();
                afterFrame?.Invoke(cost);
            }
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            // The rules' own exceptions never get this far, so the player's progress is still sound and worth saving.
            Runtime.Quit();
            throw;
        }

        Runtime.Quit();
    }

    /// <summary>Takes input, runs and shows one frame, and waits for the cap. A minimised game stands still.</summary>
    /// <param name="seconds">The length that the game is told; null is the real one.</param>
    public FrameCost RunFrame(float? seconds = null)
    {
        var start = Stopwatch.GetTimestamp();
        window.Events.Pump(Runtime.Input);
        if (window.Events.IsMinimised)
        {
            pacer.Wait(PollsPerSecondWhileMinimised);
            pacer.TakeElapsed();
            return default;
        }

        (host.ScreenWidth, host.PixelHeight) = (window.ScreenWidth, window.PixelHeight);
        var elapsed = pacer.TakeElapsed();
        Runtime.RunFrame(seconds ?? elapsed, draw);
        CollectAfterWorkAhead();
        var cost = new FrameCost(Stopwatch.GetElapsedTime(start) - drawTime, drawTime);
        if (window.IsCapped)
        {
            pacer.Wait(Runtime.TargetFrameRate);
        }

        return cost;
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(Runtime);
        drawTime = Stopwatch.GetElapsedTime(start);
        if (!hasDrawn)
        {
            hasDrawn = true;
            host.WriteLog(LogLevel.Message, FirstFrameLine);
        }
    }

    private void CollectAfterWorkAhead()
    {
        if (hasCollectedAfterWorkAhead || !hasDrawn || IdleThreads.AnyAtWork)
        {
            return;
        }

        // The sounds and prints that the idle threads made after the launch's collection fill much of the youngest
        // generation, whose next collection would otherwise come by chance, in the busy frames of a new hunt or its end.
        // Collected in a frame of the home screen, which has time to spare, it costs about two milliseconds, and the first
        // hunt then goes without one from its briefing to its result. A player who has already gone on leaves the moment
        // to the collector. At this point a request for both young generations was widened into a full collection in the
        // background, which leaves the youngest one as full as it was.
        hasCollectedAfterWorkAhead = true;
        if (Runtime.Scenes.Current == launchedScene && !Runtime.Scenes.IsLoading)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    private void SetPaused(bool paused)
    {
        host.Sound.SetPaused(paused);
        Runtime.NotifyPause(paused);
    }
}
