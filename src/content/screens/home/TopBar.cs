namespace Tarnvale.Content.Screens;

/// <summary>
/// The home screen's top bar: who the player is and their rank at its left, and their money at its right. A wide window moves
/// the two ends out, as far as the tab bar's.
/// </summary>
internal sealed class TopBar
{
    private const float PlateHeight = 62;
    private const float ProfileWidth = 262;
    private const float RankingWidth = 184;
    private const float PurseWidth = 204;

    /// <summary>From the bar's ends to the plates, and from the profile to the rank.</summary>
    private const float Margin = 10;
    private const float Gap = 20;

    public TopBar(UiRect screen)
    {
        Root = screen.Surface(Surfaces.Band, 0, 0).Named("TopBar").With(new TouchBlocker()).Rect.AlongTop(TabPage.TopBarHeight + 6).At(0, 6);
        var row = Root.AddRect("Row").Place(0, 0, Screen.PortraitWidth, PlateHeight).Add(new ScreenSpread(TabPage.WidestBar)).Rect;

        Profile = row.Pressable(Surfaces.DarkWell, ProfileWidth, PlateHeight).Named("Profile").At(Anchor.Left, Margin + (ProfileWidth / 2), 0);
        Flag = Profile.Rect.Icon(Flags.All[0], 66).At(Anchor.Left, 44, -1);
        PlayerName = Profile.Rect.Text("", TextStyle.Caption.Left.Sized(27), 0).Stretched(86, 2, 12, 0);

        Ranking = row.Pressable(Surfaces.DarkWell, RankingWidth, PlateHeight).Named("Ranking")
            .At(Anchor.Left, Margin + ProfileWidth + Gap + (RankingWidth / 2), 0);
        RankIcon = Ranking.Rect.Icon(Icons.Rank, 68).At(Anchor.Left, 20, 3);
        Rank = Ranking.Rect.Text("", TextStyle.Caption.Sized(27), 0).Stretched(56, 2, 10, 0);

        var purse = row.Surface(Surfaces.DarkWell, PurseWidth, PlateHeight).Named("Money").At(Anchor.Right, -Margin - (PurseWidth / 2), 0).Rect;
        Coin = purse.Icon(Icons.Coin, 74).At(Anchor.Left, 16, 0);
        Money = purse.Text("0", TextStyle.Money.Sized(36 / UIController.MoneyTextScale), 142 / UIController.MoneyTextScale).At(22, -1);
        Money.Node.LocalScale = new Vector3(UIController.MoneyTextScale);
    }

    public UiRect Root { get; }

    public Button Profile { get; }

    public Image Flag { get; }

    public Label PlayerName { get; }

    public Button Ranking { get; }

    public Image RankIcon { get; }

    public Label Rank { get; }

    public Image Coin { get; }

    public Label Money { get; }
}
