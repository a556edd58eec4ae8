using Tarnvale.Content.Screens;
using Tarnvale.Desktop;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Content;

public sealed class ScreenTests
{
    private const int WideScreen = 2276;

    // Anything else that took a press would keep the gun from being raised there.
    [Theory]
    [InlineData(Screen.PortraitWidth)]
    [InlineData(WideScreen)]
    public void InAHuntOnlyTheBackAndCanButtonsTakeTouches(int screenWidth)
    {
        using var game = HuntIn(screenWidth);
        var battle = game.Panel<BattlePanel>();
        battle.waring.Node.Active = true;
        battle.ShowKillBanner(100);
        game.RunSeconds(0.5f);

        var touched = Grid(screenWidth).Select(point => game.Runtime.Ui.WidgetAt(point)?.Node).OfType<Node>().ToHashSet();

        Assert.Equal([battle.btn_Back.Node, battle.can_fish_obj, battle.can_vegetables_obj, battle.can_mutton_obj], touched);
    }

    [Theory]
    [InlineData(Screen.PortraitWidth)]
    [InlineData(WideScreen)]
    public void TheArrowsToAnimalsOutOfSightRunClearOfTheCans(int screenWidth)
    {
        using var game = HuntIn(screenWidth);
        game.RunSeconds(0.5f);
        var battle = game.Panel<BattlePanel>();
        var cans = new[] { battle.can_fish_obj, battle.can_vegetables_obj, battle.can_mutton_obj }
            .Where(can => can.IsActiveInWorld).Select(can => can.Rect.ScreenArea).ToList();
        Assert.NotEmpty(cans);

        // An arrow at the height of each can, on either side, as the hunt would point one at an animal there.
        var arrows = cans.SelectMany(can => new[] { battle.leftarrowf, battle.rightarrowf }, (can, side) =>
        {
            var arrow = battle.GetOneArrow();
            arrow.SetParent(side, keepWorldPose: false);
            arrow.Rect.At(0, can.Centre.Y);
            return arrow.Rect.ScreenArea;
        });
        AssertApart([.. cans, .. arrows]);
    }

    [Fact]
    public void HoldingTheBaitOfferFiresNoShotBehindIt()
    {
        using var game = TestGame.Launch(level: 3);
        game.ReachHome();
        game.Click(game.Home.Stage.btn_Play);
        game.Click(game.Panel<TaskPanel>().Btn_continue);
        game.RunSeconds(3);

        game.Press(game.ScreenCentre);
        game.RunSeconds(1);
        game.Release();
        game.RunSeconds(1);

        Assert.Equal((true, game.Magazine), (game.IsShown<CanPanel>(), game.BulletsLeft));
    }

    [Fact]
    public void APopUpShieldsTheWholeOfAWideWindow()
    {
        using var game = TestGame.Launch();
        game.ReachHome();
        UIManager.Instance.PushPanel(UIPanelType.MaxAskPanel);
        game.Host.ScreenWidth = WideScreen;
        game.RunSeconds(0.5f);

        Assert.All(Grid(WideScreen), point => Assert.Same(game.Front, game.Runtime.Ui.WidgetAt(point)?.Node.FindAbove<UIBase>()));
    }

    // Portrait, wide, and portrait again: the tabs and the tab bar are laid out anew each time the window changes shape.
    [Fact]
    public void TheTabsAndTheTabBarSpreadAcrossAWideWindowAndBack()
    {
        using var game = TestGame.Launch();
        game.ReachHome();
        var shopWidths = new List<float>();
        foreach (var width in new[] { Screen.PortraitWidth, WideScreen, Screen.PortraitWidth })
        {
            game.Host.ScreenWidth = width;
            var wide = width == WideScreen;

            game.Click(game.Home.btn_Shop);
            var shop = game.Panel<ShopPanel>();
            Assert.Equal(wide, SideBySide(shop.list_IAPButtons[4]!, shop.btn_CanF));

            game.Click(game.Home.btn_Weapon);
            game.RunFrames(2);
            var guns = game.Home.Weapons.listView2;
            Assert.Equal(wide, SideBySide(guns.FindShown(0)!, guns.FindShown(1)!));

            game.Click(game.Home.btn_Hook);
            var cards = game.Panel<hookpanelstr2>().itemlist;
            Assert.Equal(wide, SideBySide(cards[1], cards[2]));

            game.Click(game.Home.btn_Stage);
            game.Click(game.Home.btn_Trophy);
            game.RunFrames(2);
            var trophies = Trophies(game);
            Assert.Equal(wide, SideBySide(trophies[0], trophies[4]));

            game.Click(game.Home.btn_Setting);
            var settings = game.Panel<SettingPanel>();
            Assert.Equal(wide, SideBySide(settings.dropdown_Language, settings.musicSlider));

            // The buttons keep their size, and the gaps between them take what the bar has gained.
            var (shopTab, weaponsTab) = (game.Home.btn_Shop.Node.Rect.ScreenArea, game.Home.btn_Weapon.Node.Rect.ScreenArea);
            shopWidths.Add(shopTab.Size.X);
            Assert.Equal(wide, weaponsTab.Min.X - shopTab.Max.X > 50);
        }

        Assert.All(shopWidths, width => Assert.Equal(shopWidths[0], width, 0.5f));
    }

