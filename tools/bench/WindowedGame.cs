using System.Runtime;
using SDL;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>A first run of the game on the player's own host and loop, in an uncapped window, with the cost of each frame reported.</summary>
internal sealed class WindowedGame : GameDriver, IDisposable
{
    /// <summary>The driver that has sounds made and mixed as a real card would, on any machine, and plays nothing.</summary>
    public const string SilentSoundCard = "dummy";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnvale-");
    private readonly DesktopHost host;
    private readonly DesktopGame game;

    public WindowedGame((int Width, int Height) size)
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, SilentSoundCard);
        host = new DesktopHost(SettingsLoader.LoadFor(folder.FullName, ("Seed", "1")));
        Window = new GameWindow(size, capped: false);
        game = new DesktopGame(host, Window);
        Runtime = game.Runtime;
    }

    public GameWindow Window { get; }

    public int Exceptions => host.Log.Exceptions;

    public Action<FrameSample>? Measured { get; set; }

    public void Dispose()
    {
        Runtime.Quit();
        Window.Dispose();
        host.Dispose();
        folder.Delete(recursive: true);
    }

    protected override void RunFrame()
    {
        var (paused, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cost = game.RunFrame(Delta);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        paused = GC.GetTotalPauseDuration() - paused;
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        Measured?.Invoke(new FrameSample(cost.Total.TotalMilliseconds, cost.Update.TotalMilliseconds, bytes, Window.Renderer.Triangles,
            paused.TotalMilliseconds, compiling.TotalMilliseconds));
    }
}
