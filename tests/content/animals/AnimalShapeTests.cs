/*
 * Checks the bodies of the animals: mesh size, skin under animation, the pose in death, the
 * colliders that shots meet, and the fit to sloping ground. The mesh tests pose a Specimen by
 * hand, without a world. The others add whole animals to a TestWorld and must run frames after a
 * change of pose or place before they cast rays or read positions.
 */
using Tarnvale.Content.Animals;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Content;

public sealed class AnimalShapeTests : IDisposable
{
    /// <summary>
    /// Counted inclusively, this gives 13 poses per state, from phase 0 to phase 1 in twelfths.
    /// </summary>
    private const int Moments = 12;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Specimen.All), MemberType = typeof(Specimen))]
    public void KeepsToItsTriangleBudget(string name) => Assert.InRange(new Specimen(name).View.Mesh.TriangleCount, 600, 1500);

    [Theory]
    [MemberData(nameof(Specimen.All), MemberType = typeof(Specimen))]
    public void NoClipTearsTheSkinOrPullsABoneAway(string name)
    {
        var animal = new Specimen(name);
        var (vertices, bones) = (animal.View.Mesh.Corners(), animal.View.Bones.Skip(1).ToArray());
        // Corners that share a position in the unposed mesh form one seam. Skin returns its points
        // in the same order as Corners, so these indices stay valid for each pose.
        var seams = Enumerable.Range(0, vertices.Length).GroupBy(i => vertices[i].Position).Select(seam => seam.ToArray()).ToArray();
        // Copied before the first call to Skin, because posing moves the bones that these rest
        // positions come from.
        var sockets = bones.Select(bone => bone.LocalPosition).ToArray();
        foreach (var state in animal.Animator.Machine.States)
        {
            for (var moment = 0; moment <= Moments; moment++)
            {
                var skin = animal.Skin(state.Name, (float)moment / Moments);
                var gap = seams.Max(seam => seam.Max(i => Vector3.Distance(skin[i], skin[seam[0]])));
                Assert.True(gap < 1e-4f, $"The skin opens by {gap} in {state.Name}.");

                // Shoulders and hips slide, but never out of the body.
                var slide = bones.Zip(sockets, (bone, socket) => Vector3.Distance(bone.LocalPosition, socket)).Max();
                Assert.True(slide < 0.2f, $"A bone is {slide} from its socket in {state.Name}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Specimen.All), MemberType = typeof(Specimen))]
    public void LiesOnTheGroundWhenDead(string name)
    {
        var animal = new Specimen(name);
        // The death pose is taken to be the end of the last state, so a state added after it would
        // break this test.
        var heights = animal.Skin(animal.Animator.Machine.States[^1].Name, 1).Select(point => point.Y).Order().ToArray();
        Assert.True(heights[0] < 0.03f, $"It floats {heights[0]} above the ground.");
        // Up to a sixth of the points may lie at or below the ground: of 1200 sorted heights, the
        // one at index 200 must be above zero.
        Assert.True(heights[heights.Length / 6] > 0, "It lies buried.");
    }

    [Theory]
    [MemberData(nameof(Specimen.Walkers), MemberType = typeof(Specimen))]
    public void ShotsFindTheHeadAndTheBody(string name)
    {
        var animal = AnimalModels.Walker(name);
        world.Runtime.Scenes.Add(animal.Root);
        var head = animal.Root.FindBelow<SphereCollider>()!;
        var body = animal.Root.Tree().First(bone => bone.Name == "body");
        foreach (var (state, phase) in new[] { ("idel", 0), ("idel", 0.5f), ("run", 0.3f) })
        {
            animal.Animator.Play(state, phase);
            // The frame carries the new pose over to the colliders before the shots are cast.
            world.RunFrames();
            Assert.Equal(Tags.HeadName, Shoot(head.WorldCenter, Vector3.UnitX)?.Name);
            Assert.Equal(Tags.HeadName, Shoot(head.WorldCenter, -Vector3.UnitZ)?.Name);
            // A hit on the body reports the animal's root, while a hit on the head reports a node
            // of its own; that is how the two are told apart.
            Assert.Same(animal.Root, Shoot(body.Position, Vector3.UnitX));
        }

        Assert.Equal(Tags.Enemy, animal.Root.Tag);
    }

    [Fact]
    public void OnlyAHuntedBirdCanBeShot()
    {
        var shown = AnimalModels.Display("eagle");
        world.Runtime.Scenes.Add(shown.Root);
        world.RunFrames();
        Assert.Null(Shoot(shown.Bounds.Center, Vector3.UnitX));

        world.Runtime.Scenes.Add(AnimalModels.Bird("eagle").Root);
        Assert.Equal(Tags.Bird, Shoot(Vector3.Zero, Vector3.UnitX)?.Tag);
    }

    [Fact]
    public void FeetAndShadowsFollowASlope()
    {
        // A tilted plane whose second coordinate is world Z. Under the duck, at X 3 and Z -2, the
        // ground is at 0.6 + 0.3 = 0.9, far below its height of 7.
        var slope = new HeightField(new Vector2(-10), 1, 20, 20, point => (0.2f * point.X) - (0.15f * point.Y));
        world.Spawn().Add(new WalkingGround(new WalkableSurface(slope, new Vector2(-10), new Vector2(10), _ => true, [])));
        var stag = world.Runtime.Scenes.Add(AnimalModels.Walker("stag").Root);
        var duck = world.Runtime.Scenes.Add(AnimalModels.Bird("duck").Root);
        (stag.Euler, duck.Position) = (new Vector3(0, 70, 0), new Vector3(3, 7, -2));
        world.RunFrames(2);

        var ankles = stag.Tree().Where(bone => bone.Name.EndsWith("foot")).Select(foot => Clearance(foot.Position)).ToArray();
        // Equal clearance at all the feet means that the stag leans with the slope. Turned by 70
        // degrees, it meets the slope along both its length and its width.
        Assert.InRange(ankles.Max() - ankles.Min(), 0, 0.01f);
        foreach (var shadow in new[] { stag.GetChild("model/shadow"), duck.GetChild("shadow") })
        {
            // Two points on different axes are tested, since a shadow could have the right height
            // at one of them and still be tilted wrongly.
            Assert.InRange(Clearance(shadow.ToWorld(Vector3.UnitX)), 0.01f, 0.1f);
            Assert.InRange(Clearance(shadow.ToWorld(Vector3.UnitZ)), 0.01f, 0.1f);
        }

        float Clearance(Vector3 point) => point.Y - slope.HeightAt(point.OnGround());
    }

    /// <summary>
    /// The ray starts 30 units before the point and passes through it, so the result is the first
    /// thing in the way, which need not be at the point. It is null when nothing is hit.
    /// </summary>
    private Node? Shoot(Vector3 at, Vector3 direction) =>
        world.Runtime.Physics.Cast(new Ray(at - (direction * 30), direction)).Collider?.Node;
}