    // Whichever tab is chosen, the others stay where they were and their names stay clear of it, and it stays in the window.
    [Theory]
    [InlineData(Screen.PortraitWidth)]
    [InlineData(WideScreen)]
    public void TheTabBarsButtonsKeepTheirPlaces(int screenWidth)
    {
        using var game = TestGame.Launch();
        game.Host.ScreenWidth = screenWidth;
        game.ReachHome();
        var home = game.Home;
        Button[] tabs = [home.btn_Shop, home.btn_Weapon, home.btn_Stage, home.btn_Hook, home.btn_Setting];
        game.RunSeconds(1);
        var middles = tabs.Select(tab => tab.Rect.ScreenArea.Centre.X).ToArray();
        var plainWidth = tabs[0].Rect.ScreenArea.Size.X;

        foreach (var chosen in tabs)
        {
            game.Click(chosen);
            game.RunSeconds(1);
            var area = chosen.Rect.ScreenArea;
            Assert.Equal(middles, tabs.Select(tab => tab.Rect.ScreenArea.Centre.X), (one, other) => MathF.Abs(one - other) < 0.5f);
            Assert.True(area.Size.X > plainWidth * 1.1f && area.Min.X > -0.5f && area.Max.X < screenWidth + 0.5f);
            Assert.All(tabs.Where(tab => tab != chosen).Select(tab => tab.Node.FindBelow<Label>()!.Rect.ScreenArea), name =>
                Assert.True(name.Max.X <= area.Min.X + 0.5f || name.Min.X >= area.Max.X - 0.5f));
        }
    }

    // Upright, at the narrowest wide window and at 1600x900: the gifts stand together, over the shelves, centred, and every
    // card stays in the room below the title, clear of the others. A wide window also centres the whole in that room.
    [Theory]
    [InlineData(Screen.PortraitWidth)]
    [InlineData(1560)]
    [InlineData(WideScreen)]
    public void TheShopKeepsItsCardsTogether(int screenWidth)
    {
        using var game = TestGame.Launch();
        game.Host.ScreenWidth = screenWidth;
        game.ReachHome();
        game.Click(game.Home.btn_Shop);
        game.RunFrames(2);

        var shop = game.Panel<ShopPanel>();
        var (daily, forAd) = (CardOf(shop.btn_Free), CardOf(shop.btn_AdFree));
        Button[] shelved = [.. shop.list_IAPButtons.Skip(1).Select(pack => pack!), shop.btn_CanF, shop.btn_CanM, shop.btn_CanV];
        var shelves = shelved.Select(CardOf).ToList();
        Area[] cards = [daily, forAd, .. shelves];

        // Against a gift card's upright width: how much larger the shop is shown.
        var scale = daily.Size.X / 334;
        Assert.InRange(forAd.Min.X - daily.Max.X, 0, 24 * scale);
        Assert.Equal(screenWidth / 2f, (daily.Min.X + forAd.Max.X) / 2, 0.5f);
        Assert.InRange(daily.Min.Y - shelves.Max(card => card.Max.Y), 0, 80 * scale);

        var body = shop.Node.GetChild("Page/Body").Rect.ScreenArea;
        var room = new Area(new Vector2(0, body.Min.Y), new Vector2(screenWidth, body.Max.Y));
        Assert.Equal(screenWidth / 2f, (shelves.Min(card => card.Min.X) + shelves.Max(card => card.Max.X)) / 2, 0.5f);
        Assert.All(cards, card => Assert.True(Inside(card, room)));
        AssertApart(cards);
        if (screenWidth > Screen.PortraitWidth)
        {
            Assert.Equal(room.Max.Y - daily.Max.Y, shelves.Min(card => card.Min.Y) - room.Min.Y, 1);
        }
    }

