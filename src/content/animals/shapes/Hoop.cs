namespace Tarnvale.Content.Animals;

/// <summary>One cross-section of a skin, and the bones that carry it.</summary>
internal sealed record Hoop(Vector3[] Points, BoneWeight Skin)
{
    /// <summary>The faces on each side of a section, from the spine to the belly.</summary>
    public const int Rows = 6;

    /// <summary>How far out, and how far down, each corner of a section's right half lies.</summary>
    private static readonly Vector2[] Outline =
        [new(0, 0), new(0.52f, 0.06f), new(0.88f, 0.26f), new(1, 0.52f), new(0.88f, 0.77f), new(0.5f, 0.95f), new(0, 1)];

    public Vector3 Top => Points[0];

    public Vector3 Bottom => Points[Rows];

    public Vector3 Center => Points.Aggregate(Vector3.Add) / Points.Length;

    /// <summary>A section of a body, between a point of its upper outline and one of its lower.</summary>
    public static Hoop Section(Vector3 top, Vector3 bottom, float halfWidth, BoneWeight skin)
    {
        var points = new Vector3[Rows * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = Outline[Math.Min(i, points.Length - i)];
            points[i] = Vector3.Lerp(top, bottom, corner.Y) + (Vector3.UnitX * (corner.X * halfWidth * (i > Rows ? -1 : 1)));
        }

        return new Hoop(points, skin);
    }

    /// <summary>The row of a section's face, the same on the left as on the right.</summary>
    public static int RowOf(int face) => Math.Min(face, (Rows * 2) - 1 - face);

    /// <summary>The hoop part of the way to another.</summary>
    public Hoop Towards(Hoop other, float share) =>
        new([.. Points.Zip(other.Points, (a, b) => Vector3.Lerp(a, b, share))], Blend(Skin, other.Skin, share));

    public Hoop Scaled(float factor)
    {
        var center = Center;
        return this with { Points = [.. Points.Select(point => center + ((point - center) * factor))] };
    }

    public Hoop Moved(Vector3 offset) => this with { Points = [.. Points.Select(point => point + offset)] };

    public Corner Corner(int index, Color color) => new(Points[index % Points.Length], color, Skin);

    /// <summary>A vertex has room for two bones, so the two that weigh most are kept.</summary>
    private static BoneWeight Blend(BoneWeight a, BoneWeight b, float share)
    {
        var heaviest = Shares(a, 1 - share).Concat(Shares(b, share))
            .GroupBy(part => part.Bone, (bone, parts) => (Bone: bone, Weight: parts.Sum(part => part.Weight)))
            .OrderByDescending(part => part.Weight)
            .Take(2)
            .ToArray();
        return BoneWeight.Between(heaviest[0].Bone, heaviest[^1].Bone, heaviest[^1].Weight / (heaviest[0].Weight + heaviest[^1].Weight));

        static (int Bone, float Weight)[] Shares(BoneWeight skin, float total) =>
            [(skin.First, total * (1 - (skin.Blend / 255f))), (skin.Second, total * skin.Blend / 255f)];
    }
}
