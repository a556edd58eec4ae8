/*
 * Gives the save tests their start: a file is planted, the game restarts, and a SaveManager loads
 * it. Files stay on disk between the launches of one test, which is how a relaunch can prove what
 * was saved.
 */
namespace Tarnvale.Tests.Game.Core;

/// <summary>A test that plants save files and launches on them.</summary>
public abstract class SaveTest : CoreTest
{
    /// <summary>A player in the previous layout, written by hand.</summary>
    protected const string PreviousLayout = """
        {"list_TrophyGet_levelid":[1],"list_TrophyGet_bool":[true],"list_LevelStarCount_levelid":[1,2],"list_LevelStarCount_count":[3,2],
        "lists":["fox"],"OnlineTimeLog":{"OnlineTimeLogSendTime":50,"online_time_log_index":0,"time_log_list":[{"start":50}]},
        "list_trophytime_id":[1],"list_trophytime_time":[40],"nowSelectWeapon":2,"lastTotalStar":5,"gotDailyFreeGift":"2024-03-05T10:11:12",
        "GetFirstPurchaseGift":true,"MuteBgm":true,"MuteEffect":true,"BgmVolume":0.5,"EffectVolume":0.25,"SensitivityVolume":0.75,
        "ResolutionVolume":4,"language":15,"Money":777,"Awardnum":9,"PlayerName":"Zoë","Country":23,"NowRank":900,"RemoveAds":1,
        "DeepLinkUri":"game://x","List_WeaponGot":[0,2],"CompleteLevel":2,"totalRank":150005}
        """;

    protected static string SaveFile => GameDefines.SAVEDATA_FILENAME;

    /// <summary>
    /// The save file has no extension and is left out, so anything with one counts, even a leftover
    /// temporary file. Sorting is needed because the directory listing has no promised order.
    /// </summary>
    protected static string[] KeptFiles =>
        [.. Directory.GetFiles(GameDefines.SAVEDATA_DIRECTORY).Where(Path.HasExtension).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Hands back the record of the new run; one obtained before the call belongs to the old run.
    /// </summary>
    protected SaveData Launch()
    {
        Restart();
        World.Spawn().Add(new SaveManager());
        return SaveData.Instance;
    }

    protected SaveData LaunchOn(string text) => LaunchOn(System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Takes raw bytes so that damaged files need not be valid text. The directory may not exist
    /// before the first launch.
    /// </summary>
    protected SaveData LaunchOn(byte[] bytes)
    {
        Directory.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
        File.WriteAllBytes(SaveFile, bytes);
        return Launch();
    }

    protected string StoredJson() => IOHelper.RijndaelDecrypt(File.ReadAllText(SaveFile), Settings.SaveKey);
}
