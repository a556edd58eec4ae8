/*
 * Checks how stars become a place in the ranking, how the climb to it is shown and saved, and how
 * the player's profile is edited. WithStars prepares a save at place 150000 with a given number of
 * stars; opening the ranking starts the climb, and the new place reaches the save only when the
 * climb is over. The tests therefore run the clock before reading it, and most relaunch or reopen
 * the panel to see what was kept.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

public sealed class RankingTests
{
    /// <summary>
    /// The places fit 150005 * (1 - stars / 15000), rounded and held between 1 and 150000. For 7500
    /// stars that is 75002.5, so place 75003; 15000 stars and more give place 1.
    /// </summary>
    [Theory]
    [InlineData(0, 150000, 400, false)]
    [InlineData(3, 149975, 400, true)]
    [InlineData(7500, 75003, 400, true)]
    [InlineData(15000, 1, 700, true)]
    [InlineData(20000, 1, 700, true)]
    public void StarsEarnAPlaceThatIsSavedWhenTheClimbEnds(int stars, int place, float rowY, bool climbs)
    {
        using var game = WithStars(stars);
        game.Click(game.Home.btn_Rank);
        var own = game.Panel<RankPanel>().MyRank;
        // Read straight after opening, while the climb is still running, so the save must hold the
        // old place.
        Assert.Equal((150000, climbs), (game.Save.NowRank, own.text_Up.Node.Active));

        game.RunSeconds(1.6f);
        Assert.Equal(($"NO.{place}", stars.ToText()), (own.text_Rank.Text, own.text_Star.Text));
        Assert.Equal(new Vector2(20, rowY), own.Node.Rect.AnchoredPosition);
        Assert.Equal(climbs ? $"+{150000 - place}" : "", own.text_Up.Text);
        Assert.Equal(climbs, game.Host.Sounds.Exists(voice => voice.Clip == game.Runtime.Resources.Get<SoundClip>("Audio/名次")));

        // The own row lies over the rival's row of the same place.
        var middle = own.Node.Rect.WorldArea.Centre.Y;
        // The rival's cell nearest in height to the player's row is taken as the one it covers.
        var covered = game.Panel<RankPanel>().rankListView.ShownCells.MinBy(cell => MathF.Abs(cell.Node.Position.Y - middle))!;
        Assert.Equal($"NO.{place}", covered.Node.Get<RankItem>().text_Rank.Text);

        game.RelaunchToHome();
        Assert.Equal($"NO.{place}", game.Home.text_Rank.Text);
    }

    [Fact]
    public void AClimbEndsBehindAClosedPanelAndIsNotRepeated()
    {
        using var game = WithStars(30);
        game.Click(game.Home.btn_Rank);
        game.Tap(new Vector2(10, 10));
        game.RunSeconds(1.5f);
        // The tap in the corner closes the panel during the climb, yet place and star count must
        // still be saved. By the same formula 30 stars give 149705.
        Assert.Equal((149705, 30, null), (game.Save.NowRank, game.Save.lastTotalStar, game.Front));

        game.Click(game.Home.btn_Rank);
        var panel = game.Panel<RankPanel>();
        var bottom = panel.rankListView.ShownCells[0].Index;
        game.Drag(game.ScreenCentre, game.ScreenCentre - new Vector2(0, 300));
        // The stars have not changed since the last climb, so no gain is shown. The first visible
        // cell is 295, which is 150000 - 149705, and dragging does not scroll it away.
        Assert.Equal((false, 295, 295), (panel.MyRank.text_Up.Node.Active, bottom, panel.rankListView.ShownCells[0].Index));
        Assert.Equal((846, 846), (panel.MyRank.array_Name.Count, panel.MyRank.array_Name.Distinct().Count()));
    }

    /// <summary>
    /// The largest int plus 1 would wrap to a negative sum, but must count as the largest int and
    /// earn place 1. A negative sum counts as no stars and leaves the player last.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, 1, int.MaxValue)]
    [InlineData(int.MinValue, -5, 150000, 0)]
    public void ADamagedSavesStarsCountBetweenNoneAndTheLargestNumber(int first, int second, int place, int shown)
    {
        using var game = Menus.AtHome(prepare: save =>
        {
            (save.NowRank, save.totalRank) = (150000, 150005);
            SaveData2.Instance.SetLevelStarCount(1, first);
            SaveData2.Instance.SetLevelStarCount(2, second);
        });
        game.Click(game.Home.btn_Rank);
        game.RunSeconds(1.6f);
        Assert.Equal((place, shown.ToText()), (game.Save.NowRank, game.Panel<RankPanel>().MyRank.text_Star.Text));
    }

    [Fact]
    public void TheProfileChangesOnlyWhenItIsSaved()
    {
        using var game = Menus.AtHome();
        var name = game.Save.PlayerName;
        game.Click(game.Home.btn_PlayerInfo);
        var profile = game.Panel<PlayerInfoPanel>();
        game.Type(profile.nameInputField, "Ræv 猎人");
        game.Click(profile.countryContent.Children[^1].Get<Button>());
        game.Decline(profile);
        // Closing the panel without saving leaves the old name and country 0 in the save.
        Assert.Equal((name, 0), (game.Save.PlayerName, game.Save.Country));

        game.Click(game.Home.btn_PlayerInfo);
        // Nothing is typed again here: the name and country entered before stay in the reopened
        // panel, and saving now commits them.
        game.Click("Save");
        game.RelaunchToHome();
        Assert.Equal(("Ræv 猎人", game.Home.list_County[^1]), (game.Home.text_PlayerName.Text, game.Home.image_Country.Texture));

        game.Click(game.Home.btn_PlayerInfo);
        Assert.Same(game.Home.list_County[^1], game.Panel<PlayerInfoPanel>().tr_Selected.Parent!.Get<Image>().Texture);
        // Saving an untouched profile must write the same values back, so the panel has to load
        // the saved country as its selection.
        game.Click("Save");
        Assert.Equal(("Ræv 猎人", game.Home.list_County.Count - 1), (game.Save.PlayerName, game.Save.Country));
    }

    private static TestGame WithStars(int stars) => Menus.AtHome(prepare: save =>
    {
        (save.NowRank, save.totalRank) = (150000, 150005);
        SaveData2.Instance.SetLevelStarCount(1, stars);
    });
}
