/*
 * Checks the home screen and the way from it into a hunt: the map and its caption, the strip of
 * levels, the briefing, the gun carousel and the money. Most tests use Home to launch at a level
 * and get to the home screen, then drag or click and compare the panels with the hunt and the
 * save. The level passed in is the next unplayed one, which is also the furthest that the strip
 * may rest on.
 */
using Tarnvale.Tests.Game.Animals;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class StageTests
{
    /// <summary>
    /// Ten levels share a map and there are five maps. Level 51 is back on map 1, while the caption
    /// goes on to STAGE 6.
    /// </summary>
    [Theory]
    [InlineData(10, 1, "STAGE 1")]
    [InlineData(11, 2, "STAGE 2")]
    [InlineData(50, 5, "STAGE 5")]
    [InlineData(51, 1, "STAGE 6")]
    public void TheGameOpensOnTheNextLevelsMap(int level, int scene, string caption)
    {
        using var game = Home(level);
        Assert.Equal((scene, caption), (game.Runtime.Scenes.Current, game.Home.chapter.Text));
        Assert.Same(game.Home.rt[scene - 1], game.Home.image.Texture);
        // The second image shows the map that follows. The array starts at 0, so scene 2 takes
        // rt[2], and scene 5 wraps round to rt[0].
        Assert.Same(game.Home.rt[scene % 5], game.Home.image2.Texture);
    }

    /// <summary>
    /// A drag to the right goes to lower levels. The first two cases pull past an end and must come
    /// back to 1 and to 2; the third steps from 11 to 10.
    /// </summary>
    [Theory]
    [InlineData(2, 600, 1)]
    [InlineData(2, -600, 2)]
    [InlineData(11, 200, 10)]
    public void TheStripRestsBetweenLevelOneAndTheNextUnplayed(int level, float drag, int expected)
    {
        using var game = Home(level);
        DragStrip(game, drag);
        game.RunSeconds(3);
        Assert.Equal((expected, expected, true), (game.Hunt.nowLevel, WaveManager._instance!.levelidChoose, game.IsHome));
    }

    [Fact]
    public void PlayWaitsForTheMapAndATabOpenedMeanwhileNeverLeavesItUndrawn()
    {
        using var game = Home(11);
        DragStrip(game, 200);
        game.RunUntil(() => game.Hunt.nowLevel == 10);
        // Level 10 lies on another map than 11, so this tap comes while the map is changing and
        // must open nothing.
        game.Tap(game.Home.Stage.btn_Play.Rect.ScreenArea.Centre);
        Assert.Null(game.Front);

        game.Click(game.Home.btn_Shop);
        game.RunSeconds(2);
        game.Click(game.Home.btn_Stage);
        // The shop was opened during the change, and the scene camera must still get its map mask
        // back afterwards.
        Assert.Equal(Layers.MapMask, game.Hunt.sceneCamera.CullingMask);
    }

    [Fact]
    public void TheBriefingFollowsATargetAndEndsByItselfWithOneGun()
    {
        using var game = Home(1);
        // The camera's place is noted before the briefing moves it to the target, to check later
        // that it has returned.
        var stand = game.Home.SceneCamera.Position;
        game.Click(game.Home.Stage.btn_Play);
        var (briefing, kind, count) = (game.Panel<TaskPanel>(), game.Hunt.enemydatas!, game.Hunt.enemycount);
        Assert.True(game.Shows($"Kill {(count == 1 ? "One" : count == 2 ? "Two" : "Three")} {kind.englishName}"));
        Assert.True(game.Shows((kind.money * count).ToText()));
        Assert.Equal(game.Target().Node.Position + new Vector3(1, 2, -4), game.Home.SceneCamera.Position);

        // Kept while the button exists; the later tap lands where it was, after the briefing has
        // ended by itself.
        var button = briefing.Btn_continue.Rect.ScreenArea.Centre;
        game.RunUntil(() => game.Front is BattlePanel, seconds: 4.8f);
        game.Tap(button);
        game.RunUntil(() => game.IsArmed, seconds: 1.1f);
        Assert.Equal(stand, game.Home.SceneCamera.Position);
        Assert.Single(game.Home.SceneCamera.Children);
    }

    [Fact]
    public void TheCarouselStepsThroughTheOwnedGunsWithoutWrapping()
    {
        using var game = TestGame.Launch(prepare: save => save.List_WeaponGot.Add(7));
        game.ReachHome();
        var stage = game.Home.Stage;
        // A step to the left from the first gun must stay on it and not jump to the last.
        game.Click(stage.btn_Left);
        Assert.Equal(0, game.Save.nowSelectWeapon);

        game.Click(stage.btn_Right);
        // Two guns are owned, so the second click has nowhere to go and must not wrap back to gun
        // 0.
        game.Click(stage.btn_Right);
        Assert.Equal((7, "My Gun 2/2"), (game.Save.nowSelectWeapon, stage.text_WeaponCount.Text));
        Assert.Equal("ShotGun01", Assert.Single(stage.modelContent.Children, model => model.Active).Name);
    }

    [Fact]
    public void AGrantFliesItsOwnNumberOfCoinsAndNeverWrapsTheBalance()
    {
        using var game = Home(1);
        // A smaller number follows a larger one, so coins left over from the first grant would be
        // noticed.
        foreach (var coins in (int[])[5, 2])
        {
            game.Home.AddMoney(int.MaxValue - 1, coins);
            game.RunSeconds(0.5f);
            Assert.Equal(coins, game.Panel<AddMoneyTween>().Node.Children.Count(coin => coin.Active));
            game.RunSeconds(1.3f);
            Assert.Null(game.Runtime.Scenes.Find<AddMoneyTween>());
        }

        // The two grants together exceed the range of int, so the balance must stop at
        // int.MaxValue and not turn negative.
        Assert.True(game.Shows(int.MaxValue.ToText()));
    }

    [Fact]
    public void IdleEarningsGrowWithEveryMinuteOfGameTime()
    {
        using var game = TestGame.Launch();
        game.RunSeconds(59);
        Assert.Equal(200, game.Hunt.OnlineRevenue);
        // After 121 seconds two full minutes have passed, and the value has risen from 200 to 320,
        // by 60 for each.
        game.RunSeconds(62);
        Assert.Equal(320, game.Hunt.OnlineRevenue);
    }

    private static TestGame Home(int level)
    {
        var game = TestGame.Launch(level);
        game.ReachHome();
        return game;
    }

    /// <summary>Slowly, so that the strip is not flung on.</summary>
    private static void DragStrip(TestGame game, float distance)
    {
        var from = game.Home.Stage.listView2.Rect.ScreenArea.Centre;
        game.Drag(from, from + new Vector2(distance, 0), frames: 120);
    }
}
