namespace Tarnvale.Content.Modelling;

/// <summary>The closed shapes that models are put together from.</summary>
public static class Solids
{
    /// <summary>A loop of points around an axis, in the order that <see cref="Loft"/> expects of rings that advance along it.</summary>
    /// <param name="radii">To the side and upwards.</param>
    public static Vector3[] Ring(Vector3 center, Vector3 axis, Vector2 radii, int sides)
    {
        var facing = Rotations.LookAlong(axis);
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = center + facing.Rotate(new Vector3(cos * radii.X, sin * radii.Y, 0));
        }

        return points;
    }

    /// <summary>A skin through rings of equal point count, with both ends closed.</summary>
    public static void Loft(this MeshBuilder mesh, Color color, params ReadOnlySpan<Vector3[]> rings)
    {
        for (var r = 1; r < rings.Length; r++)
        {
            Vector3[] back = rings[r - 1], front = rings[r];
            for (var i = 0; i < back.Length; i++)
            {
                var next = (i + 1) % back.Length;
                mesh.Quad(back[i], back[next], front[next], front[i], color);
            }
        }

        for (var i = 2; i < rings[0].Length; i++)
        {
            mesh.Triangle(rings[0][0], rings[0][i], rings[0][i - 1], color);
            mesh.Triangle(rings[^1][0], rings[^1][i - 1], rings[^1][i], color);
        }
    }

    /// <summary>A cylinder, or with two radii a cone.</summary>
    public static void Tube(this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, Color color) =>
        mesh.Loft(color, Ring(from, to - from, new Vector2(fromRadius), sides), Ring(to, to - from, new Vector2(toRadius), sides));

    public static void Box(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        var halfDiagonal = new Vector2(size.X, size.Y) / MathF.Sqrt(2);
        var halfDepth = Vector3.UnitZ * (size.Z / 2);
        mesh.Loft(color, Ring(center - halfDepth, Vector3.UnitZ, halfDiagonal, 4), Ring(center + halfDepth, Vector3.UnitZ, halfDiagonal, 4));
    }

    public static void Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 6, int bands = 4)
    {
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / bands);
            var girth = i == bands ? 0 : sin;
            rings[i] = Ring(center - (Vector3.UnitY * (cos * radii.Y)), Vector3.UnitY, new Vector2(radii.X, radii.Z) * girth, sides);
        }

        mesh.Loft(color, rings);
    }
}
