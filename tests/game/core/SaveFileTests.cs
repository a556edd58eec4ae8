/*
 * Checks how the save file is written, read, upgraded and set aside when it cannot be read. A test
 * plants a file with LaunchOn or starts with Launch, changes the record, and causes a save through
 * SaveManager.Save, a focus change or quitting. It then compares the bytes on disk, the kept
 * copies and the logged errors. The openssl program serves as a second implementation of the
 * encryption, so the format is not judged by the game's own code alone.
 */
using System.Diagnostics;
using System.Text;
using Newtonsoft.Json.Linq;
using Tarnvale.Tests.Desktop;

namespace Tarnvale.Tests.Game.Core;

public sealed class SaveFileTests : SaveTest
{
    [LinuxFact]
    public void TheFirstRunWritesAFileThatOpenSslDecryptsToTheKeysInOrder()
    {
        // The starting rank differs between runs, so the expected text is built from it: it
        // appears in the player name and in NowRank, and totalRank is 5 more.
        var serial = Launch().NowRank;

        Assert.InRange(serial, 150000, 199999);
        // The comparison is on text, so the order of the keys and the form of the numbers count
        // too. The line breaks serve only the layout here and are removed.
        Assert.Equal(
            $$"""
            {"list_TrophyGet_levelid":[],"list_TrophyGet_bool":[],"list_LevelStarCount_levelid":[],"list_LevelStarCount_count":[],
            "OnlineTimeLog":{"OnlineTimeLogSendTime":0,"online_time_log_index":0,"time_log_list":[]},"list_trophytime_id":[],
            "list_trophytime_time":[],"foodstype":[],"foodscount":[],"nowSelectWeapon":0,"lastTotalStar":0,
            "gotDailyFreeGift":"2020-01-01T00:00:00","GetFirstPurchaseGift":false,"MuteBgm":false,"MuteEffect":false,"BgmVolume":1.0,
            "EffectVolume":1.0,"SensitivityVolume":1.0,"AllowUserConsent":0,"ResolutionVolume":0,"language":10,"Money":3000,"Awardnum":0,
            "PlayerName":"Player{{serial}}","Country":0,"NowRank":{{serial}},"RemoveAds":0,"Lists":[],"DeepLinkUri":"","List_WeaponGot":[],
            "CompleteLevel":0,"totalRank":{{serial + 5}}}
            """.ReplaceLineEndings(""),
            OpenSsl("-d", File.ReadAllText(SaveFile)));
    }

    [LinuxFact]
    public void APreviousLayoutThatOpenSslEncryptedLoadsWholeAndIsNotRewrittenYet()
    {
        var file = OpenSsl("-e", PreviousLayout);

        LaunchOn(file);

        Assert.Contains("更新旧的数据格式1", Messages);
        // Loading the older layout leaves the file alone. Only the next save writes the new
        // layout, and as nothing was lost no copy is kept.
        Assert.Equal(file, File.ReadAllText(SaveFile));
        SaveManager.Save();
        AssertUpgraded();
        Assert.Empty(KeptFiles);
    }

    [Fact]
    public void APlainFileThatOnlyThePreviousLayoutCanReadIsRewrittenAtOnce()
    {
        // A string stands where the current layout has a list, so that layout fails to read the
        // file, while the previous one has no such member to trip over.
        var file = PreviousLayout.Replace("\"lists\"", "\"foodstype\":\"junk\",\"lists\"");

        LaunchOn(file);

        Assert.Contains("更新旧的数据格式2", Messages);
        AssertUpgraded();
        // The rewrite happened during the launch, so the text that was replaced must survive as
        // the one kept copy.
        Assert.Equal(file, File.ReadAllText(Assert.Single(KeptFiles)));
    }

    [Fact]
    public void APlainFileOfTheCurrentLayoutIsEncryptedAtTheNextSave()
    {
        Launch().Money = 7;
        SaveManager.Save();
        var plain = StoredJson();

        LaunchOn(plain);
        // A readable plain file is not touched by the launch itself. The focus change below
        // encrypts it, with the same JSON inside.
        Assert.Equal(plain, File.ReadAllText(SaveFile));
        World.Runtime.NotifyFocus(false);

        Assert.NotEqual(plain, File.ReadAllText(SaveFile));
        Assert.Equal(plain, StoredJson());
        Assert.Empty(KeptFiles);
    }

