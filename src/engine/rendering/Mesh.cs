namespace Tarnvale.Engine.Rendering;

/// <summary>
/// Triangles, clockwise seen from the front, whose corners are kept once where faces meet. It never changes, so runtimes may
/// share it.
/// </summary>
public sealed class Mesh
{
    /// <param name="corners">Three per triangle. Each face is lit by its last corner's normal.</param>
    public Mesh(ReadOnlySpan<Vertex> corners)
        : this(corners, [])
    {
    }

    private Mesh(ReadOnlySpan<Vertex> corners, MeshPart[] parts)
    {
        Triangles = SharedCorners.Of(corners);
        Parts = parts;
        Bounds = Bounds.Empty;
        foreach (var vertex in Triangles.Vertices.Span)
        {
            Bounds = Bounds.Including(vertex.Position);
        }
    }

    /// <summary>Made with the mesh, so that no frame waits for its corners to be shared.</summary>
    public SharedCorners Triangles { get; }

    public Bounds Bounds { get; }

    /// <summary>Cover all the triangles in order, or are empty when the mesh is drawn as a whole.</summary>
    public IReadOnlyList<MeshPart> Parts { get; }

    public int TriangleCount => Triangles.Indices.Length / 3;

    /// <summary>Three vertices per triangle, each with its face's normal, made anew at each call.</summary>
    public Vertex[] Corners() => Triangles.Corners();

    /// <summary>Groups pieces of a mesh into parts of neighbours of at most <paramref name="trianglesPerPart"/> triangles where they are small enough.</summary>
    /// <param name="pieceStarts">
    /// The first triangle of each piece, in order. A piece stays whole and in order, so that of two triangles of it in one place the
    /// later is still drawn over the earlier.
    /// </param>
    public static Mesh InParts(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> pieceStarts, int trianglesPerPart)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(trianglesPerPart, 1);
        var triangles = vertices.Length / 3;
        if (triangles <= trianglesPerPart)
        {
            return new Mesh(vertices);
        }

        var pieces = new Pieces(vertices, pieceStarts);
        var parts = new List<MeshPart>((triangles / trianglesPerPart) + 1);
        var placed = GC.AllocateUninitializedArray<Vertex>(triangles * 3);
        pieces.Split(vertices, placed, trianglesPerPart, parts);
        for (var i = 0; i < parts.Count; i++)
        {
            var bounds = Bounds.Empty;
            foreach (var vertex in placed.AsSpan(parts[i].FirstTriangle * 3, parts[i].TriangleCount * 3))
            {
                bounds = bounds.Including(vertex.Position);
            }

            parts[i] = parts[i] with { Bounds = bounds };
        }

        return new Mesh(placed, [.. parts]);
    }

    private sealed class Pieces
    {
        private readonly List<(int First, int Count, Vector3 Middle)> all = [];
        private float[] keys = [];
        private int written;

        public Pieces(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> starts)
        {
            var (triangles, first) = (vertices.Length / 3, 0);
            for (var i = 0; i <= starts.Length; i++)
            {
                var end = i < starts.Length ? Math.Clamp(starts[i], first, triangles) : triangles;
                if (end > first)
                {
                    var box = Bounds.Empty;
                    foreach (var vertex in vertices.Slice(first * 3, (end - first) * 3))
                    {
                        box = box.Including(vertex.Position);
                    }

                    all.Add((first, end - first, box.Center));
                    first = end;
                }
            }
        }

        public void Split(ReadOnlySpan<Vertex> vertices, Vertex[] placed, int trianglesPerPart, List<MeshPart> parts)
        {
            var order = new int[all.Count];
            for (var i = 0; i < order.Length; i++)
            {
                order[i] = i;
            }

            keys = new float[all.Count];
            var leaves = new List<int[]>();
            Split(order, trianglesPerPart, leaves);

            // In the order of their first pieces, so that what was made to be drawn first still mostly is.
            leaves.Sort(static (a, b) => a[0] - b[0]);
            foreach (var leaf in leaves)
            {
                Write(leaf, vertices, placed, parts);
            }
        }

        /// <summary>Halves the pieces across the longest side of their middles' box, again and again, so that parts next to each other lie near.</summary>
        private void Split(Span<int> order, int trianglesPerPart, List<int[]> leaves)
        {
            var (box, triangles) = (Bounds.Empty, 0);
            foreach (var piece in order)
            {
                box = box.Including(all[piece].Middle);
                triangles += all[piece].Count;
            }

            if (triangles <= trianglesPerPart || order.Length == 1)
            {
                var leaf = order.ToArray();
                Array.Sort(leaf);
                leaves.Add(leaf);
                return;
            }

            var size = box.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            var along = keys.AsSpan(0, order.Length);
            for (var i = 0; i < order.Length; i++)
            {
                var middle = all[order[i]].Middle;
                along[i] = axis == 0 ? middle.X : axis == 1 ? middle.Y : middle.Z;
            }

            along.Sort(order);

            // Whole parts go first, so that few are short.
            var before = (((triangles + trianglesPerPart - 1) / trianglesPerPart) + 1) / 2 * trianglesPerPart;
            var (cut, taken) = (0, 0);
            while (cut < order.Length - 1 && (cut == 0 || taken + all[order[cut]].Count <= before))
            {
                taken += all[order[cut++]].Count;
            }

            Split(order[..cut], trianglesPerPart, leaves);
            Split(order[cut..], trianglesPerPart, leaves);
        }

        /// <summary>Adds a part of the pieces in the order in which they were made.</summary>
        private void Write(int[] leaf, ReadOnlySpan<Vertex> vertices, Vertex[] placed, List<MeshPart> parts)
        {
            var start = written;
            foreach (var piece in leaf)
            {
                var (first, count, _) = all[piece];
                vertices.Slice(first * 3, count * 3).CopyTo(placed.AsSpan(written * 3));
                written += count;
            }

            parts.Add(new MeshPart(start, written - start, Bounds.Empty));
        }
    }
}
