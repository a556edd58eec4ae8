namespace Tarnvale.Game.Core;

/// <summary>The kinds of panel. A member's name is that of its template; the home tabs have none and live in the home screen.</summary>
public enum UIPanelType
{
    ShopPanel,
    TrophyPanel,
    StagePanel,
    WeaponPanel,
    SettingPanel,
    RankPanel,
    PlayerInfoPanel,
    BattlePanel,
    FailPanel,
    SuccessPanel,
    TipsPanel,
    SuperWeaponPanel,
    RatePanel,
    RefreshTrophyPanel,
    FirstPurchasePanel,
    OnlineRevenuePanel,
    RevenuePanel,
    TryWeaponPanel,
    RookiePanel,
    TaskPanel,
    yWheelPanel,
    LucklyPanel,
    HookPanel,
    RewardMoneyPanel,
    CanPanel,
    MaxAskPanel,
}
