/*
 * Kills a saving process at 200 different moments and checks that its save file can still be
 * loaded and written. The runs go in parallel, each in a folder of its own. KillWhileSaving starts
 * the process, waits for some reported saves, spins a little and kills it, then returns the last
 * amount reported; the test loads the file and compares.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tarnvale.Tests.Game.Core;

public sealed class KilledSaveTests : IDisposable
{
    private const int Kills = 200;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnvale-test-");

    [Fact]
    public async Task EveryKillDuringSavingLeavesTheLastSaveOrTheNext()
    {
        var halfWritten = 0;
        await Parallel.ForAsync(0, Kills, async (kill, _) =>
        {
            var data = Path.Combine(folder.FullName, kill.ToText());
            // Kill 7, for example, waits for 1 + 2 = 3 saves and then spins 280 times.
            var lastSaved = await KillWhileSaving(data, afterSaves: 1 + (kill % 5), spins: kill * 40);

            SavingChild.EnterRuntime(data);
            var loaded = Assert.IsType<SaveData>(IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData)));
            // The process may have finished one more save before it could report it, so one above
            // the last report is right too.
            Assert.InRange(loaded.Money, lastSaved, lastSaved + 1);
            // One file is the save itself; whatever else lies there was left half written.
            Interlocked.Add(ref halfWritten, Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY).Length - 1);

            // What the killed process left lying about is in nobody's way. A changed record is written, not found stored.
            SaveData.Instance.Money++;
            Assert.True(SaveManager.TrySave());
        });

        Assert.True(halfWritten > 0, "No kill struck while a file was being written, so the test has shown nothing.");
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Gives the money of the last save that the process reported as written. The spins spread the kills over a save.</summary>
    private static async Task<int> KillWhileSaving(string data, int afterSaves, int spins)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(SavingChild).Assembly.Location, data]) { RedirectStandardOutput = true })!;
        var reported = "";
        for (var save = 0; save < afterSaves; save++)
        {
            reported = await child.StandardOutput.ReadLineAsync();
        }

        Thread.SpinWait(spins);
        Assert.False(reported is null || child.HasExited, "The process stopped saving by itself.");
        child.Kill();
        await child.WaitForExitAsync();
        // Reports may have arrived between the last read and the kill, so the rest of the output
        // is read and the newest line wins.
        var lines = $"{reported}\n{await child.StandardOutput.ReadToEndAsync()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(lines[^1], CultureInfo.InvariantCulture);
    }
}
