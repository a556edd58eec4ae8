using System.Collections.Concurrent;

namespace Tarnvale.Engine.Platform;

/// <summary>A host with no window and a manual clock, which records what the game plays, logs and opens.</summary>
public sealed class HeadlessHost(Settings settings) : IHost
{
    public Settings Settings { get; } = settings;

    public string DataDirectory => Settings.DataDirectory;

    public long Seed => Settings.Seed ?? 1;

    public DateTimeOffset Now { get; set; } = new(2026, 3, 5, 10, 0, 0, TimeSpan.FromHours(1));

    public DeviceFacts Device { get; set; } = new("test-device", "test-advertising-id", "1.0.0", "com.Quellstead.Range.Wild");

    public bool IsNetworkReachable { get; set; } = true;

    public int ScreenWidth { get; set; } = Screen.PortraitWidth;

    public int PixelHeight { get; set; } = Screen.Height;

    /// <summary>Ignores the machine's proxy, which would carry a request for the loopback address elsewhere.</summary>
    public HttpClient Http { get; set; } = new(new SocketsHttpHandler { UseProxy = false });

    public ServiceTable Services { get; } = new();

    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = new();

    public List<Voice> Sounds { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public IEnumerable<string> Logged(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Text);

    public void WriteLog(LogLevel level, string text) => Lines.Enqueue((level, text));

    public void Play(Voice voice) => Sounds.Add(voice);

    public void OpenLink(string address)
    {
        if (WebAddress.Accept(address) is not null)
        {
            OpenedLinks.Add(address);
        }
    }

    /// <summary>Runs the work at once, so that a game never depends on how long it took.</summary>
    public Task RunInBackground(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    /// <summary>Moves the clock on and runs one frame of that length.</summary>
    public void RunFrame(Runtime runtime, float seconds, Action? draw = null)
    {
        Now += TimeSpan.FromSeconds(seconds);
        runtime.RunFrame(seconds, draw);
    }
}
