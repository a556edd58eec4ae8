/*
 * Tests the older helpers that live beside the current save system: a saver with its own player
 * record, digests and a text cipher, a binary serializer, and the file archive. The saver tests go
 * through a quit, and the first then restarts on the same files to see what was kept.
 */
using Tarnvale.Game.Core.pellmora;

namespace Tarnvale.Tests.Game.Core;

public sealed class LegacyTests : CoreTest
{
    [Fact]
    public void TheOlderSaverKeepsItsRecordFromOneLaunchToTheNext()
    {
        SaveManangr.Get.PlayerInfo!.money = 12;
        // Restart drops the world without a quit, so the quit must come first for the saver to
        // write its record.
        World.Runtime.Quit();
        Restart();

        Assert.Equivalent(new { money = 12, ReviveCoins = 3 }, SaveManangr.Get.PlayerInfo);
        Assert.Equal([1, 1, 0, 0, 0, 0], SaveManangr.Get.PlayerInfo!.playerWeaponList);
        Assert.DoesNotContain("money", File.ReadAllText(DataDirectory + "/Data"));
    }

    [Fact]
    public void TheOlderSaverStaysOutOfTheWayOfTheCurrentOne()
    {
        // With the current SaveManager in the world the older saver gives no record, and asking
        // and quitting together log just one error.
        World.Spawn().Add(new SaveManager());

        Assert.Null(SaveManangr.Get.PlayerInfo);
        World.Runtime.Quit();
        Assert.Single(Errors);
    }

    [Fact]
    public void DigestsAreTheKnownOnesAndAFailedCipherGivesItsInputBack()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", StringEncryption.GetMD5_32("abc", "gb2312"));
        // The short digest is the middle of the long one, its digits 9 to 24, in capitals.
        Assert.Equal("3CD24FB0D6963F7D", StringEncryption.GetMd5_16("abc"));
        // DES needs a key of eight bytes and this one has five, so encryption fails and the text
        // comes back unchanged.
        Assert.Equal("text", StringEncryption.EncryptDES("text", "short"));
        Assert.Equal("not Base64!", StringEncryption.DecryptDES("not Base64!", Constant.DussecretKey));
        Assert.Equal(["catch"], Messages);
    }

    [Fact]
    public void TheBinarySerializerMakesOnlyTheTypeAskedFor()
    {
        var (serializer, file) = (new BinarySerialize(), DataDirectory + "/record");
        Assert.Null(serializer.Deserialize<PlayerInfo>(file));

        serializer.Serialize(file, new PlayerInfo { SkillPool = [4] });
        // The dictionary's key looks like a type marker in the stored data. Reading it back as a
        // plain object must not turn it into a PlayerInfo.
        var bait = new Dictionary<string, string> { ["$type"] = typeof(PlayerInfo).AssemblyQualifiedName! };
        serializer.SerializeToMemory<object>(bait, out var planted);

        Assert.Equal([4], serializer.Deserialize<PlayerInfo>(file)!.SkillPool);
        Assert.Throws<InvalidDataException>(() => serializer.Deserialize<SaveData>(file));
        Assert.IsNotType<PlayerInfo>(serializer.DeserializeFromMemory<object>(planted));
    }

    [Fact]
    public void TheArchiveReplacesWholeFilesAndStaysInsideTheDataDirectory()
    {
        Archive.Save("bytes", new byte[10]);
        // The second record is shorter, so any of the first ten bytes left behind would show.
        Archive.Save("bytes", [1, 2, 3]);
        Assert.Equal([1, 2, 3], Archive.Read("bytes"));
        Assert.Null(Archive.Read("missing"));

        // The names climb out directly, climb out by way of a subfolder, reach a neighbour whose
        // name begins with the data directory's own, and give an absolute path. The neighbour
        // would pass a mere comparison of how the paths begin.
        foreach (var name in new[] { "../out", "a/../../out", $"../{Path.GetFileName(DataDirectory)}-twin", Path.GetTempPath() + "out" })
        {
            Assert.Throws<ArgumentException>(() => Archive.Save(name, []));
            Assert.Throws<ArgumentException>(() => Archive.Read(name));
        }
    }
}
