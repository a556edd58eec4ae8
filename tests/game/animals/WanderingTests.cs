/*
 * Runs each hunt for ten simulated minutes and looks at its animals once a second. A Watch per
 * animal carries counts from one check to the next: how long it has moved on the spot, how long
 * triggers have waited, and how often it was in sight while wandering. Frame rate and seed come
 * with the level. The sight counts are pooled over the animals at the end, so one may be hidden
 * for long if the rest make up for it.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Animals;

public sealed class WanderingTests
{
    private const int Minutes = 10;
    private const float LongestStall = 3;

    /// <summary>A near level and the farthest on each map, at each frame rate, every one with a seed of its own.</summary>
    public static IEnumerable<object[]> Runs =>
        from map in Enumerable.Range(0, Stages.MapCount)
        from run in ((int Level, int Rate)[])[(1, 15), (9, 30), (55, 60), (205, 15)]
        select new object[] { run.Level + (map * Stages.LevelsPerStage), run.Rate };

    [Theory]
    [MemberData(nameof(Runs))]
    public void AnimalsStayOnTheGroundOnTheMoveAndInSight(int level, int framesPerSecond)
    {
        using var game = TestGame.Launch(level, seed: level);
        game.Delta = 1f / framesPerSecond;
        // Seeded with the level, so the same animals are hit again when a failed run is repeated.
        var (animals, dice) = (game.Animals, new Dice(level));
        var watches = animals.Select(animal => new Watch(animal)).ToList();
        for (var second = 1; second <= Minutes * 60; second++)
        {
            game.RunSeconds(1);
            watches.ForEach(watch => watch.Check(game));
            if (second % 20 == 0)
            {
                // A hit that does no harm sends the animal through its flinch and a run.
                dice.Pick(animals).Attacked(0);
            }
        }

        Assert.Empty(game.Faults);
        Assert.InRange((float)watches.Sum(watch => watch.InSight) / watches.Sum(watch => watch.Wandering), 0.9f, 1);
    }

    private sealed class Watch(Animal animal)
    {
        private Vector3 last;
        private int secondsOnTheSpot;
        private int secondsQueued;

        public int Wandering { get; private set; }

        public int InSight { get; private set; }

        public void Check(TestGame game)
        {
            var place = animal.Node.Position;
            Assert.True(float.IsFinite(place.Length()));
            Assert.True(place.Y >= WalkingGround.Current!.Surface.Ground.HeightAt(place.OnGround()) - 0.01f);

            var legsMove = animal.animator.StateName is AnimalMotions.Walk or AnimalMotions.Run or AnimalMotions.Fly;
            // Only a walk, run or fly motion counts, since an animal may stand still in others.
            // One step of 0.1 or more sets the count back to zero.
            secondsOnTheSpot = legsMove && Vector3.Distance(last, place) < 0.1f ? secondsOnTheSpot + 1 : 0;
            secondsQueued = animal is GroundAniBase { QueuedTriggers: > 0 } ? secondsQueued + 1 : 0;
            // This fails at the third second in a row, while the queue check below allows three
            // and fails at the fourth.
            Assert.True(secondsOnTheSpot < LongestStall, $"{animal.Name} moves on the spot at {place}.");
            Assert.True(secondsQueued <= LongestStall, $"{animal.Name} holds its triggers.");
            last = place;

            if (animal is GroundAniBase { state: AnimalState.wander })
            {
                Wandering++;
                InSight += CanBeSeen(game) ? 1 : 0;
            }
        }

        private bool CanBeSeen(TestGame game)
        {
            // The ray is exactly as long as the way to the body, so nothing behind the animal can
            // count as an obstacle.
            var way = Hunter.Body(animal) - game.Hunt.point;
            var obstacle = game.Runtime.Physics.Cast(new Ray(game.Hunt.point, way), way.Length(), PhysicsWorld.AllLayers).Collider;
            // In sight means within 45 degrees to either side, with nothing in between but an
            // animal, be it this one or another.
            return MathF.Abs(way.OnGround().Heading()) <= 45 && (obstacle is null || obstacle.Node.FindAbove<Animal>() is not null);
        }
    }
}
