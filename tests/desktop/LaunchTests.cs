/*
 * Launches the real game and judges it from outside, by its exit code, error output, log and data
 * folder. Orderly endings must give code 0 and leave their lines in the log; launches that cannot
 * work must give code 1 and a single line with the reason. Each test has its own temporary folder,
 * which its launches share and which is deleted at the end.
 */
namespace Tarnvale.Tests.Desktop;

[Collection(VirtualDisplay.Collection)]
public sealed class LaunchTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnvale-test-").FullName;

    [LinuxFact]
    public void ClosingTheWindowAndSigtermBothEndTheGameInOrder()
    {
        Action<GameProcess>[] endings = [_ => VirtualDisplay.Xdo("key alt+F4"), game => game.Signal("TERM")];
        foreach (var (index, end) in endings.Index())
        {
            using var game = new GameProcess(data);
            game.WaitForWindow();
            end(game);

            var (code, errors) = game.WaitForExit();
            Assert.Empty(errors);
            Assert.Equal(0, code);
            // Both launches write to one log, which is added to: the first ending finds one such
            // line and the second finds two.
            Assert.Equal(index + 1, game.LogLines.Count(line => line.Contains("Tarnvale ends.")));
            Assert.Equal(index + 1, game.LogLines.Count(line => line.Contains("no sound card")));
            Assert.DoesNotContain(game.LogLines, line => line.Contains("[FTL]"));
        }
    }

    [LinuxFact]
    public void ALaunchThatCannotWorkSaysWhyInOneLine()
    {
        (string Variable, string Value, string Reason)[] cases =
        [
            ("DISPLAY", "", "no display"),
            ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3"),
            ("TARNVALE_Seed", "soon", "Seed"),
            ("TARNVALE_DataDirectory", "/dev/null/saves", "DataDirectory"),
        ];
        foreach (var (variable, value, reason) in cases)
        {
            // The pair overrides what GameProcess sets itself, as the last case needs: no folder
            // can be made under /dev/null, which is not a directory.
            using var game = new GameProcess(data, (variable, value));
            AssertRefused(game, reason);
        }
    }

    [LinuxFact]
    public void ASecondGameMayNotShareTheDataButAKilledOneLeavesItFree()
    {
        using (var first = new GameProcess(data))
        {
            // The first game must have its window before the second starts, or either could be the
            // one refused. Leaving the block kills the first, with no chance to tidy up.
            first.WaitForWindow();
            using var second = new GameProcess(data);
            AssertRefused(second, "already running");
        }

        var deviceId = File.ReadAllText(Path.Combine(data, "device-id"));
        // Opening the folder here shows that the killed game no longer holds it, and the equal ids
        // show that its data is still used. Parsing both makes the comparison independent of how a
        // Guid is written.
        using var folder = new Tarnvale.Desktop.DataFolder(data);
        Assert.Equal(Guid.Parse(deviceId), Guid.Parse(folder.Device.DeviceId));
    }

    [LinuxFact]
    public void WithoutItsFontsTheGameRunsOnTheNearestAndNamesThePackage()
    {
        var fonts = Path.Combine(data, "fonts.conf");
        // Fontconfig is shown a single directory of fonts, and caches inside the test's folder so
        // that the cache is deleted with it.
        File.WriteAllText(fonts, $"<fontconfig><dir>/usr/share/fonts/truetype/noto</dir><cachedir>{data}</cachedir></fontconfig>");
        using var game = new GameProcess(data, ("FONTCONFIG_FILE", fonts));
        game.WaitForWindow();
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Single(game.LogLines, line => line.Contains("fonts-roboto-unhinted"));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    private static void AssertRefused(GameProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        // Single fails on no line or on several, and otherwise returns the line to search for the
        // reason.
        Assert.Contains(reason, Assert.Single(errors));
        Assert.Equal(1, code);
    }
}
