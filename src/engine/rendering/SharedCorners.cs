using System.Buffers;

namespace Tarnvale.Engine.Rendering;

/// <summary>
/// A mesh's triangles with each corner kept once where faces meet, for a renderer whose cost grows with the corners that it
/// lights. A corner's position, colour and bones are its own, and faces that meet there share them. A face is lit by its
/// last corner's normal alone, so that corner belongs to it or to faces of the same normal and shade.
/// </summary>
/// <remarks>
/// Its arrays lie on the heap whose objects the collector never moves. A mesh lives as long as its scene, and many are made
/// ahead while the first frames run: in the young generations, every collection of the first minutes would copy them on.
/// </remarks>
public sealed class SharedCorners
{
    private const int Unused = -1;

    private SharedCorners(Vertex[] vertices, uint[] indices) => (Vertices, Indices) = (vertices, indices);

    public ReadOnlyMemory<Vertex> Vertices { get; }

    /// <summary>Three per triangle, in the mesh's order of triangles, each turned so that its last corner carries its normal.</summary>
    public ReadOnlyMemory<uint> Indices { get; }

    /// <summary>Three vertices per triangle, each with its face's normal, made anew at each call.</summary>
    public Vertex[] Corners()
    {
        var vertices = Vertices.Span;
        var indices = Indices.Span;
        var corners = GC.AllocateUninitializedArray<Vertex>(indices.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = vertices[(int)indices[i]] with { Normal = vertices[(int)indices[i - (i % 3) + 2]].Normal };
        }

        return corners;
    }

    /// <summary>Shares the corners of triangles of three vertices each. Each face is lit by the normal of its last corner.</summary>
    public static SharedCorners Of(ReadOnlySpan<Vertex> corners)
    {
        var triangles = corners.Length / 3;
        var indices = GC.AllocateUninitializedArray<uint>(triangles * 3, pinned: true);
        if (triangles == 0)
        {
            return new SharedCorners([], indices);
        }

        using var pile = new Pile(triangles * 3);
        Span<int> found = stackalloc int[3];
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var face = corners.Slice(triangle * 3, 3);
            for (var corner = 0; corner < 3; corner++)
            {
                found[corner] = pile.Find(face[corner]);
            }

            // The last corner first, so that most triangles keep their order.
            var (lit, owner) = (2, Unused);
            for (var i = 0; i < 3 && owner == Unused; i++)
            {
                lit = (i + 2) % 3;
                owner = pile.FreeFor(found[lit], face[2].Normal);
            }

            if (owner == Unused)
            {
                (lit, owner) = (2, pile.Add(face[2], found[2]));
                Found(face, found, 2, owner);
            }

            pile.Light(owner, face[2].Normal);
            for (var i = 1; i <= 3; i++)
            {
                var corner = (lit + i) % 3;
                if (found[corner] == Unused)
                {
                    Found(face, found, corner, pile.Add(face[corner], Unused));
                }

                indices[(triangle * 3) + i - 1] = (uint)(corner == lit ? owner : found[corner]);
            }
        }

        return new SharedCorners(pile.ToArray(), indices);
    }

    /// <summary>Lets the face's other corners of the same place, colour and bones use a vertex that was just added.</summary>
    private static void Found(ReadOnlySpan<Vertex> face, Span<int> found, int corner, int vertex)
    {
        for (var other = 0; other < 3; other++)
        {
            if (other == corner || (found[other] == Unused && Pile.SameCorner(face[other], face[corner])))
            {
                found[other] = vertex;
            }
        }
    }

    /// <summary>The vertices made so far, found by position, colour and bones through a table of open addresses.</summary>
    private sealed class Pile : IDisposable
    {
        private readonly Vertex[] vertices;
        private readonly int[] next;
        private readonly bool[] lit;
        private readonly int[] table;
        private readonly int mask;
        private int count;

        public Pile(int most)
        {
            (vertices, next, lit) = (ArrayPool<Vertex>.Shared.Rent(most), ArrayPool<int>.Shared.Rent(most), ArrayPool<bool>.Shared.Rent(most));
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(most, 16));
            (table, mask) = (ArrayPool<int>.Shared.Rent(size), size - 1);
            table.AsSpan(0, size).Fill(Unused);
        }

        /// <summary>The first vertex of the same position, colour and bones, or <see cref="Unused"/>.</summary>
        public int Find(in Vertex corner)
        {
            for (var slot = Hash(corner) & mask; ; slot = (slot + 1) & mask)
            {
                var first = table[slot];
                if (first == Unused || SameCorner(vertices[first], corner))
                {
                    return first;
                }
            }
        }

        /// <summary>A vertex of those from <paramref name="first"/> on that is lit by no face, or by one of this normal.</summary>
        public int FreeFor(int first, Vector3 normal)
        {
            for (var vertex = first; vertex != Unused; vertex = next[vertex])
            {
                if (!lit[vertex] || Same(vertices[vertex].Normal, normal))
                {
                    return vertex;
                }
            }

            return Unused;
        }

        /// <summary>Adds a vertex after the others at its place, of which <paramref name="first"/> is the first.</summary>
        public int Add(in Vertex corner, int first)
        {
            var added = count++;
            (vertices[added], next[added], lit[added]) = (corner, Unused, false);
            if (first == Unused)
            {
                var slot = Hash(corner) & mask;
                while (table[slot] != Unused)
                {
                    slot = (slot + 1) & mask;
                }

                table[slot] = added;
                return added;
            }

            var last = first;
            while (next[last] != Unused)
            {
                last = next[last];
            }

            next[last] = added;
            return added;
        }

        public void Light(int vertex, Vector3 normal) => (vertices[vertex].Normal, lit[vertex]) = (normal, true);

        public Vertex[] ToArray()
        {
            var kept = GC.AllocateUninitializedArray<Vertex>(count, pinned: true);
            vertices.AsSpan(0, count).CopyTo(kept);
            return kept;
        }

        public void Dispose()
        {
            ArrayPool<Vertex>.Shared.Return(vertices);
            ArrayPool<int>.Shared.Return(next);
            ArrayPool<bool>.Shared.Return(lit);
            ArrayPool<int>.Shared.Return(table);
        }

        public static bool SameCorner(in Vertex a, in Vertex b) =>
            Same(a.Position, b.Position) && a.Color == b.Color && a.Skin == b.Skin;

        /// <summary>Compares the bits, so that a corner whose coordinate is not a number still finds itself.</summary>
        private static bool Same(Vector3 a, Vector3 b) =>
            Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z);

        private static int Hash(in Vertex corner)
        {
            var hash = (uint)Bits(corner.Position.X);
            hash = (BitOperations.RotateLeft(hash, 5) ^ (uint)Bits(corner.Position.Y)) * 0x9E3779B1u;
            hash = (BitOperations.RotateLeft(hash, 5) ^ (uint)Bits(corner.Position.Z)) * 0x9E3779B1u;
            hash = (BitOperations.RotateLeft(hash, 5) ^ corner.Color ^ (uint)Bits(corner.Skin)) * 0x9E3779B1u;
            return (int)(hash ^ (hash >> 15));
        }

        private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

        private static int Bits(BoneWeight skin) => skin.First | (skin.Second << 8) | (skin.Blend << 16);
    }
}
