/*
 * Checks how a mesh is cut into parts that can be drawn on their own. Random pieces, each a run of
 * triangles that must stay together, go through Mesh.InParts, and the result is read back as plain
 * corners. The colour of a test vertex holds the number of its triangle in the input, so the tests
 * can tell where each triangle went. A second test uses a shuffled row of squares to show that
 * parts are made by place and not by input order.
 */
using CsCheck;

namespace Tarnvale.Tests.Engine.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void PartsKeepEveryTriangleOnceAndEachPieceWholeAndInOrderAndComeInTheOrderOfTheirFirstPieces()
    {
        var pieceSizes = Gen.Int[1, 6].Array[1, 60];
        Gen.Select(pieceSizes, Gen.Int[1, 12], Gen.Int[0, 1000]).Sample((sizes, perPart, seed) =>
        {
            var (vertices, starts) = Pieces(sizes, seed);
            var mesh = Mesh.InParts(vertices, starts, perPart);
            var placed = mesh.Corners();
            // The first corner's colour gives the input number of the triangle that now stands at
            // this place.
            var ids = Enumerable.Range(0, placed.Length / 3).Select(i => placed[i * 3].Color).ToArray();
            Assert.Equal(Enumerable.Range(0, vertices.Length / 3).Select(i => (uint)i), ids.Order());
            // Sorted by number, the triangles are compared corner by corner. They are turned
            // first, because a triangle may start at another corner but may not be mirrored.
            Assert.Equal(vertices.Chunk(3).OrderBy(face => face[0].Color).SelectMany(Turned), placed.Chunk(3).OrderBy(face => face[0].Color).SelectMany(Turned));

            if (mesh.Parts.Count == 0)
            {
                // A mesh without parts is fine only when it fits into one. The checks below would
                // fail for it, since no part would move next past 0.
                Assert.True(ids.Length <= perPart);
                return;
            }

            var next = 0;
            foreach (var part in mesh.Parts)
            {
                // Parts follow on each other without gaps or overlaps, which the last count of
                // next confirms.
                Assert.Equal(next, part.FirstTriangle);
                next += part.TriangleCount;
                var inPart = ids[part.FirstTriangle..next];
                Assert.Equal(inPart.Order(), inPart);
                Assert.All(placed[(part.FirstTriangle * 3)..(next * 3)], vertex => Assert.True(Contains(part.Bounds, vertex.Position)));

                // Only a piece that is larger than a part by itself makes one larger.
                var piecesIn = inPart.Select(id => PieceOf(starts, (int)id)).Distinct().ToArray();
                Assert.True(part.TriangleCount <= perPart || piecesIn.Length == 1, $"A part of {part.TriangleCount} holds {piecesIn.Length} pieces.");
                // Each piece found in the part must be there from its first triangle to its last,
                // so a piece cannot be split between two parts.
                Assert.All(piecesIn, piece => Assert.Equal(Enumerable.Range(starts[piece], SizeOf(starts, piece, ids.Length)).Select(i => (uint)i), inPart.Where(id => PieceOf(starts, (int)id) == piece)));
            }

            Assert.Equal(ids.Length, next);

            // What was made to be drawn first, such as the nearest props, still comes first.
            var firsts = mesh.Parts.Select(part => ids[part.FirstTriangle]).ToArray();
            Assert.Equal(firsts.Order(), firsts);
        });
    }

    [Fact]
    public void APartHoldsNeighboursOnly()
    {
        // A row of 64 squares, made in a shuffled order.
        var squares = Enumerable.Range(0, 64).OrderBy(i => (i * 37) % 64).ToArray();
        var vertices = squares.SelectMany(x => Square(new Vector3(x * 2, 0, 0), (uint)x)).ToArray();
        // Starts count triangles and not vertices, and a square has two.
        var starts = Enumerable.Range(0, squares.Length).Select(i => i * 2).ToArray();

        var mesh = Mesh.InParts(vertices, starts, trianglesPerPart: 8);

        // 64 squares of 2 triangles make 128, and 128 / 8 = 16 full parts.
        Assert.Equal(16, mesh.Parts.Count);
        // Four neighbours are 3 * 2 + 1 = 7 wide. With a gap of one square it would be 9, so 8
        // lets only true neighbours pass.
        Assert.All(mesh.Parts, part => Assert.True(part.Bounds.Size.X <= 8, $"A part of four squares is {part.Bounds.Size.X} wide."));
    }

    private static (Vertex[] Vertices, int[] Starts) Pieces(int[] sizes, int seed)
    {
        var random = new Random(seed);
        var (vertices, starts) = (new List<Vertex>(), new List<int>());
        foreach (var size in sizes)
        {
            // Must be taken before the piece's vertices are added, as it is the number of the
            // triangle that comes next.
            starts.Add(vertices.Count / 3);
            // A piece's triangles lie within one unit of this corner, so pieces are small clusters
            // scattered over a wide space.
            var middle = new Vector3(random.Next(-50, 50), random.Next(-50, 50), random.Next(-50, 50));
            for (var i = 0; i < size; i++)
            {
                var id = (uint)(vertices.Count / 3);
                vertices.AddRange(
                    Enumerable.Range(0, 3).Select(_ => new Vertex(middle + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()), Vector3.UnitY, id)));
            }
        }

        return ([.. vertices], [.. starts]);
    }

    private static Vertex[] Square(Vector3 at, uint id) =>
    [
        .. new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(0, 0, 0), new(1, 1, 0), new(1, 0, 0) }
            .Select(corner => new Vertex(at + corner, -Vector3.UnitZ, id)),
    ];

    /// <summary>A face from its lowest corner on, which keeps its winding.</summary>
    private static IEnumerable<Vertex> Turned(Vertex[] face)
    {
        // With b lowest, abc and cab both become bca, while the mirrored acb becomes bac and is
        // told apart.
        var first = Array.IndexOf(face, face.MinBy(corner => (corner.Position.X, corner.Position.Y, corner.Position.Z)));
        return Enumerable.Range(0, 3).Select(i => face[(first + i) % 3]);
    }

    /// <summary>
    /// The starts ascend from 0, so there is a match for each triangle: with starts 0, 3, 5,
    /// triangle 4 is in piece 1.
    /// </summary>
    private static int PieceOf(int[] starts, int triangle) => Array.FindLastIndex(starts, start => start <= triangle);

    /// <summary>
    /// The last piece has no next start and runs to the end: with starts 0, 3, 5 and 9 triangles
    /// the sizes are 3, 2 and 4.
    /// </summary>
    private static int SizeOf(int[] starts, int piece, int triangles) => (piece + 1 < starts.Length ? starts[piece + 1] : triangles) - starts[piece];

    /// <summary>
    /// The smaller of point and minimum is the minimum only if the point is not below it on any
    /// axis; points on the border count as inside.
    /// </summary>
    private static bool Contains(Bounds bounds, Vector3 point) =>
        Vector3.Min(point, bounds.Min) == bounds.Min && Vector3.Max(point, bounds.Max) == bounds.Max;
}
