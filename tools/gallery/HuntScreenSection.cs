/*
 * Plays the game up to a named screen and hands it over to be shot. GameScreen calls the function
 * given by Fill once for the plain picture and again for the variants, so a screen must be
 * reachable from a fresh launch each time. The steps build on one another: KillOne continues Hit,
 * which continues Aim, which continues Settle, and TakeTrophy continues Win. A change to an early
 * step therefore moves the later screens too.
 */
namespace Tarnvale.Tools;

/// <summary>The stage tab and the screens of a hunt, each reached by playing the real game.</summary>
public sealed class HuntScreenSection : IGallerySection
{
    private const int FreeCanLevel = 3;
    private const int RookieLevel = 13;

    /// <summary>
    /// The level matters as much as the steps: RunOut serves "free-revive", "revive" and "rookie",
    /// which differ just in being played at levels 1, 6 and 13.
    /// </summary>
    private static readonly (string Name, int Level, Action<TestGame> Reach)[] Screens =
    [
        ("home", 1, _ => { }),
        ("home-later", 24, ShowRatings),
        ("toast", 1, ShowToast),
        ("consent", 1, AskConsent),
        ("briefing", 12, Brief),
        ("ready", 1, Begin),
        ("bait", FreeCanLevel, Begin),
        ("battle", FreeCanLevel, KillOne),
        ("aim", 2, Aim),
        ("hit", 2, Hit),
        ("danger", 32, Warn),
        ("caught", 32, Catch),
        ("free-revive", 1, RunOut),
        ("revive", 6, RunOut),
        ("rookie", RookieLevel, RunOut),
        ("success", FreeCanLevel, Win),
        ("trophy-won", FreeCanLevel, TakeTrophy),
    ];

    public string Folder => "screens";

    public void Fill(GalleryFolder folder)
    {
        foreach (var (name, level, reach) in Screens)
        {
            folder.GameScreen(name, () =>
            {
                var game = TestGame.Launch(level);
                game.ReachHome();
                reach(game);
                // The game is returned undisposed, because GameScreen shoots it first and then
                // disposes it.
                return game;
            });
        }
    }

    private static void ShowRatings(TestGame game)
    {
        SaveData2.Instance.SetLevelStarCount(game.Hunt.nowLevel - 1, 2);
        game.Home.Stage.MoveToLevel(game.Hunt.nowLevel);
        game.Home.AddXX(1);
        game.Home.AddMoney(1234500, count: 8);
        game.RunSeconds(0.3f);
    }

    private static void ShowToast(TestGame game)
    {
        EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText("1044")!);
        game.RunSeconds(0.5f);
    }

    private static void AskConsent(TestGame game)
    {
        UIManager.Instance.PushPanel(UIPanelType.MaxAskPanel);
        game.RunSeconds(0.5f);
    }

    private static void Brief(TestGame game) => game.Click(game.Home.Stage.btn_Play);

    private static void Begin(TestGame game)
    {
        Brief(game);
        game.Click(game.Panel<TaskPanel>().Btn_continue);
        game.RunSeconds(0.4f);
    }

    private static void Settle(TestGame game)
    {
        game.StartHunt();
        game.RunSeconds(3);
    }

    private static void Aim(TestGame game)
    {
        Settle(game);
        // Picks the first animal that bears the target's name. First throws when there is none,
        // and the item is then reported as failed.
        new Hunter(game).Aim(game.Animals.First(animal => animal.Dname == game.Hunt.enemydatas!.name), head: true);
    }

    private static void Hit(TestGame game)
    {
        Aim(game);
        game.Release();
        // Waits for the first floating number instead of a fixed time, then lets it move for a
        // quarter of a second.
        game.RunUntil(() => game.Panel<FloatingNumbers>().Node.Children.Count > 0);
        game.RunSeconds(0.25f);
    }

    private static void KillOne(TestGame game)
    {
        Hit(game);
        // No second shot is fired, so the one from Hit has to earn the star.
        game.RunUntil(() => game.Hunt.nowStar > 0);
        game.RunSeconds(0.25f);
    }

    private static void Warn(TestGame game)
    {
        Settle(game);
        game.Panel<BattlePanel>().waring.Node.Active = true;
    }

    private static void Catch(TestGame game)
    {
        Settle(game);
        game.Home.GameFailedExit();
    }

    private static void RunOut(TestGame game)
    {
        game.StartHunt();
        game.MissUntilEmpty();
    }

    private static void Win(TestGame game)
    {
        game.StartHunt();
        new Hunter(game).Hunt();
        // The panel can be in front before its button is live, and Collect, which follows in
        // TakeTrophy, comes after this wait.
        game.RunUntil(() => game.Front is SuccessPanel { btn_Get.IsLive: true });
        game.RunSeconds(0.4f);
    }

    private static void TakeTrophy(TestGame game)
    {
        Win(game);
        // Has to be set before Collect, so that the reward is collected as a player without ads.
        game.Save.RemoveAds = 1;
        game.Collect();
        game.RunSeconds(0.2f);
    }
}
