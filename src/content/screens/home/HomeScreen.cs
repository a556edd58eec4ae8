/*
 * Assembles the interface that stays while maps come and go, and wires it to its controller. Build
 * creates one canvas and fills a central column with the tabs, the bars, the money wheel, the
 * developer tools, the place for panels and the overlays. The builders return their controls, and
 * Controller copies these into the fields of a single UIController. That component therefore has
 * to be made last, when all the parts exist.
 */
using Tarnvale.Content.Maps;

namespace Tarnvale.Content.Screens;

/// <summary>The persistent interface: the home screen with its tabs and bars, the place for panels, and the overlays.</summary>
public static class HomeScreen
{
    /// <summary>The root "DontDestroy". Entering the world, it loads the current level's map.</summary>
    public static Node Build(Node sceneCamera)
    {
        // Persistent, so that loading a map does not remove it. LaunchScene lists this root last,
        // after the save and data managers.
        var root = new Node("DontDestroy") { Persistent = true };
        var canvas = root.AddChild("UICanvas").Add(new ScreenCanvas()).With(new UIManager());
        var column = canvas.Rect.AddRect("bg").Column();
        DamageNumbers.AddTo(column);

        // Kept as an object, unlike the other tabs, because the controller needs many of its
        // controls and not only its page.
        var stage = new StageTab(column);
        // This order reaches the controller as list_HomePanel, so moving a tab changes its index
        // there.
        Node[] tabs =
        [
            ShopTab.Build(column), TrophyTab.Build(column), stage.Page.Node,
            WeaponTab.Build(column), CatalogueTab.Build(column), SettingsTab.Build(column),
        ];
        var bars = column.AddRect("Bars").CoverScreen();
        var (top, tabBar) = (new TopBar(bars), new TabBar(bars));
        var wheel = Wheels.Money(column);
        // Adds nothing unless the developer setting is on.
        DeveloperScreen.AddTo(column);
        // Left empty here, between the developer tools and the overlays among the column's
        // children.
        column.AddRect("PopPanel").Stretch();
        // Needs the rank icon's node, so the top bar must exist before the overlays.
        var overlays = new Overlays(column, top.RankIcon.Node);

        // The controller joins the UIManager on the canvas node, with all its references already
        // set.
        canvas.With(Controller(sceneCamera, tabs, wheel, stage, top, tabBar, overlays));
        return root;
    }

    /// <summary>
    /// Only copies references. Several fields are named unlike the parts they receive: luck is the
    /// money wheel, buguang the stage's offers, btn_Hook the catalogue's button and the
    /// M_GameFailed pair the overlays' Caught parts. The coin flight comes from the Overlays type
    /// itself, the star flight from this instance.
    /// </summary>
    private static UIController Controller(
        Node sceneCamera, Node[] tabs, Node wheel, StageTab stage, TopBar top, TabBar tabBar, Overlays overlays) => new()
        {
            SceneCamera = sceneCamera,
            list_HomePanel = tabs,
            luck = wheel,
            list_County = Flags.All,
            rt = MapPreviews.All,

            image = stage.CurrentMap,
            image1 = stage.PreviousMap,
            image2 = stage.NextMap,
            chapter = stage.Caption,
            Award = stage.Awards.Node,
            buguang = stage.Offers.Node,
            btn_Trophy = stage.Trophies,
            btn_FirstPurchase = stage.FirstPurchase,
            btn_Airdrop = stage.AirDrop,
            tr_AirdropPos = stage.AirDropGoal,
            btn_Money = stage.Wheel,
            btn_OnlineRevenue = stage.IdleEarnings,

            UPobj = top.Root.Node,
            btn_PlayerInfo = top.Profile,
            image_Country = top.Flag,
            text_PlayerName = top.PlayerName,
            btn_Rank = top.Ranking,
            image_XX = top.RankIcon,
            text_Rank = top.Rank,
            image_Money = top.Coin,
            text_Money = top.Money,

            tr_DownPanel = tabBar.Root.Node,
            tr_Select = tabBar.Highlight,
            btn_Shop = tabBar.Shop,
            btn_Weapon = tabBar.Weapons,
            btn_Stage = tabBar.Stage,
            btn_Hook = tabBar.Catalogue,
            btn_Setting = tabBar.Settings,

            rawImage_Trophy = overlays.Trophy,
            Guang = overlays.TrophyBurst,
            tr_AddMoneyPanel = overlays.Effects,
            item_AddMoneyTween = Overlays.CoinFlight,
            item_AddXXTween = overlays.StarFlight,
            M_GameFailedCanvasGroup = overlays.Caught,
            M_GameFailedImage = overlays.CaughtTint,
            M_FailImage = overlays.Cracks,
            blackBg = overlays.Cover,
        };
}
