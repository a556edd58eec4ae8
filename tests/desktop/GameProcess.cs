/*
 * Starts the game as a child process with its data in a given directory, and lets a test wait for
 * it, signal it and read what it leaves behind. The constructor launches it and begins to collect
 * its error output; a test then waits for the window or for the exit, and disposal kills what
 * still runs.
 */
using System.Diagnostics;

namespace Tarnvale.Tests.Desktop;

/// <summary>The real executable, running on the <see cref="VirtualDisplay"/> without a sound card.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly string dataDirectory;
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(string dataDirectory, params (string Name, string Value)[] environment)
    {
        this.dataDirectory = dataDirectory;
        var start = new ProcessStartInfo("dotnet", [typeof(Tarnvale.Desktop.DesktopGame).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["TARNVALE_DataDirectory"] = dataDirectory;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // Set last, so that a caller's pair replaces one of those above. LogLines still reads from
        // the directory passed in.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Reading starts at once, since a child that fills the error pipe would block. The task
        // completes when that pipe closes.
        errors = process.StandardError.ReadToEndAsync();
    }

    public string[] LogLines => File.ReadAllLines(Path.Combine(dataDirectory, "Logs", "tarnvale.log"));

    /// <summary>Waits until the window is on show and has the keyboard, and gives its id for xdotool.</summary>
    public string WaitForWindow()
    {
        var window = "";
        VirtualDisplay.WaitUntil(
            () => process.HasExited || ((window = VirtualDisplay.FindWindow()) != "" && VirtualDisplay.Xdo("getactivewindow") == window),
            "the window");
        // The text is asked for after an exit alone: the argument is evaluated even when the
        // assertion holds, and Result would block on a running game.
        Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
        return window;
    }

    /// <param name="name">Such as TERM.</param>
    public void Signal(string name) => VirtualDisplay.Run("sh", $"-c \"kill -s {name} {process.Id}\"");

    public (int Code, string[] ErrorLines) WaitForExit()
    {
        VirtualDisplay.WaitUntil(() => process.HasExited, "the game to exit");
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        // Waiting after the kill lets a caller delete the data directory once the process is gone.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
