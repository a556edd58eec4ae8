/*
 * Pairs screen names with actions that open them from the home screen, and turns those pairs into
 * pictures in several languages and window shapes. Each shot launches a game of its own, so
 * nothing opened or spent for one screen carries over to the next. Shoot holds the fixed order:
 * launch with the save from Progress, set the screen's shape, reach home, open, settle, shoot.
 */
namespace Tarnvale.Tools;

/// <summary>
/// The home screen's tabs and pop-ups: each in English, and side by side in the four languages that strain a layout most.
/// The tabs are also shot in a wide window, in English and German, and their other looks in English.
/// </summary>
public sealed class HomeSection : IGallerySection
{
    private static readonly (int Width, int Height) WideWindow = (1600, 900);

    /// <summary>
    /// An entry here yields an English picture and a translated row. The name also steers the work:
    /// the prefix "tab-" adds a wide picture in English and German.
    /// </summary>
    private static readonly (string Name, Action<TestGame> Open)[] Translated =
    [
        ("tab-shop", game => game.Click(game.Home.btn_Shop)),
        ("tab-weapons", game => game.Click(game.Home.btn_Weapon)),
        ("tab-trophies", game => game.Click(game.Home.btn_Trophy)),
        ("tab-animals", game => game.Click(game.Home.btn_Hook)),
        ("tab-settings", game => game.Click(game.Home.btn_Setting)),
        ("money-wheel", game => game.Click(game.Home.btn_Money)),
        ("first-purchase", game => game.Click(game.Home.btn_FirstPurchase)),
        ("idle-earnings", game => game.Click(game.Home.btn_OnlineRevenue)),
        ("ranking", game =>
        {
            game.Click(game.Home.btn_Rank);
            // Waits out the climb before Shoot adds its own 0.3 seconds, so the list is not caught
            // halfway.
            game.RunSeconds(RankPanel.ClimbSeconds);
        }),
        ("profile", game => game.Click(game.Home.btn_PlayerInfo)),
        ("win-bonus", Pushing(UIPanelType.RewardMoneyPanel)),
        ("rate", Pushing(UIPanelType.RatePanel)),
        ("rate-reward", Pushing(UIPanelType.RatePanel) + (game => game.Click(game.Panel<RatePanel>().btn_Yes))),
        ("trophy-rest", Pushing(UIPanelType.RefreshTrophyPanel)),
        ("award", Pushing(UIPanelType.RevenuePanel)),
        ("keep-gun", Pushing(UIPanelType.SuperWeaponPanel)),
        ("try-gun", Pushing(UIPanelType.TryWeaponPanel)),
        ("slot-wheel", Pushing(UIPanelType.yWheelPanel)),
    ];

    /// <summary>
    /// Names matter here too: "developer" at the start launches the game with DeveloperTools on,
    /// and "tab-" adds a wide English picture.
    /// </summary>
    private static readonly (string Name, Action<TestGame> Open)[] EnglishOnly =
    [
        ("tab-shop-spent", SpendInShop),
        ("tab-weapons-last", game =>
        {
            game.Click(game.Home.btn_Weapon);
            game.ScrollToGun(MyData.WeaponMaxID);
        }),
        ("tab-animals-birds", game =>
        {
            game.Click(game.Home.btn_Hook);
            // Starts at 1 because the page already showing needs no drag: 3 pages take two drags
            // to the left.
            for (var page = 1; page < hookpanelstr2.PageCount; page++)
            {
                game.Drag(game.ScreenCentre, game.ScreenCentre - new Vector2(200, 0));
            }
        }),
        ("tab-settings-languages", game =>
        {
            game.Click(game.Home.btn_Setting);
            game.Click(game.Panel<SettingPanel>().dropdown_Language);
        }),
        ("developer", game => game.OpenDeveloperPanel()),
        ("developer-music", game => game.UseDeveloperTool(nameof(MusicGL))),
        ("developer-animals", game => game.UseDeveloperTool(nameof(HookPanel))),
        ("developer-spinner", game => game.UseDeveloperTool(nameof(JuHuaPanel))),
    ];

    public string Folder => "screens";

