/*
 * Checks ray casts against scaled shapes, layers and hilly ground, and the contacts of a trigger
 * that moves fast. The casts ask the physics world directly after spawning, without running a
 * frame, while the contact test needs frames and reads its result from the hook names that a probe
 * writes down. The hills are static and shared; the world is new for each test.
 */
namespace Tarnvale.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private static readonly HeightField Hills = new(new Vector2(-50), 2.5f, 40, 40, at => 2 * MathF.Sin(at.X / 4) * MathF.Cos(at.Y / 3));

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Scale 2 doubles the offsets and radii, so a shape's front lies at 10 - 2 = 8. The capsule's
    /// end centres move to 2 and -2: a ray at 3.2 passes 1.2 beside one and meets its cap at 10 -
    /// sqrt(4 - 1.44) = 8.4. The box takes its full size, which gives half a width of 2.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0, 8)]
    [InlineData("sphere", 2.1f, null)]
    [InlineData("capsule", 1.9f, 8)]
    [InlineData("capsule", 3.2f, 8.4f)]
    [InlineData("capsule", 4.1f, null)]
    [InlineData("box", 1.9f, 8)]
    [InlineData("box", 2.1f, null)]
    public void ARayMeetsAScaledShapeUnlessItStartsInside(string shape, float aside, object? distance)
    {
        var node = world.Spawn("shape", new Vector3(0, 0, 10));
        node.LocalScale = new Vector3(2);
        node.Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider(Vector3.Zero, 1),
            "capsule" => new CapsuleCollider(-Vector3.UnitX, Vector3.UnitX, 1),
            _ => new BoxCollider(Vector3.Zero, new Vector3(2)),
        });

        var hit = world.Runtime.Physics.Cast(new Ray(new Vector3(aside, 0, 0), Vector3.UnitZ));
        Assert.Equal(distance is null, hit.Collider is null);
        // A null distance converts to 0, so a miss must report a distance of 0 as well.
        Assert.Equal(Convert.ToSingle(distance), hit.Distance, 0.001f);
        Assert.Null(world.Runtime.Physics.Cast(new Ray(new Vector3(0, 0, 9), Vector3.UnitZ)).Collider);
    }

    [Fact]
    public void ARayTakesTheNearestEnabledColliderOfItsLayers()
    {
        Ball("far", 30);
        Ball("near", 20);
        Ball("off", 5).Enabled = false;
        Ball("hidden", 10).Node.Layer = PhysicsWorld.HiddenLayer;

        var (physics, ray) = (world.Runtime.Physics, new Ray(Vector3.Zero, Vector3.UnitZ));
        Assert.Equal("near", physics.Cast(ray).Collider?.Name);
        Assert.Equal("hidden", physics.Cast(ray, layers: PhysicsWorld.AllLayers).Collider?.Name);
        // The front of "near" is at 20 - 1 = 19, just out of reach.
        Assert.Null(physics.Cast(ray, maxDistance: 18).Collider);

        Collider Ball(string name, float z) => world.Spawn(name, new Vector3(0, 0, z)).Add(new SphereCollider(Vector3.Zero, 1));
    }

    [Fact]
    public void ARayStopsAtTheFirstGroundOnItsWay()
    {
        var dice = new Dice(1);
        for (var i = 0; i < 500; i++)
        {
            var ray = new Ray(new Vector3(dice.Range(-5f, 5f), 3, dice.Range(-5f, 5f)), Maths.Direction(i * 15).AtHeight(-dice.Range(0.15f, 3f)));
            var marched = 0f;
            // The hills rise to 2 at most and the ray starts at 3, so the march begins above
            // ground. It overshoots by up to one step of 0.005, which the tolerance of 0.02
            // covers.
            while (ray.At(marched).Y > Hills.HeightAt(ray.At(marched).OnGround()))
            {
                marched += 0.005f;
            }

            Assert.Equal(marched, Hills.Intersect(ray, 1000), 0.02f);
        }
    }

    [Fact]
    public void AFastTriggerNeverFallsThroughTheGroundAndAJumpTouchesNothing()
    {
        List<string> calls = [];
        world.Spawn("ground").Add(new TerrainCollider(Hills));
        var can = world.Spawn("can", new Vector3(0, 30, 0));
        can.Add(new Trigger(0.1f));
        can.Add(new Probe(calls));
        // This jump of 60 from outside the step hook crosses the ground, and must not count as a
        // contact.
        can.Position = new Vector3(0, -30, 0);
        world.RunFrames(2);
        Assert.DoesNotContain("contact ground", calls);

        can.Position = new Vector3(0, 30, 0);
        can.Add(new Falling());
        world.RunSeconds(1);
        Assert.Single(calls, "contact ground");
    }

    private sealed class Falling : Component
    {
        /// <summary>
        /// From 30 the steps go 23, 16, 9, 2, -5. The ground at the origin is at 0, so no stop
        /// touches it and the contact has to come from the way between 2 and -5.
        /// </summary>
        protected override void OnStep() => Node.Position -= new Vector3(0, 7, 0);
    }
}
