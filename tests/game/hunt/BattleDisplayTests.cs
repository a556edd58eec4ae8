/*
 * Checks what the player sees and hears during a hunt: goal stars, cans, edge arrows, the score
 * key and the voice lines. Each test launches a game of its own, brings the hunt to a given point,
 * either by writing its fields or by clicks and keys, and lets game time run before it reads the
 * panels. The order matters, because the display is compared with hunt state that it has had
 * frames to follow.
 */
using Tarnvale.Tests.Game.Animals;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class BattleDisplayTests
{
    /// <summary>
    /// The cases sit around the limits for a star: 1 of 2 targets lights one, 1 of 3 lights none
    /// and 2 of 3 lights two. No case kills them all, so the hunt has to be still in Battle at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 0)]
    [InlineData(3, 2, 2)]
    public void TheGoalBarLightsStarsByTheShareOfTargetsKilled(int targets, int kills, int stars)
    {
        using var game = TestGame.Launch();
        // Set before the hunt starts, so that the goal bar is checked against this number of
        // targets.
        game.Hunt.enemycount = targets;
        game.StartHunt();
        // Count and score move together, as for real kills. No frame is run between the passes;
        // two kills end at a count of 2 and a score of 200.
        for (var kill = 1; kill <= kills; kill++)
        {
            (game.Hunt.enemydiecount, game.Hunt.NowScore) = (kill, 100 * kill);
        }

        game.RunSeconds(3);
        Assert.Equal((stars, GameState.Battle), (game.Hunt.nowStar, game.Hunt.gameState));
        Assert.Equal(stars, game.Panel<BattlePanel>().list_Goal.Count(mark => mark.GetChild("Star").Active));
        // With 2 of 3 killed there must be two labels "1/1" and one "0/1". Every visible label is
        // compared, so the same text elsewhere on the screen would upset the count.
        Assert.Equal((kills, targets - kills), (Count("1/1"), Count("0/1")));

        int Count(string text) => game.VisibleLabels.Count(label => label.Text == text);
    }

    [Fact]
    public void AKillWithTheLastBulletWins()
    {
        using var game = TestGame.Launch();
        game.Hunt.enemycount = 1;
        game.StartHunt();
        game.Hunt.BulletNumber = 1;
        // Set as the Draw callback before the shot, so that a Fail that shows only for a moment
        // between the last bullet and the kill is caught too.
        game.Draw = () => Assert.NotEqual(GameState.Fail, game.Hunt.gameState);
        new Hunter(game).Shoot(game.Target());
        game.Collect();
    }

    [Fact]
    public void LevelThreeGivesOneCanOfEachKindAndAThrowStartsItsCooldown()
    {
        using var game = TestGame.Launch(level: 3);
        game.StartHunt();
        var display = game.Panel<BattlePanel>();
        Assert.Equal([1, 1, 1], SaveData2.Instance.Food.Values);
        // The three buttons stand 150 apart, in the order vegetables, fish, mutton.
        Assert.Equal([-430, -280, -130], ((Node[])[display.can_vegetables_obj, display.can_fish_obj, display.can_mutton_obj]).Select(can => can.Rect.AnchoredPosition.Y));

        // A second fish can keeps the button in place after the first throw. With one can it would
        // vanish, and the cooldown could not be seen.
        SaveData2.Instance.AddFoods(MyEnemyData.Food.can_fish);
        var fish = display.can_fish_obj.Get<Button>();
        game.Click(fish);
        game.RunSeconds(4);
        // Four seconds after the throw the button is still blocked, and the full magazine shows
        // that the click on it fired no shot.
        Assert.Equal((false, game.Magazine), (fish.Interactable, game.BulletsLeft));
        // The cooldown must be over by the fifth second: the next click then throws the last can,
        // and a kind with none left loses its button.
        game.RunSeconds(1);
        game.Click(fish);
        Assert.False(fish.IsLive);
    }

    [Fact]
    public void TheFreeCansOfLevelThreeComeOnceMoreAfterTheFirstHuntAndThenNoMore()
    {
        using var game = TestGame.Launch(level: 3);
        var offered = new List<bool>();
        for (var hunt = 0; hunt < 3; hunt++)
        {
            game.ReachHome();
            game.Click(game.Home.Stage.btn_Play);
            game.Click(game.Panel<TaskPanel>().Btn_continue);
            // The panel is looked up only if it is shown, so a hunt without an offer gives false.
            var gift = game.IsShown<CanPanel>() && game.Panel<CanPanel>().Free.IsLive;
            offered.Add(gift);
            if (gift)
            {
                game.Click(game.Panel<CanPanel>().Free);
            }

            game.RunUntil(() => game.IsArmed);
            // The hunt is lost on purpose. A win would move the game on from level 3, and the
            // later passes would test another level.
            game.MissUntilEmpty();
        }

        Assert.Equal([true, true, false], offered);
    }

    [Fact]
    public void ArrowsPointToTheLiveAnimalsOnEachSideOfTheView()
    {
        using var game = TestGame.Launch(level: 45);
        game.StartHunt();
        var (display, camera) = (game.Panel<BattlePanel>(), game.Runtime.Rendering.MainCamera!);
        // The view is 720 wide, so an X below 0 lies off its left edge and one above 720 off its
        // right edge.
        var places = game.Animals.Select(animal => camera.WorldToScreen(animal.Node.Position).X).ToList();
        Assert.Equal((places.Count(x => x < 0), places.Count(x => x > 720)), (display.leftarrowf.Children.Count, display.rightarrowf.Children.Count));
        // Without an animal outside the view the comparison above could pass with no arrows at
        // all.
        Assert.Contains(places, x => x is < 0 or > 720);
    }

    [Theory]
    [InlineData(-44, -30)]
    [InlineData(44, -30)]
    [InlineData(-140, 0)]
    [InlineData(140, 0)]
    public void AnArrowPointsTheRightWayToAnAnimalBelowOrBehindTheView(float yaw, float pitch)
    {
        using var game = TestGame.Launch();
        game.StartHunt();
        var eye = game.Runtime.Rendering.MainCamera!.Node;
        // Every animal is put at one spot, 3 below the eye and 20 along Z, so the turn of the eye
        // alone decides the side. At a yaw of 140 the spot lies behind it.
        game.Animals.ForEach(animal => animal.Node.Position = eye.Position + new Vector3(0, -3, 20));
        eye.Euler = new Vector3(pitch, yaw, 0);
        var heights = new List<int>();

        WaveManager._instance!.GetAllInvisibleAliveEnemys([], heights);

        // Each animal must give one entry whose sign is opposite to the yaw: 44 gives negative
        // heights, -140 positive ones.
        Assert.Equal(game.Animals.Select(_ => -Math.Sign(yaw)), heights.Select(Math.Sign));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1000)]
    public void TheDevelopersScoreKeyWorksOnlyWithTheirSetting(bool developer, int score)
    {
        using var game = TestGame.Launch(settings: ("DeveloperTools", developer.ToString()));
        game.StartHunt();
        game.Runtime.Input.Post(InputEvent.KeyDown(Key.V));
        game.RunSeconds(2);
        // The key raises the score to 1000 but lights no star, since no target has been killed.
        Assert.Equal((score, 0), (game.Hunt.NowScore, game.Hunt.nowStar));
    }

    [Fact]
    public void OnceTheBarHasStoodNearlyFullTheDevelopersKeyDoesNothing()
    {
        using var game = TestGame.Launch(settings: ("DeveloperTools", "True"));
        game.StartHunt();
        game.Panel<BattlePanel>().Image_Score.FillAmount = 0.95f;
        // The panel needs frames to notice the nearly full bar before the key is pressed.
        game.RunFrames(2);
        game.Runtime.Input.Post(InputEvent.KeyDown(Key.V));
        game.RunFrames(2);
        Assert.Equal((0, GameState.Battle), (game.Hunt.NowScore, game.Hunt.gameState));
    }

    /// <summary>
    /// The scores stand on both sides of a change of line: 10 and 11 differ, and so do 50 and 51.
    /// </summary>
    [Theory]
    [InlineData(10, AudioType.VO_10)]
    [InlineData(11, AudioType.VO_g1)]
    [InlineData(50, AudioType.VO_g4)]
    [InlineData(51, AudioType.VO_g5)]
    public void AScoreHasItsVoiceLine(int score, AudioType line)
    {
        using var game = TestGame.Launch();
        BattlePanel.PlayScoreSound(score);
        Assert.Equal(1, game.TimesPlayed(line));
    }
}
