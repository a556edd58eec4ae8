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
        using var game = TestGame.Launch(level: 3);
        game.Host.ScreenWidth = screenWidth;
        game.StartHunt();
        var battle = game.Panel<BattlePanel>();
        battle.waring.Node.Active = true;
        battle.ShowKillBanner(100);
        game.RunSeconds(0.5f);

        var touched = Grid(screenWidth).Select(point => game.Runtime.Ui.WidgetAt(point)?.Node).OfType<Node>().ToHashSet();

        Assert.Equal([battle.btn_Back.Node, battle.can_fish_obj, battle.can_vegetables_obj, battle.can_mutton_obj], touched);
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
            var shelf = game.Panel<TrophyPanel>().listView2;
            Assert.Equal(wide, SideBySide(shelf.FindShown(0)!, shelf.FindShown(2)!));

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

    // Both the coin and the amount, as the desktop sets it, sit on the badge, which stays inside an upright window.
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

    private static bool SideBySide(Component one, Component other) =>
        MathF.Abs(one.Node.Rect.ScreenArea.Centre.Y - other.Node.Rect.ScreenArea.Centre.Y) < 1;

    private static IEnumerable<Vector2> Grid(int width) =>
        from x in Enumerable.Range(0, width / 24) from y in Enumerable.Range(0, Screen.Height / 24) select new Vector2(x, y) * 24;
}
