/*
 * Turns a pond into a coloured mesh to look at and a height field to hit. Both take their heights
 * from Relief.WaterLevel and end where Shoreward reaches Overlap, so what is seen and what is hit
 * stay together. Surface lays rings of quads around the middle and then scatters pale glints just
 * above them.
 */
namespace Tarnvale.Content.Maps;

/// <summary>The surface of a pond, to see and to hit.</summary>
internal static class Water
{
    /// <summary>The surface reaches a little way under the bank, which then draws the shoreline.</summary>
    public const float Overlap = 1.12f;

    private const int Rings = 5;
    private const int Sides = 30;
    private const int Glints = 26;

    public static Mesh Surface(Pond pond, Relief relief)
    {
        var mesh = new MeshBuilder { Variation = 0.012f };
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                mesh.Quad(At(ring, side), At(ring + 1, side), At(ring + 1, side + 1), At(ring, side + 1));
            }
        }

        AddGlints(mesh, pond, relief);
        return mesh.Build();

        Corner At(int ring, int side)
        {
            // Ring 0 falls wholly on the middle, so the innermost quads narrow to triangles; the
            // last ring lies at Overlap, just past the shore.
            var point = pond.PointAt(side * 360f / Sides, Overlap * ring / Rings);
            return new Corner(point.AtHeight(relief.WaterLevel(point)), pond.Colors.At(pond.Depthwise(point) / (2 * pond.Radii.Y)));
        }
    }

    /// <summary>At the water's level over the pond, and sunk out of reach around it.</summary>
    public static HeightField Level(Pond pond, Relief relief)
    {
        // A pond's outline swells to at most 1.15 of its radii, and 1.15 * 1.12 is about 1.29, so
        // 1.4 leaves a margin around the surface.
        var reach = 1.4f * MathF.Max(pond.Radii.X, pond.Radii.Y);
        var cells = (int)(2 * reach);
        return new HeightField(
            pond.Center - new Vector2(reach), 1, cells, cells, point => pond.Shoreward(point) < Overlap ? relief.WaterLevel(point) : -5);
    }

    private static void AddGlints(MeshBuilder mesh, Pond pond, Relief relief)
    {
        var dice = new Dice(Glints);
        for (var i = 0; i < Glints; i++)
        {
            // The root spreads glints evenly by area instead of crowding the middle, and keeps
            // their centres within about 0.79 of the way to the shore.
            var middle = pond.PointAt(dice.Range(0f, 360f), MathF.Sqrt(dice.Range(0f, 0.62f)));
            var across = Maths.Direction(pond.Heading + 90) * (pond.Radii.X * dice.Range(0.05f, 0.16f));
            var along = Maths.Direction(pond.Heading) * (pond.Radii.Y * 0.028f);
            var color = Color.Lerp(pond.Colors.At(pond.Depthwise(middle) / (2 * pond.Radii.Y)), Color.White, dice.Range(0.25f, 0.6f));
            mesh.Quad(Afloat(middle - across), Afloat(middle + along), Afloat(middle + across), Afloat(middle - along), color);
        }

        // The small lift keeps glints from competing with the surface for the same depth.
        Vector3 Afloat(Vector2 point) => point.AtHeight(relief.WaterLevel(point) + 0.02f);
    }
}
