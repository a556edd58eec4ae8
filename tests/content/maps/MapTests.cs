using Tarnvale.Content.Maps;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Content.Maps;

public sealed class MapTests : IDisposable
{
    private readonly TestWorld world = new();

    public static IEnumerable<object[]> Numbers => Enumerable.Range(Atlas.First, Atlas.Last).Select(number => new object[] { number });

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheClearingIsInSightTakesShotsAndSpawnsAndLeadsToTheStand(int number)
    {
        var map = Atlas.Map(number).Build();
        world.Runtime.Scenes.Add(map.Root);
        var (physics, surface, eye) = (world.Runtime.Physics, WalkingGround.Current!.Surface, map.Stand.Position);
        var spots = (from heading in Enumerable.Range(-40, 81) from distance in Enumerable.Range(13, 72) select Clearing.Spot(heading, distance))
            .Where(surface.Contains)
            .Select(spot => spot.AtHeight(surface.Ground.HeightAt(spot)))
            .ToList();

        var inSight = spots.Count(spot => physics.Cast(new Ray(eye, spot + (Vector3.UnitY / 2) - eye), Vector3.Distance(eye, spot)).Collider is null);
        Assert.InRange(inSight / (81f * 72), 0.8f, 1);
        Assert.InRange((float)inSight / spots.Count, 0.9f, 1);

        var down = new Ray(spots[0] + Vector3.UnitY, -Vector3.UnitY);
        Assert.Equal(("", Tags.Rock), (physics.Cast(down).Collider!.Node.Tag, physics.Cast(down, layers: PhysicsWorld.AllLayers).Collider!.Node.Tag));
        Assert.InRange(Vector2.Distance(surface.Nearest(eye.OnGround())!.Value, eye.OnGround()), 0, 1);
    }
}
