namespace Tarnvale.Game.Core;

/// <summary>The events of the <see cref="EventCenter"/>. The values 1 to 9 are also the indexes of rewarded ads.</summary>
public enum EventTypeEnum
{
    /// <summary>Carries the points.</summary>
    AddScore = 0,
    AdDoubleLevelReward = 1,
    AdRespawn = 2,
    AdRefreshTrophy = 3,
    AdFreeWeapon = 4,
    AdOnlineRevenue = 5,
    AdFreeMoney = 6,
    AdTryWeapon = 7,
    AdRookieWeapon = 8,
    AdLuckyWheel = 9,

    /// <summary>Carries the toast's text.</summary>
    ShowTips = 10,
    PurchaseSuperWeapon = 11,
    PurchaseFirst = 12,

    /// <summary>Carries two bullet counts.</summary>
    Text_BulletNumByString = 13,

    /// <summary>Carries a <see cref="MyEnemyData.Food"/>.</summary>
    AddCanFood = 14,
    HasFirstPurchased = 15,
    InitializeAD = 16,
    AdRewardMoney = 17,
}