    // The player's row lies over the rivals' rows, centred on them and no more than a little wider, with its columns under
    // theirs, before and after it climbs to the top place.
    [Theory]
    [InlineData(0)]
    [InlineData(20000)]
    public void TheOwnRankingRowLinesUpWithTheRivals(int stars)
    {
        using var game = TestGame.Launch(prepare: save =>
        {
            (save.NowRank, save.totalRank) = (150000, 150005);
            SaveData2.Instance.SetLevelStarCount(1, stars);
        });
        game.ReachHome();
        game.Click(game.Home.btn_Rank);
        game.RunSeconds(RankPanel.ClimbSeconds + 0.5f);

        var panel = game.Panel<RankPanel>();
        var (own, sheet) = (panel.MyRank.Node.Rect.ScreenArea, panel.MyRank.Node.FindAbove<TouchBlocker>()!.Node.Rect.ScreenArea);
        Assert.All(panel.rankListView.ShownCells.Select(cell => cell.Node.Get<RankItem>()), rival =>
        {
            var row = rival.Node.Rect.ScreenArea;
            Assert.Equal(row.Centre.X, own.Centre.X, 0.5f);
            Assert.InRange(own.Size.X - row.Size.X, 0, 24);
            Assert.Equal(
                [rival.text_Rank.Rect.ScreenArea.Min.X, rival.image_Country.Rect.ScreenArea.Min.X, rival.text_Name.Rect.ScreenArea.Min.X],
                [panel.MyRank.text_Rank.Rect.ScreenArea.Min.X, panel.MyRank.image_Country.Rect.ScreenArea.Min.X, panel.MyRank.text_Name.Rect.ScreenArea.Min.X],
                (one, other) => MathF.Abs(one - other) < 0.5f);
        });
        Assert.True(Inside(own, sheet));
    }

    // Rows of three in an upright window. A wide one has two lines, five and four, each centred and larger than a row's.
    [Theory]
    [InlineData(Screen.PortraitWidth, 3)]
    [InlineData(1707, 5)]
    [InlineData(WideScreen, 5)]
    public void TheTrophyShelfFillsTheTab(int screenWidth, int firstLine)
    {
        using var game = TestGame.Launch();
        game.Host.ScreenWidth = screenWidth;
        game.ReachHome();
        game.Click(game.Home.btn_Trophy);
        game.RunFrames(2);

        var cells = Trophies(game).Select(trophy => trophy.Node.Rect.ScreenArea).ToList();
        var lines = cells.GroupBy(cell => MathF.Round(cell.Centre.Y)).ToList();
        Assert.Equal(firstLine, lines[0].Count());
        Assert.All(lines, line => Assert.Equal(screenWidth / 2f, (line.Min(cell => cell.Min.X) + line.Max(cell => cell.Max.X)) / 2, 0.5f));
        Assert.Equal(firstLine > 3, cells[0].Size.X > 250);

        var clip = game.Panel<TrophyPanel>().listView2.Rect.ScreenArea;
        var body = new Area(new Vector2(0, TabPage.TabBarHeight), new Vector2(screenWidth, Screen.Height - TabPage.TopBarHeight - 100));
        Assert.All(cells, cell => Assert.True(Inside(cell, body) && Inside(cell, clip)));
        AssertApart(cells);
    }

    // Both the coin and the amount, as the desktop sets it, sit on the badge, which stays inside an upright window.
    // A bullet still in flight may kill after the display has closed: its banner runs unseen, and frees the view as ever.
    [Fact]
    public void AKillBannerBehindAClosedDisplayStillFreesTheView()
    {
        using var game = TestGame.Launch(level: 3);
        game.StartHunt();
        var battle = game.Panel<BattlePanel>();
        UIManager.Instance.PopPanel(battle.Name);
        game.Hunt.CantMoveScreen = true;
        battle.ShowKillBanner(150);
        game.RunSeconds(3);
        Assert.Equal((false, false), (battle.IsShown, game.Hunt.CantMoveScreen));
    }

