/*
 * Walks agents over a tilted surface with a round prop in its middle, and checks their paths,
 * stops and mutual avoidance frame by frame. The slope and the surface are static and shared,
 * while xUnit builds a new instance, and so a new world, for each test. The constructor puts the
 * ground into that world before a test adds its agents.
 */
namespace Tarnvale.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private static readonly HeightField Slope = new(new Vector2(-40), 4, 20, 20, at => at.Y / 10);
    private static readonly WalkableSurface Surface = new(Slope, new Vector2(-30), new Vector2(30), _ => true, [(Vector2.Zero, 5)]);

    private readonly TestWorld world = new();

    public NavigationTests() => world.Spawn().Add(new WalkingGround(Surface));

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAgentWalksAroundAPropOnTheGroundAndStopsShort()
    {
        // The height of 99 is dropped before a frame has run: the ground at z = -20 lies at -20 /
        // 10 = -2.
        var agent = Agent(new Vector3(0, 99, -20));
        Assert.Equal(-2, agent.Node.Position.Y, 0.001f);
        Assert.True(agent.SetDestination(new Vector3(0, 500, 20)));
        // Round a circle of radius 5 the way is two tangents of 19.4 and an arc of 2.5, about
        // 41.3; straight through the prop it would be 40.
        Assert.InRange(agent.RemainingDistance, 41, 44);

        for (var frame = 0; frame < 600; frame++)
        {
            world.RunFrames();
            Assert.True(agent.Node.Position.OnGround().Length() > 4.8f);
            Assert.Equal(agent.Node.Position.Z / 10, agent.Node.Position.Y, 0.001f);
        }

        Assert.InRange(agent.RemainingDistance, 1.8f, 2);
    }

    /// <summary>
    /// 0 is the middle of the prop, 35 lies 5 past the surface's edge, and 2000 is too far out to
    /// be moved onto it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(35, true)]
    [InlineData(2000, false)]
    public void ADestinationMustBeOnOrNearTheSurface(float x, bool accepted) =>
        Assert.Equal(accepted, Agent(new Vector3(20, 0, 20)).SetDestination(new Vector3(x, 0, 0)));

    [Fact]
    public void AWalkerGivesWayToOneThatStands()
    {
        var (walker, standing) = (Agent(new Vector3(20, 0, -10)), Agent(new Vector3(20, 0, 0)));
        standing.AvoidancePriority = 0;
        walker.SetDestination(new Vector3(20, 0, 15));
        for (var frame = 0; frame < 400; frame++)
        {
            world.RunFrames();
            Assert.True(Vector3.Distance(walker.Node.Position, standing.Node.Position) > 0.85f);
        }

        Assert.Equal(new Vector3(20, 0, 0), standing.Node.Position);
        Assert.True(walker.RemainingDistance < 2);
    }

    private WalkingAgent Agent(Vector3 position) =>
        world.Spawn("agent", position).Add(new WalkingAgent { Speed = 6, Acceleration = 1000, StoppingDistance = 2 });
}
