using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Game.Core;

/// <summary>
/// Everything that is kept of the player. The file stores the public fields and then the public properties under these
/// names and in this order, so neither may change.
/// </summary>
public sealed class SaveData : NotifyingRecord
{
    /// <summary>How many flags <see cref="Country"/> chooses from.</summary>
    public const int CountryCount = 30;

    /// <summary>How many icons <see cref="Awardnum"/> can light.</summary>
    public const int AwardIconCount = 9;

    /// <summary>How many rows the ranking shows below a new player.</summary>
    internal const int RanksBelowPlayer = 5;

    private const int StartingMoney = 3000;

    private static readonly PerRuntime<SaveData?> Current = new();

    // Pairs of keys and values, which only SaveData2 changes. A file may lack any of them; loading fills the gaps.
    public List<int> list_TrophyGet_levelid = null!;
    public List<bool> list_TrophyGet_bool = null!;
    public List<int> list_LevelStarCount_levelid = null!;
    public List<int> list_LevelStarCount_count = null!;
    public OnlineTimeLogdata OnlineTimeLog;
    public List<int> list_trophytime_id = null!;
    public List<int> list_trophytime_time = null!;
    public List<MyEnemyData.Food> foodstype = null!;
    public List<int> foodscount = null!;

    public int nowSelectWeapon;

    /// <summary>The player's stars when the ranking was last updated.</summary>
    public int lastTotalStar;

    /// <summary>In local time.</summary>
    public DateTime gotDailyFreeGift;

    public bool GetFirstPurchaseGift;

    /// <summary>The player's record, loaded from the save file on first use.</summary>
    public static SaveData Instance
    {
        get => Current.Value ?? SaveLoader.Load();
        internal set => Current.Value = value;
    }

    public bool MuteBgm { get; set; }

    public bool MuteEffect { get; set; }

    public float BgmVolume { get; set; }

    public float EffectVolume { get; set; }

    public float SensitivityVolume { get; set; }

    public int AllowUserConsent { get; set; }

    /// <summary>Only carried over from file to file.</summary>
    public int ResolutionVolume { get; set; }

    /// <summary>The <see cref="GameLanguage.Number"/> of the texts' language.</summary>
    public int language { get; set; }

    public int Money { get; set => Change(ref field, value); }

    public int Awardnum { get; set => Change(ref field, value); }

    public string? PlayerName { get; set => Change(ref field, value); }

    public int Country { get; set => Change(ref field, value); }

    public int NowRank { get; set => Change(ref field, value); }

    /// <summary>1 once a purchase has removed the interstitial ads.</summary>
    public int RemoveAds { get; set; }

    /// <summary>The names of the animal kinds that the player has hunted.</summary>
    [AllowNull]
    public List<string> Lists { get => field ??= []; set; }

    public string? DeepLinkUri { get; set; }

    [AllowNull]
    public PList<int> List_WeaponGot { get => field ??= []; set; }

    public int CompleteLevel { get; set; }

    /// <summary>The number of rows in the ranking.</summary>
    public int totalRank { get; set; }

    /// <summary>Makes the record of a first run, which becomes the <see cref="Instance"/>.</summary>
    public static SaveData GetDefaultSaveData() => Instance = OfFirstRun();

    /// <summary>Starts over with the record of a first run. <see cref="SaveData2"/> does not follow.</summary>
    public void SetNull() => GetDefaultSaveData();

    public void SetCompleteLevel(int levelid)
    {
        CompleteLevel = levelid;
        Log.Message("set level id : " + levelid.ToText());
    }

    internal static SaveData OfFirstRun()
    {
        var serial = DrawSerial();
        return new SaveData
        {
            list_TrophyGet_levelid = [],
            list_TrophyGet_bool = [],
            list_LevelStarCount_levelid = [],
            list_LevelStarCount_count = [],
            OnlineTimeLog = new() { time_log_list = [] },
            list_trophytime_id = [],
            list_trophytime_time = [],
            foodstype = [],
            foodscount = [],
            gotDailyFreeGift = new DateTime(2020, 1, 1),
            BgmVolume = 1,
            EffectVolume = 1,
            SensitivityVolume = 1,
            language = GameLanguage.English.Number,
            Money = StartingMoney,
            PlayerName = "Player" + serial.ToText(),
            NowRank = serial,
            DeepLinkUri = "",
            totalRank = serial + RanksBelowPlayer,
        };
    }

    /// <summary>A new player's number and rank, from 150000 to 199999, drawn digit by digit.</summary>
    internal static int DrawSerial()
    {
        var dice = Runtime.Current.Dice;
        var serial = 10 + dice.Range(5, 10);
        for (var digit = 0; digit < 4; digit++)
        {
            serial = (serial * 10) + dice.Range(0, 10);
        }

        return serial;
    }
}
