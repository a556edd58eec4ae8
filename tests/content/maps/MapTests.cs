/*
 * Builds each map in a TestWorld and checks the ground, sight lines, water, paths, props and
 * ambience that play depends on. Each test calls Open first, which fills map and puts the map's
 * walking ground into the scene; Surface then reads that ground. AnimalGround supplies a grid of
 * sample points, while Drop and InSight answer questions about them with physics rays.
 */
using Tarnvale.Content;
using Tarnvale.Content.Maps;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Content.Maps;

/// <summary>What the rules rely on in every map.</summary>
public sealed class MapTests : IDisposable
{
    private const float RabbitBack = 0.5f;

    /// <summary>
    /// The test framework makes a new instance for each case, so no map meets the remains of
    /// another.
    /// </summary>
    private readonly TestWorld world = new(GameContent.Build());
    private MapNodes map = null!;

    /// <summary>
    /// The second argument of Range is a count, so the numbers end at Atlas.Last as long as
    /// Atlas.First is 1.
    /// </summary>
    public static TheoryData<int> Numbers => [.. Enumerable.Range(Atlas.First, Atlas.Last)];

    private static WalkableSurface Surface => WalkingGround.Current!.Surface;

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Numbers))]
    public void NineTenthsOfTheAnimalsGroundIsOpenAndInSight(int number)
    {
        Open(number);

        // The near part is judged by itself too: most hunts happen there, and the far part would outweigh it.
        foreach (var reach in (float[])[55, Clearing.Reach])
        {
            var ground = AnimalGround(reach);
            Assert.InRange(ground.Count(point => Surface.Contains(point) && InSight(point)) / (float)ground.Count, 0.9f, 1);
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheSpawnRayFindsGroundWhereAShotFindsRock(int number)
    {
        Open(number);
        Assert.All(AnimalGround(Clearing.Reach).Where(Surface.Contains), point =>
        {
            // The same ray is cast with two layer masks: with the default one it must land on an
            // untagged node, with all layers on one tagged as rock. Spawning and shooting thus get
            // different answers at the same spot.
            var (spawn, shot) = (Drop(point, PhysicsWorld.DefaultLayers), Drop(point, PhysicsWorld.AllLayers));
            Assert.Equal(("", Tags.Rock), (spawn.Collider?.Node.Tag, shot.Collider?.Node.Tag));
            Assert.Equal(Surface.Ground.HeightAt(point), spawn.Point.Y, 0.01f);
        });
    }

    [Theory]
    [InlineData(1, 2, 127)]
    [InlineData(3, -4.5f, 52)]
    [InlineData(5, 4, 55)]
    public void NothingSpawnsOrWalksInWater(int number, float heading, float distance)
    {
        Open(number);
        var middle = Clearing.Spot(heading, distance);
        // Over water even the default layers give rock, unlike on open ground, so a spawn ray can
        // tell the two apart.
        Assert.Equal(Tags.Rock, Drop(middle, PhysicsWorld.DefaultLayers).Collider?.Node.Tag);
        Assert.False(Surface.Contains(middle));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AnimalsThatFledStandOnOpenGroundAndMostlyInSight(int number)
    {
        Open(number);
        var depth = map.FleeCenter.Position.Z + Clearing.FleeHalfDepth;
        // Headings run from -42 to 42 in half steps. Each direction is stretched until it meets
        // the far edge or a side edge of the flee area, whichever is nearer. Straight ahead the
        // side quotient is infinite, so the far edge decides.
        var ends = Enumerable.Range(-84, 169)
            .Select(step => Maths.Direction(step / 2f))
            .Select(way => way * MathF.Min(depth / way.Y, Clearing.FleeHalfWidth / MathF.Abs(way.X)))
            .ToList();
        Assert.All(ends, end => Assert.True(Surface.Contains(end), $"{end} is not walkable"));
        Assert.InRange(ends.Count(InSight) / (float)ends.Count, 0.9f, 1);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AChargingAnimalReachesThePlayerFromEverySide(int number)
    {
        Open(number);
        var chargers = ((float[])[-42, -20, -5, 4, 20, 42]).Select(heading =>
        {
            // A straight run of 70 units at speed 10 takes 7 seconds, which leaves about 5 of the
            // 12 for going round obstacles.
            var agent = world.Spawn(position: Clearing.Spot(heading, 70).AtHeight(0)).Add(new WalkingAgent { Speed = 10, StoppingDistance = 2 });
            Assert.True(agent.SetDestination(map.Stand.Position));
            return agent.Node;
        }).ToList();
        world.RunSeconds(12);
        // The distance includes height, so the limit of 5 has to cover the stand's height as well
        // as the stopping distance of 2.
        Assert.All(chargers, charger => Assert.InRange(Vector3.Distance(charger.Position, map.Stand.Position), 0, 5));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheDrawnGroundIsUnderTheFeetAndNothingReachesTheBirds(int number)
    {
        const float BirdsAboveEye = 4;
        Open(number);
        // Small facets are left out, and the ground height is compared at the middle of each
        // remaining one. The check for emptiness below catches a renamed node or a sector without
        // facets.
        var facets = Faces("ground").Where(face => face.Area > 0.3f && InSector(face.Middle.OnGround(), Clearing.Reach)).ToList();
        Assert.NotEmpty(facets);
        Assert.InRange(facets.Max(face => MathF.Abs(face.Middle.Y - Surface.Ground.HeightAt(face.Middle.OnGround()))), 0, 0.1f);

        var tallest = Faces("props").Where(face => InSector(face.Middle.OnGround(), 75)).MaxBy(face => face.Middle.Y).Middle;
        Assert.True(tallest.Y < map.Stand.Position.Y + BirdsAboveEye, $"A prop reaches up to {tallest}");
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheAmbienceLoopsOnTheLightsNode(int number)
    {
        Open(number);
        var source = map.Light.Node.Get<SoundSource>();
        Assert.True(source is { IsPlaying: true, Loops: true });
        Assert.Same(world.Runtime.Resources.Get<SoundClip>($"Sounds/Maps/{number}/loop"), source.Clip);
        Assert.NotNull(map.Light.Node.Get<BGM>().audioSingle.Clip);
    }

    private static bool InSector(Vector2 point, float reach) =>
        point.Length() >= 10 && point.Length() <= reach && MathF.Abs(point.Heading()) <= Clearing.HalfAngle;

    /// <summary>
    /// Points lie 2 units apart, from -79.5 to 78.5 across and from 0.5 to 98.5 ahead, and only
    /// those inside the sector are kept.
    /// </summary>
    private static List<Vector2> AnimalGround(float reach) =>
    [
        .. from x in Enumerable.Range(-40, 80)
           from z in Enumerable.Range(0, 50)
           let point = new Vector2((2 * x) + 0.5f, (2 * z) + 0.5f)
           where InSector(point, reach)
           select point,
    ];

    private void Open(int number)
    {
        map = Atlas.Map(number).Build();
        world.Runtime.Scenes.Add(map.Root);
    }

    private RayHit Drop(Vector2 point, int layers) => world.Runtime.Physics.Cast(new Ray(point.AtHeight(100), -Vector3.UnitY), layers: layers);

    /// <summary>
    /// The ray ends at a point half a unit above the ground, so only what stands between the player
    /// and that point blocks it. Aimed at the ground itself, it could hit the ground and report the
    /// point as hidden.
    /// </summary>
    private bool InSight(Vector2 point)
    {
        var way = point.AtHeight(Surface.Ground.HeightAt(point) + RabbitBack) - map.Stand.Position;
        return world.Runtime.Physics.Cast(new Ray(map.Stand.Position, way), way.Length(), PhysicsWorld.AllLayers).Collider is null;
    }

    /// <summary>
    /// Each three corners make one triangle, moved into world space first so that the node's scale
    /// counts. The area is half the length of the cross product: legs of 1 and 2 at a right angle
    /// give 1.
    /// </summary>
    private IEnumerable<(Vector3 Middle, float Area)> Faces(string nodeName) =>
        from view in map.Root.FindAllBelow<MeshView>()
        where view.Name == nodeName
        from face in view.Mesh.Corners().Select(vertex => view.Node.ToWorld(vertex.Position)).Chunk(3)
        select ((face[0] + face[1] + face[2]) / 3, Vector3.Cross(face[1] - face[0], face[2] - face[0]).Length() / 2);
}
