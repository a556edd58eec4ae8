/*
 * Maps each ad index to an announcement and an analytics text. MaxAdManager calls Dispatch when a
 * rewarded ad that paid out is dismissed. Index 7, for example, broadcasts AdTryWeapon, which
 * TryWeaponPanel answers by lending its gun. A new ad purpose needs an entry here as well as a
 * listener.
 */
namespace Tarnvale.Game.Services;

/// <summary>Turns the index that a rewarded ad was asked for with into the bus event that the asking panel listens for.</summary>
internal static class AdRewards
{
    private static readonly Dictionary<int, Reward> ByIndex = new()
    {
        [1] = Announcing(EventTypeEnum.AdDoubleLevelReward, "关卡双倍"),
        [2] = Announcing(EventTypeEnum.AdRespawn, "关卡复活"),
        [3] = Announcing(EventTypeEnum.AdRefreshTrophy, "刷新奖杯"),
        [4] = Announcing(EventTypeEnum.AdFreeWeapon, "免费武器"),
        [5] = Announcing(EventTypeEnum.AdOnlineRevenue, "在线收益"),
        [6] = Announcing(EventTypeEnum.AdFreeMoney, "商城金钱"),
        [7] = Announcing(EventTypeEnum.AdTryWeapon, "试用武器"),
        [8] = Announcing(EventTypeEnum.AdRookieWeapon, "新手武器"),
        [9] = Announcing(EventTypeEnum.AdLuckyWheel, "幸运转盘"),
        [10] = new(AnnounceCans, "获取罐头"),
        [13] = Announcing(EventTypeEnum.AdRewardMoney, "获取金钱"),
    };

    public static void Dispatch(int index)
    {
        // An index without an entry, such as 11, is passed over with neither an event nor a log
        // entry.
        if (ByIndex.TryGetValue(index, out var reward))
        {
            // Announced first, so a listener that throws also keeps the ad out of the analytics.
            reward.Announce();
            LogServerManager.Instance.LogRewardAd(reward.AnalyticsId);
        }
    }

    private static Reward Announcing(EventTypeEnum busEvent, string analyticsId) => new(() => EventCenter.Broadcast(busEvent), analyticsId);

    /// <summary>
    /// One ad gives three cans, each sent as its own event.
    /// </summary>
    private static void AnnounceCans()
    {
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_vegetables);
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_mutton);
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_fish);
    }

    private sealed record Reward(Action Announce, string AnalyticsId);
}
