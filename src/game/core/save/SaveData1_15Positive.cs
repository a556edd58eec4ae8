using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Game.Core;

/// <summary>The previous layout of the save, which knew nothing of food cans or ad consent. It is only ever read.</summary>
public sealed class SaveData1_15Positive : NotifyingRecord
{
    private static readonly PerRuntime<SaveData1_15Positive?> Current = new();

    public List<int> list_TrophyGet_levelid = null!;
    public List<bool> list_TrophyGet_bool = null!;
    public List<int> list_LevelStarCount_levelid = null!;
    public List<int> list_LevelStarCount_count = null!;
    public List<string>? lists;
    public OnlineTimeLogdata OnlineTimeLog;
    public List<int> list_trophytime_id = null!;
    public List<int> list_trophytime_time = null!;
    public int nowSelectWeapon;
    public int lastTotalStar;
    public DateTime gotDailyFreeGift;
    public bool GetFirstPurchaseGift;

    /// <summary>The save file as this layout reads it on first use, or else a first run. It is never the player's record.</summary>
    public static SaveData1_15Positive Instance => Current.Value ??= SaveLoader.Read<SaveData1_15Positive>(out _) ?? GetDefaultSaveData();

    public bool MuteBgm { get; set; }

    public bool MuteEffect { get; set; }

    public float BgmVolume { get; set; }

    public float EffectVolume { get; set; }

    public float SensitivityVolume { get; set; }

    public int ResolutionVolume { get; set; }

    public int language { get; set; }

    public int Money { get; set => Change(ref field, value); }

    public int Awardnum { get; set => Change(ref field, value); }

    public string? PlayerName { get; set => Change(ref field, value); }

    public int Country { get; set => Change(ref field, value); }

    public int NowRank { get; set => Change(ref field, value); }

    public int RemoveAds { get; set; }

    public string? DeepLinkUri { get; set; }

    [AllowNull]
    public PList<int> List_WeaponGot { get => field ??= []; set; }

    public int CompleteLevel { get; set; }

    public int totalRank { get; set; }

    /// <summary>Makes what this layout holds of a first run, which becomes the <see cref="Instance"/>.</summary>
    public static SaveData1_15Positive GetDefaultSaveData() => Current.Value =
        (SaveData1_15Positive)IOHelper.DeserializeObject(IOHelper.SerializeObject(SaveData.OfFirstRun()), typeof(SaveData1_15Positive))!;

    public void SetNull() => GetDefaultSaveData();

    /// <summary>The same player in the current layout. The lists are taken over, not copied.</summary>
    public SaveData Upgrade() => new()
    {
        list_TrophyGet_levelid = list_TrophyGet_levelid,
        list_TrophyGet_bool = list_TrophyGet_bool,
        list_LevelStarCount_levelid = list_LevelStarCount_levelid,
        list_LevelStarCount_count = list_LevelStarCount_count,
        OnlineTimeLog = OnlineTimeLog,
        list_trophytime_id = list_trophytime_id,
        list_trophytime_time = list_trophytime_time,
        foodstype = [],
        foodscount = [],
        nowSelectWeapon = nowSelectWeapon,
        lastTotalStar = lastTotalStar,
        gotDailyFreeGift = gotDailyFreeGift,
        GetFirstPurchaseGift = GetFirstPurchaseGift,
        MuteBgm = MuteBgm,
        MuteEffect = MuteEffect,
        BgmVolume = BgmVolume,
        EffectVolume = EffectVolume,
        SensitivityVolume = SensitivityVolume,
        ResolutionVolume = ResolutionVolume,
        language = language,
        Money = Money,
        Awardnum = Awardnum,
        PlayerName = PlayerName,
        Country = Country,
        NowRank = NowRank,
        RemoveAds = RemoveAds,
        Lists = lists,
        DeepLinkUri = DeepLinkUri,
        List_WeaponGot = List_WeaponGot,
        CompleteLevel = CompleteLevel,
        totalRank = totalRank,
    };
}
