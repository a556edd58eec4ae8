/*
 * Checks the tools that exist only when the developer setting is on: cheats for money, levels,
 * stars and score, erasing the save, the free camera and the promotion requests. Nearly all the
 * tests start at the home screen with the setting on, use a tool by its label and read the save or
 * the hunt; the first leaves it off and looks for leftovers. The turning test piece runs in a bare
 * TestWorld instead, since it needs no game.
 */
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Game.Meta;

public sealed class DeveloperToolTests
{
    [Fact]
    public void APlayersGameCarriesNoneOfThem()
    {
        using var game = Menus.AtHome();
        // Inactive nodes are searched as well, because a hidden tool would still be carried in a
        // player's game.
        var components = game.Runtime.Scenes.RootNodes.SelectMany(root => root.FindAllBelow<Component>(includeInactive: true));
        Assert.DoesNotContain(components, component => component is DebugPanel or GameStatus or TestManager or ScemeMove or DebugText or MusicGL);
    }

    [Fact]
    public void CheatsTakeWholeNumbersAndIgnoreAnythingElse()
    {
        using var game = Menus.AtHome(prepare: _ => SaveData2.Instance.SetLevelStarCount(9, 1), developer: true);
        game.OpenDeveloperPanel();
        var cheats = game.Panel<DebugPanel>();
        // A fraction and a word leave money and level alone; 4 gives four coins and completes four
        // levels.
        foreach (var (typed, gain, completed) in new[] { ("4.5", 0, 0), ("many", 0, 0), ("4", 4, 4) })
        {
            game.Type(cheats.addmoneytxt, typed);
            game.Click(cheats.addmoneybtn);
            game.Type(cheats.applyleveltxt, typed);
            game.Click(cheats.applylevelbtn);
            Assert.Equal((gain, completed), (game.Gain, game.Save.CompleteLevel));
        }

        game.Click(cheats.addCanbt);
        Assert.Equal([1, 1, 1], SaveData2.Instance.Food.Values);
        // Level 9 began with one star and is gone, so applying a level replaces the star record
        // with three stars for each level up to it.
        Assert.Equal([(1, 3), (2, 3), (3, 3), (4, 3)], SaveData2.Instance.List_LevelStarCount.Select(stars => (stars.Key, stars.Value)).Order());
    }

    [Fact]
    public void ErasingQuitsAndTheNextLaunchIsAFirstRun()
    {
        using var game = Menus.AtHome(level: 9, developer: true);
        game.UseDeveloperTool("Erase and quit");
        Assert.True(game.Runtime.QuitRequested);
        // The relaunch reads what is left on disk, so a level of 0 shows that the old save did not
        // survive.
        game.Relaunch();
        Assert.Equal(0, game.Save.CompleteLevel);
    }

    [Fact]
    public void TheFortuneIsPaidOnceAndTrophiesRunOut()
    {
        using var game = Menus.AtHome(prepare: save => save.Money = 250, developer: true);
        game.UseDeveloperTool("Fortune / FPS");
        game.Click("Fortune / FPS");
        Assert.InRange(int.Parse(game.Panel<GameStatus>().txt.Text!), 59, 60);
        game.Click("+10000");
        // 250 to begin with, a fortune of 100,000,000 and one 10,000 make this sum. A fortune paid
        // on both uses would add another hundred million.
        Assert.Equal(100_010_250, game.Save.Money);
        game.Save.Money = int.MaxValue - 1;
        game.Click("+10000");
        // One below the largest int plus 10,000 stops at the largest int and does not wrap to a
        // negative balance.
        Assert.Equal(int.MaxValue, game.Save.Money);

        // Twelve clicks are two more than there are trophies; the extra ones must neither add a
        // key nor fail.
        for (var i = 0; i < 12; i++)
        {
            game.Click("Next trophy");
        }

        Assert.Equal(Enumerable.Range(0, 10), SaveData2.Instance.List_TrophyGet.Keys);
    }

    [Fact]
    public void ScoreCheatsReachTheHunt()
    {
        using var game = Menus.AtHome(developer: true);
        // The score belongs to a running hunt, so one has to be started before the tools are used.
        game.StartHunt();
        game.UseDeveloperTool("+1000 score");
        game.Click("Pass level");
        Assert.Equal(4000, game.Hunt.NowScore);
    }

    [Fact]
    public void TheFreeCameraStaysBetweenGroundAndSky()
    {
        using var game = Menus.AtHome(developer: true);
        game.UseDeveloperTool("Free camera");
        var camera = game.Runtime.Rendering.MainCamera!.Node;
        // A scroll of 500 is far more than the range allows, so each one ends at a limit: 50 at
        // the top, 5 at the bottom.
        game.Scroll(game.ScreenCentre, -500);
        Assert.Equal(50, camera.Position.Y, 0.01f);
        game.Scroll(game.ScreenCentre, 500);
        Assert.Equal(5, camera.Position.Y, 0.01f);
    }

    [Fact]
    public void TheTestPieceTurnsToItsTargetAtItsSpeedAndStaysUpright()
    {
        using var world = new TestWorld();
        var (piece, target) = (world.Spawn(), world.Spawn());
        target.Position = new Vector3(10, 0, 0);
        piece.Add(new DebugText { tar = target, speed = 30 });
        world.RunSeconds(1);
        Assert.Equal(30, piece.LocalEuler.Y, 1f);

        target.Position = new Vector3(10, 5, 0);
        // Six seconds at 30 degrees a second are ample for the 60 degrees left. The target is now
        // 5 units higher, yet the piece must face level along X, so height is left out of its
        // turn.
        world.RunSeconds(6);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, piece.Forward), 0.01f);
    }

    [Theory]
    [InlineData("Promo: reward")]
    [InlineData("Promo: break")]
    public void ThePromotionIsAskedForAndSaysWhenItHasNoPacks(string tool)
    {
        using var game = Menus.AtHome(developer: true);
        game.UseDeveloperTool(tool);
        Assert.Contains("广告未准备好", game.Host.Logged(LogLevel.Message));
    }
}
