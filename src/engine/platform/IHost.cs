namespace Tarnvale.Engine.Platform;

/// <summary>Everything outside the game: the desktop for a player, a script for a test.</summary>
public interface IHost
{
    Settings Settings { get; }

    /// <summary>The folder that holds the saves.</summary>
    string DataDirectory { get; }

    long Seed { get; }

    /// <summary>The device's clock, in its time zone.</summary>
    DateTimeOffset Now { get; }

    DeviceFacts Device { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The screen as the game sees it: always <see cref="Screen.Height"/> high, as wide as the window's shape makes it.</summary>
    int ScreenWidth { get; }

    /// <summary>How many of the window's pixels the screen's <see cref="Screen.Height"/> spans.</summary>
    int PixelHeight { get; }

    HttpClient Http { get; }

    /// <summary>Outside services, such as ads and the store, by the interface that each implements.</summary>
    ServiceTable Services { get; }

    /// <summary>Safe on any thread.</summary>
    void WriteLog(LogLevel level, string text);

    /// <summary>Starts a sound. The host follows later changes to the voice until it ends.</summary>
    void Play(Voice voice);

    /// <summary>Opens an http or https address in the browser; any other is refused with a log line.</summary>
    void OpenLink(string address);

    /// <summary>Runs slow work that touches no node, off the main thread where the host has real time.</summary>
    Task RunInBackground(Action work);
}
