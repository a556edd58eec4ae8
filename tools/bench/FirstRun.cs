/*
 * Starts the game several times as a separate process and gives the median time to its first-frame
 * line in the log. Milliseconds gives each run a new temporary folder, polls the log there through
 * HasShownItself, then kills the process and deletes the folder.
 */
using System.Diagnostics;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>Times the real executable from the start of its process to its home screen, with no save and no cached shaders.</summary>
internal static class FirstRun
{
    private const int Runs = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Of three sorted times this takes index 3 / 2 = 1, the middle one, so a single odd run does
    /// not decide the figure.
    /// </summary>
    public static double MedianMilliseconds() => Enumerable.Range(0, Runs).Select(_ => Milliseconds()).Order().ElementAt(Runs / 2);

    private static double Milliseconds()
    {
        var folder = Directory.CreateTempSubdirectory("tarnvale-");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location]);
        start.Environment["TARNVALE_DataDirectory"] = folder.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = WindowedGame.SilentSoundCard;
        start.Environment["MESA_SHADER_CACHE_DIR"] = Path.Combine(folder.FullName, "shaders");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasShownItself(GameLog.FileIn(folder.FullName)))
            {
                // The wait is both the pause between looks at the log and the test for a process
                // that ended early.
                if (game.WaitForExit(milliseconds: 3) || clock.Elapsed > Patience)
                {
                    throw new LaunchException("The game did not reach its home screen.");
                }
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the process to end, and until it has, its open files can stop
            // the folder from being deleted.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasShownItself(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // The game may still be writing its log, so the reader has to share it for writing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopGame.FirstFrameLine);
    }
}
