/*
 * Checks the object pool in a simulated world: how a used instance comes back, what happens to
 * instances whose scene has ended, and how bullets and effects return. The tests get most
 * instances through Take, and World.RunSeconds carries the delayed returns forward before the
 * nodes are examined.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class PoolTests : CoreTest
{
    private static readonly Template Coin = new("coin", () => new Node("coin").Add(new Counter()).Node);

    private static GameObjectPool Pool => GameObjectPool.Instance;

    [Fact]
    public void AFreeInstanceIsResetAndMovedToItsNewParentAndOneInUseIsLeftAlone()
    {
        var (first, second) = (Take(Coin), Take(Coin));
        var parent = World.Spawn(position: Vector3.One);
        parent.LocalScale = new Vector3(2);
        Pool.CloseGameObjectDelay(second, 1);
        World.RunSeconds(1.1f);

        // Only the second coin has returned by now, so it must be the one handed out again.
        Assert.Same(second, Pool.CreateObject(Coin, parent));

        // World scale 1 under a parent of scale 2 shows that the parent's scale is compensated
        // for.
        Assert.Equal((parent, Vector3.One, Vector3.One, true), (second.Parent, second.Position, second.WorldScale, second.Active));
        Assert.Equal((0, 1), (first.Get<Counter>().Resets, second.Get<Counter>().Resets));
    }

    [Fact]
    public void InstancesThatWentWithTheirSceneAreForgotten()
    {
        Pool.CloseGameObjectDelay(Take(Coin), 0.5f);
        ChangeScene();

        var fresh = Take(Coin);
        // The lost coin's return was due after 0.5 seconds. Running past that moment shows that it
        // does not switch off the fresh coin.
        World.RunSeconds(1);

        Assert.True(fresh.IsActiveInWorld);
        Assert.Equal([fresh], Pool.gameObjectPool["coin"]);
        Pool.RemoveAll();
        World.RunFrames();
        Assert.True(fresh.IsDestroyed);
    }

    [Fact]
    public void ABulletsReturnSlowsTimeAndHidesItFromItsCameraButNeverRestartsTimeBehindAnAd()
    {
        var bullet = World.Spawn();
        bullet.AddChild("model");
        bullet.AddChild("trail");
        var rig = bullet.AddChild("rig");
        rig.AddChild("light");
        var camera = rig.AddChild("camera").Add(new Camera());

        Pool.CloseGameObjectDelaybut(bullet, 0.5f);
        World.RunSeconds(0.9f);
        Assert.Equal((true, ~1024), (bullet.Active, camera.CullingMask));
        // The return falls between 0.9 and 1.1 seconds, which fits a delay of 0.5 counted at time
        // scale 0.5.
        World.RunSeconds(0.2f);
        Assert.Equal((false, ~0, 0.5f), (bullet.Active, camera.CullingMask, World.Runtime.Time.Scale));

        // While time is held, a bullet's return must leave the scale at 0, and the release must
        // give 1 rather than the slowed 0.5.
        GameSpeed.Hold();
        Pool.CloseGameObjectDelaybut(bullet, 0.5f);
        Assert.Equal(0, World.Runtime.Time.Scale);
        GameSpeed.Release();
        Assert.Equal(1, World.Runtime.Time.Scale);
    }

    [Fact]
    public void AnEffectReturnsItselfWhenItsLastParticleIsGoneEachTimeItIsUsed()
    {
        var puff = new Template("puff", () =>
        {
            var root = new Node("puff").Add(new RecyclePool()).Node;
            root.AddChild("dust").Add(new ParticleEffect(new ParticleStyle { Burst = 3, Life = (1, 1) }) { PlaysOnEnable = true });
            return root;
        });

        // Particles live exactly 1 second, so the effect is checked at 0.8 and 1.2. The second
        // round shows that it plays and returns again.
        for (var use = 0; use < 2; use++)
        {
            var effect = Take(puff);
            World.RunSeconds(0.8f);
            Assert.True(effect.Active);
            World.RunSeconds(0.4f);
            Assert.False(effect.Active);
        }
    }

    private static Node Take(Template template) => Pool.CreateObject(template, Vector3.Zero, Quaternion.Identity);

    private sealed class Counter : Component, IReset
    {
        public int Resets { get; private set; }

        public void ResetStatus() => Resets++;
    }
}