    [Fact]
    public void FocusChangesAndQuittingSaveUnlessSavingIsOff()
    {
        Launch().Money = 1;
        World.Runtime.NotifyFocus(false);
        // Launch starts over and reads from disk, so the value proves that the focus change really
        // wrote it.
        Assert.Equal(1, Launch().Money);

        SaveData.Instance.Money = 2;
        // Quitting must still save after the scene in which the manager was spawned has been
        // replaced.
        ChangeScene();
        World.Runtime.Quit();
        Assert.Equal(2, Launch().Money);
        Assert.Empty(Errors);

        // With the old file gone, a file found in the directory afterwards could only come from
        // the quit.
        IOHelper.ClearData(SaveFile);
        SaveManager.donsave = true;
        World.Runtime.Quit();
        Assert.Empty(Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY));
    }

    [Fact]
    public void AChangeOfFocusWritesTheRecordOnlyWhenTheFileDoesNotHoldItAlready()
    {
        Launch().Money = 5;
        World.Runtime.NotifyFocus(false);

        // With this in the way every write fails and is logged.
        var blocker = Directory.CreateDirectory(SaveFile + ".tmp");
        // The record equals the file, so no write may be attempted, and the blocker causes no
        // error. The same must hold after a relaunch, when the record has only been read.
        World.Runtime.NotifyFocus(true);
        Launch();
        World.Runtime.NotifyFocus(false);
        Assert.Empty(Errors);

        // Now the record differs, so a write is attempted and fails once against the blocker.
        SaveData.Instance.Money = 6;
        World.Runtime.NotifyFocus(true);
        Assert.Single(Errors);
        blocker.Delete();

        // A file that was damaged or deleted from outside is written again.
        foreach (var harm in (Action[])[() => File.WriteAllText(SaveFile, ""), () => File.Delete(SaveFile)])
        {
            // The record does not change between the two focus changes. Only a look at the file
            // itself can reveal the harm.
            World.Runtime.NotifyFocus(false);
            harm();
            World.Runtime.NotifyFocus(true);
            Assert.Equal(6, Launch().Money);
        }
    }

    [LinuxFact]
    public void AFullDiskLeavesTheOldFileAndTheNextSaveTriesAgain()
    {
        Launch().Money = 1;
        var before = File.ReadAllText(SaveFile);
        // Linux refuses every write to /dev/full for lack of space, so the temporary file can be
        // opened but not filled.
        var temporary = File.CreateSymbolicLink(SaveFile + ".tmp", "/dev/full");

        SaveManager.Save();

        Assert.Single(Errors);
        // The old file still holds the money from before the change to 1. The failed save must not
        // count as done, or the next one would skip the write.
        Assert.Equal(before, File.ReadAllText(SaveFile));
        temporary.Delete();
        SaveManager.Save();
        Assert.Equal(1, Launch().Money);
    }

    [Fact]
    public void EachUnreadableFileIsKeptOnceAndNoneOverwritesAnother()
    {
        // The entries fail at different stages: the first is not Base64, the second is empty, and
        // the last is plain JSON cut short.
        string[] files = ["not Base64!", "", "AAAAAAAAAAAAAAAAAAAAAA==", "{\"OnlineTimeLog\":"];
        foreach (var file in files)
        {
            Assert.Equal(3000, LaunchOn(file).Money);
            // One error in every round also shows that the errors start afresh with each launch.
            Assert.Single(Errors);
            Assert.Equal(file, File.ReadAllText(SaveFile));
            // Saving twice must keep the unreadable text once only: the first save moves past it,
            // and the second finds a good file.
            SaveManager.Save();
            SaveManager.Save();
        }

        // KeptFiles is sorted by name, so the names must sort in the order in which the copies
        // were made.
        Assert.Equal(files, KeptFiles.Select(File.ReadAllText));
        Assert.All(KeptFiles, kept => Assert.StartsWith("Save.unreadable", Path.GetFileName(kept)));
    }

    [Fact]
    public void ATruncatedFlippedOrScrambledFileEitherLoadsAsItWasOrIsKept()
    {
        LaunchOn(PreviousLayout);
        SaveManager.Save();
        var sound = File.ReadAllBytes(SaveFile);
        var dice = new Dice(7);
        int[] flipsByRound = [0, 1, 20];

        // The rounds take turns: round 0 cuts the file short, round 1 flips one bit, round 2 flips
        // twenty, and so on, 80 rounds of each.
        for (var round = 0; round < 240; round++)
        {
            var damaged = round % 3 == 0 ? sound[..dice.Range(0, sound.Length)] : [.. sound];
            for (var flip = 0; flip < flipsByRound[round % 3]; flip++)
            {
                damaged[dice.Range(0, damaged.Length)] ^= (byte)(1 << dice.Range(0, 8));
            }

            LaunchOn(damaged);
            World.Runtime.Quit();

            // Damage may be harmless, and then the saved file equals the sound one byte for byte.
            // Otherwise the damaged bytes must be in the single kept copy, so a silent loss fails
            // both halves.
            Assert.True(File.ReadAllBytes(SaveFile).SequenceEqual(sound) || File.ReadAllBytes(KeptFiles.Single()).SequenceEqual(damaged));
            // Single in the next round needs a directory without older copies.
            Array.ForEach(KeptFiles, File.Delete);
        }
    }

    /// <summary>
    /// The upgrade renames "lists" to "Lists" and adds the three members the previous layout lacks,
    /// at their defaults. DeepEquals ignores the order of members, so only names and values count.
    /// </summary>
    private void AssertUpgraded()
    {
        var expected = JObject.Parse(PreviousLayout.Replace("\"lists\"", "\"foodstype\":[],\"foodscount\":[],\"AllowUserConsent\":0,\"Lists\""));
        Assert.True(JToken.DeepEquals(expected, JObject.Parse(StoredJson())), StoredJson());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Runs openssl with "-e" or "-d" and returns its output. The text passes as Base64 on a single
    /// line, and the key is converted because -K takes hexadecimal.
    /// </summary>
    private string OpenSsl(string direction, string input)
    {
        var key = Convert.ToHexString(Encoding.UTF8.GetBytes(Settings.SaveKey));
        using var openssl = Process.Start(new ProcessStartInfo("openssl", ["enc", direction, "-aes-256-ecb", "-a", "-A", "-K", key])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        openssl.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(input));
        // Closing the input marks its end; without it openssl would wait for more and ReadToEnd
        // would never return.
        openssl.StandardInput.Close();
        return openssl.StandardOutput.ReadToEnd();
    }
}
