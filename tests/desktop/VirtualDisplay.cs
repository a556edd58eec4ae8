using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnvale.Tests.Desktop;

/// <summary>An X display of the tests' own, with a window manager. Windows opened in this process or by its children appear on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The collection of all tests that open a window. They share one pointer, so they take turns.</summary>
    public const string Collection = "Virtual display";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process? server;
    private readonly Process? windowManager;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        server = Start("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset");
        SetVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        SetVariable("WAYLAND_DISPLAY", "");
        windowManager = Start("openbox", "--sm-disable --config-file /etc/xdg/openbox/rc.xml");
        WaitUntil(() => Run("xprop", "-root _NET_SUPPORTING_WM_CHECK").Contains("window id"), "the window manager to start");
    }

    /// <summary>Runs xdotool to its end and gives what it printed.</summary>
    public static string Xdo(string commands) => Run("xdotool", commands);

    /// <summary>The game's window, or an empty text while none is on show.</summary>
    public static string FindWindow() => Xdo("search --onlyvisible --name ^Tarnvale$");

    /// <summary>For what happens in another process. The limit only keeps a broken test from hanging.</summary>
    public static void WaitUntil(Func<bool> happened, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!happened())
        {
            Assert.True(clock.Elapsed < Patience, $"Gave up waiting for {what}.");
            Thread.Sleep(10);
        }
    }

    public static string Run(string program, string arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server }.OfType<Process>())
        {
            // Unlike Kill, this lets the server remove its lock file.
            Run("sh", $"-c \"kill {process.Id}\"");
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static Process Start(string program, string arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>.NET keeps a copy of the environment that native libraries do not see, so both are set.</summary>
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        Assert.Equal(0, setenv(name, value, 1));
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
