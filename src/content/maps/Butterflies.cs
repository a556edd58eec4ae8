/*
 * Places turning pairs of butterflies above spots on the ground. One lazily built mesh holds both
 * insects and serves every pair. Add hangs it on a node for each spot and gives that node a Rotate
 * component, so the butterflies circle because their node turns, not because the mesh changes.
 */
namespace Tarnvale.Content.Maps;

/// <summary>Pairs of butterflies that circle over the flowers.</summary>
internal static class Butterflies
{
    private const float FlightHeight = 0.7f;

    private static readonly Lazy<Mesh> Pair = new(() =>
    {
        var mesh = new MeshBuilder();
        AddOne(mesh, new Vector3(-0.5f, 0, 0), heading: 0, new Ramp(0xB85A10, 0xFFB030));
        // The two sit on opposite sides of the axis, at x -0.5 and 0.3, so headings 0 and 180 make
        // both face the same way round the circle.
        AddOne(mesh, new Vector3(0.3f, 0.2f, 0), heading: 180, new Ramp(0xD8D090, 0xFFFFF0));
        return mesh.Build();
    });

    public static void Add(Node parent, Relief relief, params (float Heading, float Distance)[] spots)
    {
        foreach (var (heading, distance) in spots)
        {
            // The circle is tilted, so that they rise and dip; each pair starts at another point of it.
            var piece = new Piece("butterflies", Pair, LandMeshes.GroundMaterial)
            {
                Position = relief.Drop(Clearing.Spot(heading, distance)) + (Vector3.UnitY * FlightHeight),
                Euler = new Vector3(12, heading * distance, 0),
            };
            var node = piece.AddTo(parent);
            node.Add(new Rotate());
            node.Get<MeshView>().KeepsMoving = true;
        }
    }

    private static void AddOne(MeshBuilder mesh, Vector3 position, float heading, Ramp wings)
    {
        using (mesh.At(position, Vector3.UnitY * heading))
        {
            foreach (var side in (float[])[-1, 1])
            {
                var body = new Corner(Vector3.Zero, wings.At(0));
                mesh.Triangle(body, Tip(0.06f, 0.09f), Tip(0.08f, 0));
                mesh.Triangle(body, Tip(0.06f, -0.01f), Tip(0.035f, -0.07f));

                // Outward serves as both x and y, which raises the wings at 45 degrees: on side
                // -1, Tip(0.06f, 0.09f) lies at (-0.06, 0.06, 0.09).
                Corner Tip(float outward, float ahead) => new(new Vector3(side * outward, outward, ahead), wings.At(1));
            }
        }
    }
}
