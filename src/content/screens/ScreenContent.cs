/*
 * Registers the builder of each pop-up panel with the catalogue, under a path made from the
 * panel's kind. The table holds references to the builders, so filling the catalogue builds no
 * panel by itself.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The templates of the panels.</summary>
public static class ScreenContent
{
    /// <summary>
    /// One row per kind, since the kind alone decides the path. A panel that is to be created from
    /// a template needs its row here.
    /// </summary>
    private static readonly (UIPanelType Kind, Func<Node> Build)[] Panels =
    [
        (UIPanelType.TipsPanel, Notices.Toast),
        (UIPanelType.MaxAskPanel, Notices.Consent),
        (UIPanelType.TaskPanel, BriefingScreen.Build),
        (UIPanelType.BattlePanel, BattleScreen.Build),
        (UIPanelType.SuccessPanel, SuccessScreen.Build),
        (UIPanelType.FailPanel, HuntOffers.Revive),
        (UIPanelType.RookiePanel, HuntOffers.RookieGun),
        (UIPanelType.CanPanel, HuntOffers.Cans),
        (UIPanelType.FirstPurchasePanel, GunOffers.FirstPurchase),
        (UIPanelType.SuperWeaponPanel, GunOffers.Keep),
        (UIPanelType.TryWeaponPanel, GunOffers.Try),
        (UIPanelType.OnlineRevenuePanel, BonusPopups.IdleEarnings),
        (UIPanelType.RevenuePanel, BonusPopups.Award),
        (UIPanelType.RewardMoneyPanel, BonusPopups.WinBonus),
        (UIPanelType.RatePanel, BonusPopups.Rate),
        (UIPanelType.RefreshTrophyPanel, BonusPopups.RefreshTrophies),
        (UIPanelType.RankPanel, PlayerPopups.Ranking),
        (UIPanelType.PlayerInfoPanel, PlayerPopups.Profile),
        (UIPanelType.yWheelPanel, Wheels.SevenSlots),
    ];

    /// <summary>
    /// The enum member's name becomes the end of the path, so renaming a UIPanelType member also
    /// moves its template.
    /// </summary>
    public static string PathOf(UIPanelType kind) => GameDefines.PREFAB_DIRECTORY_UI + kind;

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (kind, build) in Panels)
        {
            catalogue.AddTemplate(PathOf(kind), build);
        }
    }
}
