namespace Tarnvale.Content.Animals;

/// <summary>A dark oval that fades out towards its rim.</summary>
internal static class SoftShadow
{
    /// <summary>Keeps it clear of the ground's facets, in world units.</summary>
    public const float Clearance = 0.05f;

    private const int Sides = 12;
    private const float Core = 0.5f;

    private static readonly Color Shade = new(0.04f, 0.05f, 0.08f, 0.44f);
    private static readonly Lazy<Mesh> Disc = new(BuildDisc);

    public static Node Create(float halfWidth, float halfLength, Vector3 position = default)
    {
        var node = new Node("shadow") { LocalPosition = position, LocalScale = new Vector3(halfWidth, 1, halfLength) };
        node.Add(new MeshView(Disc) { Material = Material.Veil });
        return node;
    }

    /// <summary>The least turn that takes straight up to a slope's normal.</summary>
    public static Quaternion TiltTo(Vector3 normal) => Quaternion.Normalize(new Quaternion(normal.Z, 0, -normal.X, 1 + normal.Y));

    private static Mesh BuildDisc()
    {
        var mesh = new MeshBuilder { Variation = 0 };
        var clear = Shade.WithAlpha(0);
        for (var i = 0; i < Sides; i++)
        {
            Vector3 a = Rim(i), b = Rim(i + 1);
            mesh.Triangle(Vector3.Zero, a * Core, b * Core, Shade);
            mesh.Quad(new Corner(a * Core, Shade), new Corner(a, clear), new Corner(b, clear), new Corner(b * Core, Shade));
        }

        return mesh.Build();

        static Vector3 Rim(int side) => Maths.Direction(side * 360f / Sides).AtHeight(0);
    }
}
