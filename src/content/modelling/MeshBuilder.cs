using System.Runtime.InteropServices;

namespace Tarnvale.Content.Modelling;

/// <summary>Collects flat-shaded triangles. Corners go clockwise seen from the front.</summary>
/// <param name="seed">Decides how the faces' colours vary.</param>
public sealed class MeshBuilder(int seed = 1)
{
    private readonly VertexPile vertices = new();
    private readonly List<int> pieceStarts = [];
    private readonly Dice dice = new(seed);

    /// <summary>Applied to everything added from now on. A mirroring transform keeps the faces pointing outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Mirrors = value.GetDeterminant() < 0;
        }
    } = Matrix4x4.Identity;

    /// <summary>The bones of every corner added from now on that names none of its own.</summary>
    public BoneWeight Skin { get; set; }

    /// <summary>How far each face's brightness may stray from its colour.</summary>
    public float Variation { get; set; } = 0.03f;

    public int TriangleCount => vertices.Count / 3;

    private bool Mirrors { get; set; }

    /// <summary>Places what is added inside a using block, relative to the present transform.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var before = new Placement(this, Transform);
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
            * Matrix4x4.CreateTranslation(position)
            * Transform;
        return before;
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(new Corner(a, color), new Corner(b, color), new Corner(c, color));

    public void Triangle(Corner a, Corner b, Corner c)
    {
        pieceStarts.Add(TriangleCount);
        Add(a, b, c, NextShade());
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quad(new Corner(a, color), new Corner(b, color), new Corner(c, color), new Corner(d, color));

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        var shade = NextShade();
        pieceStarts.Add(TriangleCount);
        Add(a, b, c, shade);
        Add(a, c, d, shade);
    }

    /// <summary>Adds a finished mesh under the present transform, its colours multiplied by a tint.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        var source = mesh.Triangles.Vertices.Span;
        var corners = mesh.Triangles.Indices.Span;
        pieceStarts.Add(TriangleCount);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var lit = source[(int)corners[i + 2]];
            Add(Tinted(source[(int)corners[i]]), Tinted(source[(int)corners[i + 1]]), Tinted(lit), lit.Normal.Length());
        }

        Corner Tinted(in Vertex vertex) => new(vertex.Position, Color.Unpack(vertex.Color) * (tint ?? Color.White));
    }

    /// <summary>Builds the mesh and leaves the builder empty.</summary>
    public Mesh Build()
    {
        var mesh = new Mesh(vertices.Span);
        vertices.Clear();
        pieceStarts.Clear();
        return mesh;
    }

    /// <summary>Builds a mesh whose neighbouring triangles a renderer can leave out together. Each face and each appended mesh is a piece of it.</summary>
    public Mesh BuildInParts(int trianglesPerPart)
    {
        var mesh = Mesh.InParts(vertices.Span, CollectionsMarshal.AsSpan(pieceStarts), trianglesPerPart);
        vertices.Clear();
        pieceStarts.Clear();
        return mesh;
    }

    private float NextShade() => 1 + dice.Range(-Variation, Variation);

    private void Add(Corner a, Corner b, Corner c, float shade)
    {
        if (Mirrors)
        {
            (b, c) = (c, b);
        }

        Vector3 first = Place(a), second = Place(b), third = Place(c);
        var cross = Vector3.Cross(second - first, third - first);
        if (cross.LengthSquared() < 1e-20f)
        {
            return;
        }

        var normal = Vector3.Normalize(cross) * shade;
        vertices.Add(new Vertex(first, normal, a.Color.Packed, a.Skin ?? Skin));
        vertices.Add(new Vertex(second, normal, b.Color.Packed, b.Skin ?? Skin));
        vertices.Add(new Vertex(third, normal, c.Color.Packed, c.Skin ?? Skin));
    }

    private Vector3 Place(Corner corner) => Vector3.Transform(corner.Position, Transform);

    /// <summary>Puts the builder's transform back when it is disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Transform = before;
    }
}
