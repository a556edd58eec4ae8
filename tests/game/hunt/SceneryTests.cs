/*
 * Runs the scenery components (clouds, spinner, ambience and flying stars) alone in a bare test
 * world, without launching the game. Each test builds the nodes that it needs, lets the world's
 * clock run and compares the outcome with the configured speeds and times.
 */
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Game.Hunt;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share this world.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void CloudsFadeInDriftForTheirTimeAndAreReused()
    {
        var made = 0;
        var cloud = new Template("cloud", () =>
        {
            // Counts the clouds that are really built; one taken from the pool does not pass
            // through here.
            made++;
            return new Node("cloud").Add(new MeshView(new(() => new Mesh([])))).Node.Add(new cloud_self()).Node;
        });
        var sky = world.Spawn();
        sky.Add(new cloud_behav
        {
            cloud_1 = cloud,
            cloud_2 = cloud,
            cloud_3 = cloud,
            pool = world.Spawn(),
            moveSpeed = 2,
            fadeTime = 2,
            intervalMin = 4,
            intervalMax = 6,
            cloudScale = 3,
            cloudMoveTime = 10,
        });

        world.RunSeconds(1);
        // Halfway through a fade of 2 seconds the first cloud must be half opaque, so it has to
        // appear at once and not after an interval.
        Assert.Equal(0.5f, sky.Children[0].Get<MeshView>().Tint.A, 0.03f);
        world.RunSeconds(300);
        // At one cloud every 4 to 6 seconds, 300 seconds need about 50 to 75. At most 15 may be
        // built, so the rest must be reused.
        Assert.InRange(made, 4, 15);
        // A speed of 2 for 10 seconds carries a cloud 20 far, and none may drift beyond that.
        Assert.InRange(sky.Children.Max(drifting => drifting.Position.Z), 14, 20.1f);
        Assert.All(sky.Children, drifting => Assert.Equal(new Vector3(3), drifting.LocalScale));
    }

    [Fact]
    public void ASpinnerTurnsAHundredDegreesAGameSecondAndKeepsItsTilt()
    {
        var node = world.Spawn();
        node.Euler = new Vector3(20, 300, 0);
        node.Add(new Rotate());
        world.Runtime.Time.Scale = 0.5f;
        world.RunSeconds(2);
        Assert.Equal(20, node.Euler.X, 0.1f);
        // Two seconds at half speed are one game second: 300 + 100 = 400 degrees, which is 40.
        Assert.Equal(40, node.Euler.Y, 1f);
    }

    /// <summary>
    /// In 125 seconds a call every 15 seconds makes 8 and one every 30 seconds makes 4, so any
    /// mixture lies between.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 4, 8)]
    public void TheAmbienceAddsItsCallEveryFifteenOrThirtySeconds(bool withCalls, int fewest, int most)
    {
        var node = world.Spawn();
        node.Add(new BGM { audioso = Source("loop"), audioSingle = Source("call"), IsSingle = withCalls });
        world.RunSeconds(125);
        Assert.Equal("loop", world.Host.Sounds[0].Clip.Name);
        // The loop is the first sound and is taken off the count.
        Assert.InRange(world.Host.Sounds.Count - 1, fewest, most);

        SoundSource Source(string name) => node.Add(new SoundSource { Clip = new SoundClip(name, 1, () => []) });
    }

    [Fact]
    public void EveryCollectedStarReportsOnceAlsoWhenTheEffectIsDestroyed()
    {
        var (stars, slots) = (world.Spawn(), world.Spawn());
        for (var i = 0; i < 4; i++)
        {
            stars.AddChild("star");
            slots.AddChild("slot", new Vector3(i, 9, 0));
        }

        List<bool> reports = [];
        var effect = stars.Add(new StarCollectionMove { _starLightEffect = new Template("flash", () => new Node("flash")) });
        world.RunFrames();
        effect.PlayStarTween(3, slots, reports.Add);
        world.RunSeconds(0.85f);
        // By now the first star has reached its slot, and the fourth, which was not collected, is
        // hidden.
        Assert.Equal((slots.Children[0].Position, false), (stars.Children[0].Position, stars.Children[3].Active));

        stars.Destroy();
        world.RunSeconds(2);
        // Three stars give three reports, although the effect was destroyed on the way. A caller
        // that waits for them all is not left hanging.
        Assert.Equal([false, true, true], reports);
    }
}