    [Theory]
    [InlineData(150)]
    [InlineData(12000)]
    [InlineData(150000)]
    public void TheKillsMoneyIsOneCompactBadge(int money)
    {
        using var game = TestGame.Launch(level: 3);
        using var typesetter = new Typesetter(_ => { });
        game.Runtime.Ui.TextMeasure = typesetter;
        game.StartHunt();
        var battle = game.Panel<BattlePanel>();
        battle.ShowKillBanner(money);
        game.RunSeconds(1);

        var banner = battle.pointTxt.Node.Parent!.Rect;
        var coin = banner.Node.Children[1].Rect.ScreenArea;
        Assert.True(banner.ScreenArea.Contains(coin.Min) && banner.ScreenArea.Contains(coin.Max));
        Assert.InRange(battle.pointTxt.Rect.AnchoredPosition.X + battle.pointTxt.RightEnd!.Value, 0, banner.Size.X / 2);
        Assert.InRange(banner.ScreenArea.Max.X, coin.Max.X, Screen.PortraitWidth);
    }

    // The two columns of offers stand apart as in portrait, move out with a wider window, and stop short of a very wide one's sides.
    [Theory]
    [InlineData(Screen.PortraitWidth, 576)]
    [InlineData(1000, 856)]
    [InlineData(WideScreen, 1056)]
    public void TheHomeOffersSpreadWithTheWindowUpToALimit(int screenWidth, float apart)
    {
        using var game = TestGame.Launch();
        game.Host.ScreenWidth = screenWidth;
        game.ReachHome();
        game.RunSeconds(0.5f);

        var (trophies, wheel) = (game.Home.btn_Trophy.Rect.ScreenArea, game.Home.btn_Money.Rect.ScreenArea);
        Assert.Equal(apart, wheel.Centre.X - trophies.Centre.X, tolerance: 1);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void EveryHuntBeginsBySayingHowToPlay(int level, bool waitsForAShot)
    {
        const string Line = "Hold to aim · drag to turn · release to fire";
        using var game = TestGame.Launch(level);
        for (var hunt = 0; hunt < 2; hunt++)
        {
            game.StartHunt();
            Assert.True(game.Shows(Line));
            game.RunSeconds(4);
            Assert.Equal(waitsForAShot, game.Shows(Line));
            new Hunter(game).Miss();
            Assert.False(game.Shows(Line));
            game.Click(game.Panel<BattlePanel>().btn_Back);
            game.RunSeconds(2);
        }
    }

    // While the gun is up the line keeps out of the sight's way; it is not taken away until the first shot.
    [Fact]
    public void TheHowToPlayLineFadesWhileTheGunIsRaised()
    {
        using var game = TestGame.Launch(level: 1);
        game.StartHunt();
        game.RunSeconds(4);
        Assert.Equal(1, HowToPlayAlpha(game), 0.01f);

        game.Press(game.ScreenCentre);
        game.RunSeconds(1);
        Assert.Equal((0, true), (HowToPlayAlpha(game), game.Panel<BattlePanel>().gameObject_ReadyTween.Active));
    }

    private static float HowToPlayAlpha(TestGame game)
    {
        List<DrawItem> items = [];
        game.Runtime.Ui.DrawScreen(items);
        return items.Where(item => item.Source is Label { Text: "Hold to aim · drag to turn · release to fire" }).Select(item => item.Color.A).SingleOrDefault();
    }

    /// <summary>A hunt of a level that offers cans, in a window of a width.</summary>
    private static TestGame HuntIn(int screenWidth)
    {
        var game = TestGame.Launch(level: 3);
        try
        {
            game.Host.ScreenWidth = screenWidth;
            game.StartHunt();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static TrophyItem[] Trophies(TestGame game)
    {
        var shelf = game.Panel<TrophyPanel>().listView2;
        return [.. Enumerable.Range(0, 3).SelectMany(row => shelf.FindShown(row)!.Node.Get<TrophyListItem>().mItemList)];
    }

    private static Area CardOf(Button button) => button.Node.Parent!.Rect.ScreenArea;

    private static void AssertApart(IReadOnlyList<Area> areas) =>
        Assert.All(areas.SelectMany((area, i) => areas.Skip(i + 1), (one, other) => (one, other)), pair =>
            Assert.True(pair.one.Max.X <= pair.other.Min.X || pair.other.Max.X <= pair.one.Min.X
                || pair.one.Max.Y <= pair.other.Min.Y || pair.other.Max.Y <= pair.one.Min.Y));

    private static bool Inside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool SideBySide(Component one, Component other) =>
        MathF.Abs(one.Node.Rect.ScreenArea.Centre.Y - other.Node.Rect.ScreenArea.Centre.Y) < 1;

    private static IEnumerable<Vector2> Grid(int width) =>
        from x in Enumerable.Range(0, width / 24) from y in Enumerable.Range(0, Screen.Height / 24) select new Vector2(x, y) * 24;
}
