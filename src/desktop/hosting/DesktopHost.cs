using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>The player's computer as the game sees it: a data folder, a log, a clock, a network and a sound card.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly QuitSignals signals = new();
    private readonly DataFolder data;
    private readonly Lazy<HttpClient> http = new(() => new HttpClient());

    public DesktopHost(Settings settings)
    {
        // Before any other thread of the game's starts.
        CLibraryHeap.KeepLargeBlocksApart();
        CLibraryHeap.KeepFreedTop();
        SoftwareRendererThreads.Limit();
        Settings = settings;
        Seed = settings.Seed ?? Random.Shared.NextInt64();
        data = new DataFolder(settings.DataDirectory);
        Log = new GameLog(settings.DataDirectory);
        Log.Write(LogLevel.Message, $"Tarnvale {Device.AppVersion} starts with seed {Seed}.");
        Sound = new SoundOutput(Log);
    }

    public Settings Settings { get; }

    public string DataDirectory => Settings.DataDirectory;

    public long Seed { get; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public DeviceFacts Device => data.Device;

    /// <summary>While every service is on this machine, being offline keeps the game from none of them.</summary>
    public bool IsNetworkReachable =>
        !(IsRemote(Settings.EventServer) || IsRemote($"http://{Settings.CrossPromoHost}")) || NetworkInterface.GetIsNetworkAvailable();

    public int ScreenWidth { get; internal set; } = Screen.PortraitWidth;

    public int PixelHeight { get; internal set; } = Screen.Height;

    public HttpClient Http => http.Value;

    public ServiceTable Services { get; } = new();

    public GameLog Log { get; }

    /// <summary>The system has asked the process to end.</summary>
    internal bool IsEnding => signals.Received;

    internal SoundOutput Sound { get; }

    public void WriteLog(LogLevel level, string text) => Log.Write(level, text);

    public void Play(Voice voice) => Sound.Play(voice);

    public void OpenLink(string address)
    {
        if (WebAddress.Accept(address) is { } link && !SDL_OpenURL(link.AbsoluteUri))
        {
            WriteLog(LogLevel.Error, $"No browser opened {link.AbsoluteUri}: {SDL_GetError()}");
        }
    }

    public Task RunInBackground(Action work) => Task.Run(work);

    public void Dispose()
    {
        Sound.Dispose();
        Log.Dispose();
        data.Dispose();
        signals.Dispose();
    }

    private static bool IsRemote(string address) => WebAddress.Parse(address) is { IsLoopback: false };
}
