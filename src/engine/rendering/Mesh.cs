namespace Tarnvale.Engine.Rendering;

/// <summary>Triangles of three vertices each, clockwise seen from the front. It never changes, so runtimes may share it.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices)
    {
        Vertices = vertices;
        Bounds = Bounds.Empty;
        foreach (var vertex in vertices)
        {
            Bounds = Bounds.Including(vertex.Position);
        }
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Vertices.Length / 3;
}