    public void Fill(GalleryFolder folder)
    {
        foreach (var (name, open) in Translated.Concat(EnglishOnly))
        {
            // The flag comes from the name, so "developer-music" gets the developer tools and
            // "tab-shop" does not.
            folder.Picture($"menu-{name}", () => Shoot(folder, GameLanguage.English, open, developer: name.StartsWith("developer")));
        }

        foreach (var (name, open) in Translated)
        {
            // Shoots at full size and shrinks afterwards, so the layout under test is the one a
            // player would see. Each language in the row costs a separate launch.
            folder.Picture($"translated-{name}", () => Shot.Row(ScreenShots.Trials.Select(language => Shoot(folder, language, open).Scaled(0.6f))));
        }

        foreach (var (name, open) in Translated.Where(screen => screen.Name.StartsWith("tab-")))
        {
            folder.Picture($"wide-{name}", () => Shot.Column(
                new[] { GameLanguage.English, GameLanguage.German }.Select(language => Shoot(folder, language, open, size: WideWindow).Scaled(0.6f))));
        }

        foreach (var (name, open) in EnglishOnly.Where(screen => screen.Name.StartsWith("tab-")))
        {
            folder.Picture($"wide-{name}", () => Shoot(folder, GameLanguage.English, open, size: WideWindow).Scaled(0.6f));
        }
    }

    /// <summary>
    /// Returns a delegate, so that "rate-reward" can join a second one to it with +. The two run in
    /// order on the same game, which means RatePanel is open before its button is looked up.
    /// </summary>
    private static Action<TestGame> Pushing(UIPanelType kind) => game => game.Open(kind);

    private static Shot Shoot(
        GalleryFolder folder, GameLanguage language, Action<TestGame> open, bool developer = false, (int Width, int Height)? size = null)
    {
        using var game = TestGame.Launch(level: 14, seed: 1, save => Progress(save, language), ("DeveloperTools", developer.ToString()));
        var (width, height) = size ?? (Screen.PortraitWidth, Screen.Height);
        // Darkroom sets this width again when it shoots. Setting it before home is reached lets
        // the screens open, and the clicks land, in the shape that will be photographed.
        game.Host.ScreenWidth = Darkroom.ScreenWidthOf(width, height);
        game.ReachHome();
        open(game);
        // Gives the opened screen time to move into place, since the Darkroom's own frame is too
        // short to advance anything.
        game.RunSeconds(0.3f);
        return folder.Darkroom.Shoot(game.Runtime, width, height);
    }

    /// <summary>A player some way into the game, so that the screens show both of their looks.</summary>
    private static void Progress(SaveData save, GameLanguage language)
    {
        save.language = language.Number;
        // The inner assignment selects weapon 1 and passes the same number on to the owned list,
        // so the selected weapon is also an owned one.
        save.List_WeaponGot.Add(save.nowSelectWeapon = 1);
        save.Lists.AddRange(["rabbit", "fox", "gazelle", "duck", "pheasant", "eagle"]);
        // Gives three stars to the levels from 1 up to and including CompleteLevel, and does
        // nothing when that is 0.
        for (var level = 1; level <= save.CompleteLevel; level++)
        {
            SaveData2.Instance.SetLevelStarCount(level, 3);
        }

        for (var trophy = 1; trophy <= 4; trophy++)
        {
            SaveData2.Instance.SetTrophyGet(trophy, true);
            // Staggers the times by a minute: trophies 1 to 4 get 0, 60, 120 and 180.
            SaveData2.Instance.SetTrophyTime(trophy, (trophy - 1) * 60);
        }
    }

    /// <summary>
    /// The shop has to be open first, because the buttons are looked up on its panel. The ad is
    /// watched directly after btn_AdFree is clicked and before btn_CanM is tapped.
    /// </summary>
    private static void SpendInShop(TestGame game)
    {
        game.Click(game.Home.btn_Shop);
        game.Click(game.Panel<ShopPanel>().btn_Free);
        game.Click(game.Panel<ShopPanel>().btn_AdFree);
        game.WatchAd();
        game.Tap(game.Panel<ShopPanel>().btn_CanM.Rect.ScreenArea.Centre);
    }
}
