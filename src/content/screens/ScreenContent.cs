namespace Tarnvale.Content.Screens;

/// <summary>The templates of the panels.</summary>
public static class ScreenContent
{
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
    ];

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (kind, build) in Panels)
        {
            catalogue.AddTemplate("Prefabs/UI/" + kind, build);
        }
    }
}
