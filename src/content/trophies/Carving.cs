namespace Tarnvale.Content.Trophies;

/// <summary>The shapes that trophies are made from. A trophy is described 100 units tall, standing on y = 0.</summary>
internal static class Carving
{
    public static readonly Color Gold = Color.Hex(0xFFC63F);

    /// <summary>Turned about the upright axis, bottom to top.</summary>
    public static void Lathe(this MeshBuilder mesh, Color color, int sides, params (float Y, float Radius)[] steps) =>
        mesh.Loft(color, Array.ConvertAll(steps, step => Solids.Ring(Vector3.UnitY * step.Y, Vector3.UnitY, new Vector2(step.Radius), sides)));

    /// <summary>A stepped foot, 18 tall, with a gilt name plate.</summary>
    public static void Plinth(this MeshBuilder mesh, Color color, int sides)
    {
        var corner = 1 / MathF.Cos(MathF.PI / sides);
        mesh.Lathe(color.Shade(0.75f), sides, (0, 24 * corner), (4, 24 * corner), (5, 22 * corner));
        mesh.Lathe(color, sides, (4, 20 * corner), (16, 20 * corner), (18, 17 * corner));
        mesh.Box(new Vector3(0, 10.5f, -20), new Vector3(15, 6.5f, 1.2f), Gold);
    }

    /// <summary>A bent limb that tapers from one radius to another.</summary>
    public static void Limb(this MeshBuilder mesh, Color color, float from, float to, params Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (thick, thin) = (Maths.Lerp(from, to, (i - 1f) / (points.Length - 1)), Maths.Lerp(from, to, (float)i / (points.Length - 1)));
            mesh.Ellipsoid(points[i - 1], new Vector3(thick * 1.05f), color);
            mesh.Tube(points[i - 1], points[i], thick, thin, 6, color);
        }
    }

    /// <summary>A pointed leaf, feather or ray, flat towards the viewer, with a ridge down its middle.</summary>
    public static void Blade(this MeshBuilder mesh, Color color, Vector3 root, float degrees, float length, float width)
    {
        using var placed = mesh.At(root, new Vector3(0, 0, -degrees));
        mesh.Loft(color, Diamond(0, width * 0.2f), Diamond(length * 0.55f, width), Diamond(length, 0));

        static Vector3[] Diamond(float y, float across) =>
            [new(across / 2, y, 0), new(0, y, -across / 4), new(-across / 2, y, 0), new(0, y, across / 4)];
    }

    /// <summary>A faceted five-pointed star.</summary>
    public static void Star(this MeshBuilder mesh, Color color, Vector3 middle, float radius)
    {
        for (var i = 0; i < 10; i++)
        {
            var depth = Vector3.UnitZ * (radius * 0.3f);
            mesh.Triangle(middle - depth, Point(i), Point(i + 1), color.Shade(i % 2 == 0 ? 0.85f : 1.05f));
            mesh.Triangle(middle + depth, Point(i + 1), Point(i), color.Shade(i % 2 == 0 ? 0.85f : 1.05f));
        }

        Vector3 Point(int i) => middle + new Vector3(Maths.Direction(i * 36) * (i % 2 == 0 ? radius : radius * 0.45f), 0);
    }

    /// <summary>The same thing to the right and, mirrored, to the left.</summary>
    public static void BothSides(this MeshBuilder mesh, Action right)
    {
        right();
        using var mirrored = mesh.At(default, scale: new Vector3(-1, 1, 1));
        right();
    }
}
