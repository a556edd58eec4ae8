/*
 * Plays through hunts in a whole game to check how animals react to hits, near shots and death.
 * Hunting launches a game and starts the hunt; a test then takes a target, hurts it or sets its
 * state, and lets game time pass. Reactions to a hit come after a delay, so the checks before and
 * after RunSeconds differ on purpose. Counts, money and warnings are read from the hunt and the
 * battle panel.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Animals;

public sealed class BehaviourTests
{
    /// <summary>
    /// The lower of the two marks is tried first. With flee 30 and attack 60, health 20 runs, 50
    /// attacks and 70 is above both and runs. With flee 80 and attack 20, health 20 attacks and 21
    /// runs. Equal marks run.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 50, AnimalState.runtoattack)]
    [InlineData(30, 60, 20, AnimalState.run)]
    [InlineData(30, 60, 70, AnimalState.run)]
    [InlineData(80, 20, 20, AnimalState.runtoattack)]
    [InlineData(80, 20, 21, AnimalState.run)]
    [InlineData(50, 50, 50, AnimalState.run)]
    [InlineData(50, 50, -30, AnimalState.die)]
    public void TwoQuickHitsBringOneReactionChosenByTheHealthLeft(int flee, int attack, int left, AnimalState expected)
    {
        using var game = Hunting();
        var animal = game.TargetWith(flee, attack);
        animal.Attacked(10);
        game.RunSeconds(0.1f);
        // The hits add up to 100 - left, from a full health of 100. The second falls within the
        // delay of the first, so health drops at once while the state is still wander.
        animal.Attacked(90 - left);
        Assert.Equal((left, AnimalState.wander), (animal.ShowHp(), animal.state));

        game.RunSeconds(0.12f);
        // Health below zero is visible until the reaction, which sets it to 0 on death.
        Assert.Equal((Math.Max(left, 0), expected), (animal.ShowHp(), animal.state));
    }

    /// <summary>
    /// A mark of 30 that is the lower one includes health 30, while a mark of 80 that is the higher
    /// one leaves out health 80. Below the attack mark, at 20 of 80 and 20, the animal runs instead
    /// of fleeing.
    /// </summary>
    [Theory]
    [InlineData(80, 20, 50, AnimalState.flee)]
    [InlineData(80, 20, 80, AnimalState.run)]
    [InlineData(80, 20, 20, AnimalState.run)]
    [InlineData(30, 40, 30, AnimalState.flee)]
    [InlineData(30, 40, 31, AnimalState.run)]
    public void ANearShotMakesAnAnimalFleeOrRunByItsHealth(int flee, int attack, int health, AnimalState expected)
    {
        using var game = Hunting();
        var animal = game.TargetWith(flee, attack);
        animal.Attacked(100 - health);
        // No time passes after the hit, so this uses the reduced health and sets the state at
        // once.
        animal.EnemyFlee();
        Assert.Equal(expected, animal.state);
    }

    [Fact]
    public void AFlightEndsStandingAtTheEdgeOfTheAreaDeafToShots()
    {
        using var game = Hunting();
        var animal = game.Target();
        animal.ChangeState(AnimalState.flee);
        game.RunUntil(() => animal.state == AnimalState.still, seconds: 30);
        // An animal that has finished its flight must ignore this call and remain still.
        animal.EnemyRunAttack();

        var place = animal.Node.Position;
        Assert.Equal(AnimalState.still, animal.state);
        Assert.True(WaveManager._instance!.IsInFleeArea(place));
        // Six units further out from the hunt's point is outside the area, which shows that the
        // animal stopped near the edge and not somewhere in the middle.
        Assert.False(WaveManager._instance.IsInFleeArea(place + ((place - game.Hunt.point).Normalized() * 6)));
    }

    [Theory]
    [InlineData("flee")]
    [InlineData("die")]
    [InlineData("leave")]
    public void AChargeIsAnnouncedOnceAndWithdrawnOnce(string end)
    {
        using var game = Hunting();
        var animal = game.Target();
        // Both calls start a charge, but the animal may be counted once. The counter is shared by
        // the hunt, so each way of ending the charge has to bring it back to exactly 0.
        animal.EnemyRunAttack();
        animal.ChangeState(AnimalState.runtoattack);
        game.RunSeconds(0.8f);
        Assert.Equal(1, game.Hunt.attackinganimal);
        Assert.True(game.Panel<BattlePanel>().waring.Node.Active);

        if (end == "leave")
        {
            game.Click(game.Panel<BattlePanel>().btn_Back);
        }
        else
        {
            animal.ChangeState(Enum.Parse<AnimalState>(end));
        }

        game.RunSeconds(2);
        Assert.Equal(0, game.Hunt.attackinganimal);
    }

    /// <summary>
    /// A companion of size 0.75 is labelled with three quarters of the money but pays half. Both
    /// amounts are cut to whole numbers.
    /// </summary>
    [Theory]
    [InlineData(null, "", 1, 1)]
    [InlineData(0.75f, "  (little)", 0.75f, 0.5f)]
    public void ADeadTargetCountsPaysOnceAndSinks(float? companionSize, string suffix, float shown, float paid)
    {
        using var game = Hunting();
        game.Hunt.enemycount = 3;
        var (animal, kind) = (game.TargetWith(50, 0, companionSize), game.Hunt.enemydatas!);
        Assert.Equal($"{kind.englishName.ToUpperInvariant()}{suffix}\n{(int)(kind.money * shown)}", animal.GetInfo());

        animal.Attacked(100);
        game.RunSeconds(0.7f);
        // A shot at the dead animal must neither count nor pay again.
        animal.Attacked(100);
        // Taken before the body starts to sink, so the end height can be compared as exactly 3
        // lower.
        var height = animal.Node.Position.Y;
        Assert.True(game.Shows($"+{(int)(kind.money * paid)}"));

        game.RunSeconds(8);
        Assert.Equal((1, (int)(kind.money * paid), 0), (game.Hunt.enemydiecount, game.Hunt.NowScore, animal.ShowHp()));
        Assert.Equal(height - 3, animal.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void AWoundedCompanionRunsAtItsShareOfTheSpeed()
    {
        using var game = Hunting();
        var animal = game.TargetWith(90, 0, companionSize: 0.8f);
        animal.Attacked(10);
        game.RunUntil(() => animal.animator.StateName == AnimalMotions.Run);
        // Size 0.8 gives 0.6 of the speed, so the share is not the size itself.
        Assert.Equal(0.6f * animal.fleeSpeed, animal.agent.Speed, 0.001f);
    }

    [Fact]
    public void ABirdKeepsItsHeightFleesAHitAndFallsWhenKilled()
    {
        // Select is lazy, so games are launched one by one until a seed yields a bird. WithABird
        // disposes the games without one, and the using disposes the game that is kept. If none of
        // the twenty seeds had a bird, First would throw.
        using var game = Enumerable.Range(1, 20).Select(WithABird).First(candidate => candidate is not null)!;
        game.StartHunt();
        var bird = game.Animals.OfType<BirdBase>().First();
        var before = bird.Node.Position;
        bird.Attacked(1);
        game.RunSeconds(0.5f);
        // The bird flies 4 above the hunt's point and a light hit changes its speed, not its
        // height.
        Assert.Equal((game.Hunt.point.Y + 4, bird.fleeSpeed), (bird.Node.Position.Y, bird.currentflyspeed));
        Assert.NotEqual(before, bird.Node.Position);

        bird.Attacked(1000);
        // The second deadly hit must not pay again. A bird brings money but does not count towards
        // the killed targets.
        bird.Attacked(1000);
        game.RunSeconds(4);
        Assert.Equal((0, bird.money, 0), (bird.CurrentHp, game.Hunt.NowScore, game.Hunt.enemydiecount));
        Assert.Equal(WalkingGround.Current!.Surface.Ground.HeightAt(bird.Node.Position.OnGround()), bird.Node.Position.Y, 1.5f);

        static TestGame? WithABird(int seed)
        {
            var game = TestGame.Launch(level: 45, seed);
            if (game.Animals.Exists(animal => animal.isbird))
            {
                return game;
            }

            game.Dispose();
            return null;
        }
    }

    private static TestGame Hunting()
    {
        var game = TestGame.Launch();
        game.StartHunt();
        return game;
    }
}
