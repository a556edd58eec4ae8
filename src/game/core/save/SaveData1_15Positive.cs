namespace Tarnvale.Game.Core;

/// <summary>The previous layout of the save, which knew nothing of food cans or ad consent. It is only ever read.</summary>
public sealed class SaveData1_15Positive
{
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
    public bool MuteBgm;
    public bool MuteEffect;
    public float BgmVolume;
    public float EffectVolume;
    public float SensitivityVolume;
    public int ResolutionVolume;
    public int language;
    public int Money;
    public int Awardnum;
    public string? PlayerName;
    public int Country;
    public int NowRank;
    public int RemoveAds;
    public string? DeepLinkUri;
    public PList<int>? List_WeaponGot;
    public int CompleteLevel;
    public int totalRank;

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
