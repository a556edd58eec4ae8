/*
 * Checks that merging equal corners into shared vertices does not change what is drawn. One test
 * feeds random triangles to SharedCorners.Of, expands the result again and compares it face by
 * face with the input. The other builds a grid of squares and pins down how many vertices are
 * left, once flat and once with a different slope for each face.
 */
using CsCheck;

namespace Tarnvale.Tests.Engine.Rendering;

public sealed class SharedCornersTests
{
    /// <summary>
    /// The first two point the same way but differ in length, so a merge that compares directions
    /// only would show up as a changed normal.
    /// </summary>
    private static readonly Vector3[] Normals = [Vector3.UnitY, Vector3.UnitY * 0.9f, -Vector3.UnitZ, Vector3.Normalize(Vector3.One)];

    [Fact]
    public void EachTriangleKeepsItsCornersInTheirWindingAndIsLitByItsLastCornersNormal()
    {
        // Few places, colours, bones and normals, so that faces often meet where they face apart or differ in colour.
        var corner = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 2], Gen.Int[0, 1], Gen.Int[0, Normals.Length - 1])
            .Select((place, color, bone, normal) => new Vertex(new Vector3(place % 3, place / 3, 0), Normals[normal], (uint)color, BoneWeight.Of(bone)));
        corner.Array[0, 240].Sample(corners =>
        {
            var shared = SharedCorners.Of(corners);
            var drawn = shared.Corners();

            // One or two corners left over at the end make no triangle and are dropped: 8 corners
            // in give 6 out.
            Assert.Equal(corners.Length / 3 * 3, drawn.Length);
            Assert.InRange(shared.Vertices.Length, 0, drawn.Length);
            for (var face = 0; face < drawn.Length / 3; face++)
            {
                // A face has one normal, that of its third corner in the input, whatever the other
                // two carry.
                var lit = corners[(face * 3) + 2].Normal;
                var made = corners.AsSpan(face * 3, 3).ToArray().Select(vertex => vertex with { Normal = lit }).ToArray();
                // The face may start at another of its corners, so its three turns are accepted,
                // but a mirrored order is not.
                var turns = Enumerable.Range(0, 3).Select(turn => Enumerable.Range(0, 3).Select(i => made[(turn + i) % 3]).ToArray());
                Assert.Contains(turns, turned => turned.SequenceEqual(drawn.AsSpan(face * 3, 3).ToArray()));
            }
        });
    }

    [Theory]
    [InlineData(false, 81)]
    [InlineData(true, 130)]
    public void FacesThatMeetShareTheirCorners(bool faceted, int vertices)
    {
        // Eight squares by eight: 81 places and 128 faces. A faceted ground lights each face its own way, so it needs 128 at least.
        var corners = new List<Vertex>();
        for (var x = 0; x < 8; x++)
        {
            for (var z = 0; z < 8; z++)
            {
                var (a, b, c, d) = (Place(x, z), Place(x, z + 1), Place(x + 1, z + 1), Place(x + 1, z));
                corners.AddRange(Face(a, b, c));
                corners.AddRange(Face(a, c, d));
            }
        }

        // The flat grid gets down to one vertex for each place. The faceted one needs only 2 more
        // than its 128 faces.
        Assert.Equal(vertices, SharedCorners.Of([.. corners]).Vertices.Length);

        // The height depends on x and z alone, so squares that meet agree on their common corners.
        // It stays between 0 and 0.5.
        Vector3 Place(int x, int z) => new(x, faceted ? (((x * 73856093) ^ (z * 19349663)) & 1023) / 2048f : 0, z);

        static IEnumerable<Vertex> Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            return [new Vertex(a, normal, 7), new Vertex(b, normal, 7), new Vertex(c, normal, 7)];
        }
    }
}
