/*
 * Follows a hunt to each of its ends (win, revive, defeat, being caught, the back button) and
 * checks what is saved, paid, reported and shown afterwards. Most tests launch a game at a chosen
 * level, start the hunt, force the ending through the game's own panels or animals and then wait
 * for home. OutOfBullets prepares the lost hunts, AssertCleanlyHome checks that nothing of the
 * hunt is left, and Results reads the reported outcomes, where a list of one entry also proves
 * that the ending was reported only once.
 */
using Tarnvale.Tests.Game.Animals;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class EndingTests
{
    [Fact]
    public void AWinSavesItsStarsPaysTheScoreAndLeadsToTheNextLevel()
    {
        // The inner assignment selects gun 6 and hands the same number to Add, so the selected gun
        // is also an owned one.
        using var game = TestGame.Launch(level: 10, prepare: save => save.List_WeaponGot.Add(save.nowSelectWeapon = 6));
        game.StartHunt();
        // Read before the win, because the hunt then moves on to level 11 and no longer describes
        // the animals that were paid for.
        var (kind, targets) = (game.Hunt.enemydatas!, game.Hunt.enemycount);
        game.KillTargets();
        game.Collect();
        game.ReachHome();

        Assert.Equal((10, 11, 2), (game.Save.CompleteLevel, game.Hunt.nowLevel, game.Runtime.Scenes.Current));
        // The pay follows from the animal's price: two targets at 100 each would give 3000 + 2 *
        // 100 * 2 = 3400.
        Assert.Equal(3000 + (2 * kind.money * targets), game.Save.Money);
        Assert.Equal(3, SaveData2.Instance.List_LevelStarCount[10]);
        Assert.True(game.Shows("STAGE 2"));
        Assert.Equal(["3"], Results(game));
    }

    /// <summary>
    /// The rating follows the share of targets among the kills: 1 of 2 gives one star, 2 of 3 two
    /// stars and 1 of 3 none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(1, 3, 0)]
    public void KillingMoreThanWasAskedLowersTheRatingAlsoOfAReplay(int targets, int kills, int stars)
    {
        using var game = TestGame.Launch();
        // Three stars are stored first, so the test passes only if the worse result replaces the
        // better one.
        SaveData2.Instance.SetLevelStarCount(1, 3);
        game.StartHunt();
        (game.Hunt.enemycount, game.Hunt.enemydiecount, game.Hunt.NowScore) = (targets, kills, 1);
        game.Collect();
        Assert.Equal(stars, SaveData2.Instance.List_LevelStarCount[1]);
    }

    [Fact]
    public void TheFirstWinAndThenEverySecondIsFollowedByAnInterstitial()
    {
        using var game = TestGame.Launch();
        List<int> shown = [];
        for (var win = 0; win < 4; win++)
        {
            game.StartHunt();
            game.KillTargets();
            game.Collect();
            game.WatchAd();
            // TimesShown is a running total. It must grow at the first and third win and stay the
            // same at the second and fourth, which gives 1, 1, 2, 2.
            shown.Add(game.StandIns.Ads.Interstitial.TimesShown);
        }

        Assert.Equal([1, 1, 2, 2], shown);
        Assert.IsType<RankPanel>(game.Front);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void AReviveRefillsTheMagazineForFreeOnTheFirstLevelsAndThenForAnAd(int level)
    {
        using var game = OutOfBullets(level);
        var fail = game.Panel<FailPanel>();
        // Level 5 is the last with the free revive. From level 6 that button is gone, and the
        // player chooses between the ad and giving up.
        Assert.Equal((level == 5, level == 6, level == 6), (fail.btn_Free.IsLive, fail.btn_Yes.IsLive, fail.btn_No.IsLive));

        game.Click(level == 5 ? fail.btn_Free : fail.btn_Yes);
        game.WatchAd();
        Assert.Equal((game.Magazine, GameState.Battle), (game.BulletsLeft, game.Hunt.gameState));
        // Winning after the revive shows that the refilled hunt can really be played to its end.
        game.KillTargets();
        game.Collect();
    }

    [Fact]
    public void TheRookieGunTakesOverWithoutABlackFrame()
    {
        using var game = OutOfBullets(13);
        // A frame stays black unless some camera draws to the screen (no Target) with a mask that
        // lets something through. The check runs while the guns change places, when the old view
        // may go before the new one is there.
        game.Draw = () => Assert.Contains(game.Runtime.Rendering.Cameras, camera => camera is { Target: null, CullingMask: not 0 });
        game.Click(game.Panel<RookiePanel>().btn_AdFree);
        game.WatchAd();
        game.RunUntil(() => game.IsArmed);

        Assert.Equal((2, 2, game.Magazine), (game.Hunt.nowWeapon!.id, game.Save.nowSelectWeapon, game.BulletsLeft));
        // A second child would mean that the old gun still hangs on the camera beside the new one.
        Assert.Single(game.Home.SceneCamera.Children);
    }

    [Fact]
    public void OutsideAHuntTheRookieOfferOnlyClosesOrGrants()
    {
        using var game = TestGame.Launch();
        game.ReachHome();
        game.Click(game.Home.btn_Airdrop);
        game.Decline(game.Front!);
        game.RunSeconds(1);
        // Declining at home must not lead on to the fail panel, as it does after a lost hunt.
        Assert.Null(game.Front);

        game.Click(game.Home.btn_Airdrop);
        game.Click(game.Panel<RookiePanel>().btn_AdFree);
        game.WatchAd();
        // The grant selects gun 2 and takes the airdrop button away, but starts no hunt.
        Assert.Equal((2, false), (game.Save.nowSelectWeapon, game.Home.btn_Airdrop.IsLive));
        AssertCleanlyHome(game, level: 1);
    }

    [Fact]
    public void RefusingTheRookieGunAndGivingUpReportsALoss()
    {
        using var game = OutOfBullets(13);
        game.Decline(Assert.IsType<RookiePanel>(game.Front));
        game.Click(game.Panel<FailPanel>().btn_No);
        AssertCleanlyHome(game, level: 13);
        Assert.Equal(["0"], Results(game));

        // Only the battle display's back button brings the home music back.
        Assert.NotEqual(AudioType.BGM主.ToString(), Music(game));
    }

    /// <summary>
    /// The two delays leave once just after the briefing is closed and once when the hunt has had
    /// time to get going.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    public void TheBackButtonLeavesWithoutAReportAndCarriesNoKillOver(float after)
    {
        using var game = TestGame.Launch();
        game.ReachHome();
        game.Click(game.Home.Stage.btn_Play);
        game.Click(game.Panel<TaskPanel>().Btn_continue);
        game.RunSeconds(after);
        // The kills are made but not collected, so they are still pending when the back button is
        // used.
        game.KillTargets();
        game.Click(game.Panel<BattlePanel>().btn_Back);
        AssertCleanlyHome(game, level: 1);
        Assert.Equal(AudioType.BGM主.ToString(), Music(game));
        Assert.Empty(Results(game));

        game.StartHunt();
        // A late star or score from the abandoned hunt gets three seconds to turn up in the new
        // one.
        game.RunSeconds(3);
        Assert.Equal((0, 0, 0), (game.Hunt.enemydiecount, game.Hunt.nowStar, game.Hunt.NowScore));
    }

    [Fact]
    public void ADoubleClickOnTheBackButtonDoesNotOpenTheProfileThatTakesItsPlace()
    {
        using var game = TestGame.Launch();
        game.StartHunt();
        // The place is kept because the button is gone after the first tap. The second tap must
        // hit the same point, whatever lies there by then.
        var back = game.Panel<BattlePanel>().btn_Back.Rect.ScreenArea.Centre;

        game.Tap(back);
        game.RunSeconds(0.1f);
        game.Tap(back);

        Assert.Null(game.Front);
        AssertCleanlyHome(game, level: 1);
    }

    /// <summary>
    /// Each case has another offer open when the animal strikes: the can panel on level 1, the fail
    /// panel on level 6 and the rookie gun on level 13.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    [InlineData(13, true)]
    public void BeingCaughtEndsTheHuntOnceWhateverIsOnOffer(int level, bool outOfBullets)
    {
        using var game = outOfBullets ? OutOfBullets(level) : TestGame.Launch(level);
        if (!outOfBullets)
        {
            game.StartHunt();
            CanPanel.Open(CanPanel.AdMode);
        }

        // All big ground animals attack at once, yet a single loss may be reported. Small ones are
        // left out because being caught by a companion sends no report.
        game.Animals.OfType<GroundAniBase>().Where(animal => !animal.isSmall).ToList().ForEach(Staging.AttackNow);
        game.RunUntil(() => game.Hunt.gameState == GameState.Die);
        Assert.Equal(1, game.Home.M_GameFailedCanvasGroup.Alpha);
        AssertCleanlyHome(game, level);
        Assert.Equal(["0"], Results(game));
    }

    [Fact]
    public void ACompanionThatRunsAllTheWayCatchesThePlayerWithoutAReport()
    {
        using var game = TestGame.Launch(level: 45);
        // Not every launch of this level brings a small ground animal, so the game is started
        // again until one is there.
        while (!game.Animals.Exists(animal => animal is GroundAniBase { isSmall: true }))
        {
            game.Relaunch();
        }

        game.StartHunt();
        game.Animals.OfType<GroundAniBase>().First(animal => animal.isSmall).EnemyRunAttack();
        game.RunUntil(() => game.Hunt.gameState == GameState.Die, seconds: 30);
        AssertCleanlyHome(game, level: 45);
        Assert.Empty(Results(game));
    }

    [Fact]
    public void OnceTheThirdStarIsOnItsWayNeitherAnAttackNorTheBackButtonTakesTheWin()
    {
        using var game = TestGame.Launch(level: 45);
        game.StartHunt();
        game.KillTargets();
        game.RunUntil(() => game.Hunt.nowStar == 3);
        // KillTargets leaves other animals alive, and one of them is needed to attempt the attack.
        var survivor = game.Animals.OfType<GroundAniBase>().First(animal => animal.CurrentHp > 0);
        survivor.AttackNow();
        game.Tap(game.Panel<BattlePanel>().btn_Back.Rect.ScreenArea.Centre);
        // Both disturbances get some frames to take effect. Neither may, so the win is still
        // collected, reported as "3" and followed by level 46.
        game.RunFrames(10);
        Assert.NotEqual(AnimalState.attacking, survivor.state);

        game.Collect();
        game.ReachHome();
        AssertCleanlyHome(game, level: 46);
        Assert.Equal(["3"], Results(game));
    }

    /// <summary>
    /// Leaves the game at the panel for an empty magazine, which depends on the level: the fail
    /// panel on 5 and 6, the rookie offer on 13. The caller owns the game and has to dispose of it.
    /// </summary>
    private static TestGame OutOfBullets(int level)
    {
        var game = TestGame.Launch(level);
        game.StartHunt();
        game.MissUntilEmpty();
        return game;
    }

    /// <summary>The "result" of every level reported as ended.</summary>
    private static IEnumerable<string> Results(TestGame game) =>
        game.StandIns.Attribution.Events.SelectMany(sent => sent.Parameters).Where(parameter => parameter.Key == "result").Select(parameter => parameter.Value);

    /// <summary>
    /// Expects the level that the hunt should stand at afterwards: the same one after a loss, the
    /// next one after a win.
    /// </summary>
    private static void AssertCleanlyHome(TestGame game, int level)
    {
        game.RunUntil(() => game.IsHome);
        // Home is checked again after three seconds, so that a panel, gun or fade that arrives
        // late is noticed.
        game.RunSeconds(3);
        Assert.True(game.IsHome);
        Assert.DoesNotContain(game.Runtime.Scenes.FindAll<UIBase>(), panel => panel.IsShown);
        Assert.Empty(game.Home.SceneCamera.Children);
        Assert.Equal((level, 0, 0, true), (game.Hunt.nowLevel, game.Hunt.enemydiecount, game.Home.blackBg.Alpha, game.Hunt.sceneCamera.IsLive));
    }

    /// <summary>
    /// Takes the sound started last that still plays and whose clip lasts at least 20, which passes
    /// over short effects. It throws if no such sound exists.
    /// </summary>
    private static string Music(TestGame game) => game.Host.Sounds.Last(voice => !voice.IsStopped && voice.Clip.Length >= 20).Clip.Name;
}
