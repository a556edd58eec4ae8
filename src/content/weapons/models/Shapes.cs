namespace Tarnvale.Content.Weapons;

/// <summary>
/// The shapes that gun parts are cut from. Guns are measured in centimetres: the bore runs along +z at y = 0, and the
/// trigger is at z = 0.
/// </summary>
internal static class Shapes
{
    public const float Centimetre = 0.01f;

    private const int RoundSides = 10;
    private const float BevelShare = 0.27f;

    /// <summary>Makes a mesh in world units from something described in centimetres.</summary>
    public static Lazy<Mesh> Model(Action<MeshBuilder> describe) => new(() =>
    {
        var mesh = new MeshBuilder { Transform = Matrix4x4.CreateScale(Centimetre) };
        describe(mesh);
        return mesh.Build();
    });

    /// <summary>A bevelled bar along the bore, back to front. Each cut is (z, bottom, top, width).</summary>
    public static MeshBuilder Bar(this MeshBuilder mesh, Color color, params Cut[] cuts)
    {
        mesh.Loft(color, Array.ConvertAll(cuts, Bevelled));
        return mesh;
    }

    /// <summary>A bevelled bar hanging down, top to bottom. Each cut is (y, back, front, width).</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Color color, params Cut[] cuts)
    {
        using var turned = mesh.At(default, new Vector3(90, 0, 0));
        return mesh.Bar(color, Array.ConvertAll(cuts, cut => cut with { At = -cut.At }));
    }

    /// <summary>Something turned on a lathe, parallel to the bore.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, Color color, float y, params (float Z, float Radius)[] steps)
    {
        mesh.Loft(color, Array.ConvertAll(steps, step => Solids.Ring(new(0, y, step.Z), Vector3.UnitZ, new(step.Radius), RoundSides)));
        return mesh;
    }

    /// <summary>A bent rod through points.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Color color, float radius, params Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            mesh.Ellipsoid(points[i], new Vector3(radius), color);
            if (i > 0)
            {
                mesh.Tube(points[i - 1], points[i], radius, radius, 6, color);
            }
        }

        return mesh;
    }

    /// <summary>A flat strip bent through points of the gun's middle plane.</summary>
    public static MeshBuilder Strap(this MeshBuilder mesh, Color color, float width, float thickness, params (float Z, float Y)[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            Vector3 from = new(0, points[i - 1].Y, points[i - 1].Z), to = new(0, points[i].Y, points[i].Z);
            using var along = mesh.At((from + to) / 2, Rotations.LookAlong(to - from).ToEuler());
            mesh.Box(default, new Vector3(width, thickness, Vector3.Distance(from, to) + (thickness / 2)), color);
        }

        return mesh;
    }

    /// <summary>A row of slots, ribs or teeth that shows on both sides.</summary>
    public static MeshBuilder Slots(this MeshBuilder mesh, Color color, float from, float to, int count, float y, Vector3 size)
    {
        for (var i = 0; i < count; i++)
        {
            mesh.Box(new Vector3(0, y, from + ((to - from) * (i + 0.5f) / count)), size, color);
        }

        return mesh;
    }

    /// <summary>A pin or knob across the gun.</summary>
    public static MeshBuilder Pin(this MeshBuilder mesh, Color color, float z, float y, float radius, float width)
    {
        mesh.Tube(new Vector3(-width / 2, y, z), new Vector3(width / 2, y, z), radius, radius, 8, color);
        return mesh;
    }

    /// <summary>The same thing on the left and on the right.</summary>
    public static MeshBuilder Paired(this MeshBuilder mesh, float x, Action<MeshBuilder> right)
    {
        foreach (var side in (float[])[1, -1])
        {
            using var placed = mesh.At(new Vector3(x * side, 0, 0), scale: new Vector3(side, 1, 1));
            right(mesh);
        }

        return mesh;
    }

    private static Vector3[] Bevelled(Cut cut)
    {
        var (z, low, high, side) = (cut.At, cut.From, cut.To, cut.Width / 2);
        var bevel = MathF.Min(cut.Width, high - low) * BevelShare;
        return
        [
            new(side, high - bevel, z), new(side - bevel, high, z), new(bevel - side, high, z), new(-side, high - bevel, z),
            new(-side, low + bevel, z), new(bevel - side, low, z), new(side - bevel, low, z), new(side, low + bevel, z),
        ];
    }
}
