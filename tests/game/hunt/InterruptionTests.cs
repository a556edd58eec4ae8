/*
 * Breaks into a running action, such as a change of guns, a shot in flight or a fling of the level
 * strip, with an attack, the back button or another tab. Most tests then let the game come to rest
 * and pass it to AssertTheNextHuntIsFresh, which starts another hunt in the same game, so that
 * anything left over from the first shows up there.
 */
using Tarnvale.Tests.Game.Animals;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

/// <summary>One thing happens in the middle of another, and the next hunt must not notice.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void AnAttackWhileTheRookieGunIsHandedOverIsSeenThroughItAndNoGoFollows()
    {
        using var game = TestGame.Launch(level: 13);
        game.StartHunt();
        game.MissUntilEmpty();
        game.Click(game.Panel<RookiePanel>().btn_AdFree);
        game.RunUntil(() => game.Hunt.gameState == GameState.Battle);
        game.Target().AttackNow();
        game.RunUntil(() => game.Hunt.hasattacking);
        Assert.True(game.Hunt.gunObj!.Active);

        game.RunUntil(() => game.IsHome);
        // The one Go belongs to the start of the hunt. An attack during the handover must keep a
        // second from being played.
        Assert.Equal(1, game.TimesPlayed(AudioType.Go));
        AssertTheNextHuntIsFresh(game);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(14, true)]
    public void AHuntCanEndWhileAShotIsInTheAir(int gun, bool caught)
    {
        using var game = TestGame.LaunchArmed(gun, level: 25);
        // The attacker must not be the animal that is shot at, or the bullet could stop the
        // attack.
        var (target, other) = (game.Target(), game.Animals.OfType<GroundAniBase>().Last(animal => animal != game.Target()));
        new Hunter(game).Aim(target);
        // The trigger is released and no frame is asked for before the hunt is ended, so the
        // bullet is still on its way.
        game.Release();
        if (caught)
        {
            other.AttackNow();
        }
        else
        {
            game.Tap(game.Panel<BattlePanel>().btn_Back.Rect.ScreenArea.Centre);
        }

        game.RunUntil(() => game.IsHome, seconds: 40);
        AssertTheNextHuntIsFresh(game);
    }

    [Fact]
    public void TheRookieGunCanBeLeftBehindBeforeItIsRaised()
    {
        using var game = TestGame.Launch(level: 13);
        game.StartHunt();
        game.MissUntilEmpty();
        game.Click(game.Panel<RookiePanel>().btn_AdFree);
        game.RunUntil(() => game.Hunt.gameState == GameState.Battle);
        game.Click(game.Panel<BattlePanel>().btn_Back);
        AssertTheNextHuntIsFresh(game);
    }

    [Fact]
    public void ATrophyIsNoLongerFilmedOnceItHasBeenShownOff()
    {
        using var game = TestGame.Launch(level: 3);
        game.StartHunt();
        // Counted at the same point of both hunts, so a trophy camera that outlives its show makes
        // the second count larger.
        var cameras = game.Runtime.Rendering.Cameras.Count;
        game.KillTargets();
        game.Collect();
        game.StartHunt();
        Assert.Equal(cameras, game.Runtime.Rendering.Cameras.Count);
    }

    [Fact]
    public void AStripThatIsHiddenInMidFlingStillComesToRest()
    {
        using var game = TestGame.Launch(level: 25);
        game.ReachHome();
        var strip = game.Home.Stage.listView2;
        // Covering 150 in only four frames flings the strip, so it still moves when the weapon tab
        // hides it.
        game.Drag(strip.Rect.ScreenArea.Centre, strip.Rect.ScreenArea.Centre + new Vector2(150, 0), frames: 4);
        game.Click(game.Home.btn_Weapon);
        game.Click(game.Home.btn_Stage);
        game.RunSeconds(5);
        // The strip must have stopped on a level, and the hunt must have taken over that same
        // level.
        Assert.Equal(strip.NearestIndex, game.Hunt.nowLevel);
        AssertTheNextHuntIsFresh(game);
    }

    /// <summary>
    /// Starts the next hunt itself, so the caller must have ended the last one or be at home.
    /// </summary>
    private static void AssertTheNextHuntIsFresh(TestGame game)
    {
        game.StartHunt();
        var hunt = game.Hunt;
        Assert.Equal((0, 0, 0, game.Magazine), (hunt.NowScore, hunt.enemydiecount, hunt.attackinganimal, game.BulletsLeft));
        // A bullet camera or an attack cut short could leave time slowed.
        Assert.Equal(1, game.Runtime.Time.Scale);
        Assert.Empty(game.Faults);
    }
}
