namespace Tarnvale.Content.Maps;

/// <summary>Merges the ground, its cover and the props of each patch into meshes.</summary>
internal sealed class LandMeshes(MapDesign design, Relief relief, IReadOnlyList<Placed> props)
{
    /// <summary>How far a facet's corners are drawn towards their common colour: 0 is smooth and 1 is a mosaic.</summary>
    private const float Faceting = 0.4f;

    /// <summary>Of the ground's and the props' meshes. Smaller parts leave out more of what is out of sight, each for a little work.</summary>
    private const int TrianglesPerPart = 32;

    private const float CoverBeyondClearing = 6;
    private const float MostCover = 2.8f;

    /// <summary>Multiplies a cover's density, by distance: most goes where the briefing's camera visits the animals.</summary>
    private static readonly Curve CoverByDistance = new((2.5f, 0), (4, 1.2f), (8, MostCover), (16, 1.7f), (40, 1.9f), (58, 1.1f), (72, 0.35f));

    private readonly Lazy<GroundPainter> painter = new(() => new GroundPainter(design, relief, props));

    /// <summary>Unlit and two-sided: its light is baked in, so that blades of grass match the ground from any side.</summary>
    public static Material GroundMaterial { get; } = new() { Lit = false, TwoSided = true };

    private GroundPainter Painter => painter.Value;

    public Mesh Ground(Patch patch)
    {
        var mesh = patch.NewBuilder(variation: 0.026f);
        var dice = new Dice(patch.Seed + design.Seed);
        for (var kind = 0; kind < design.Cover.Count; kind++)
        {
            AddCover(mesh, patch, kind, dice);
        }

        AddFacets(mesh, patch, dice);
        return mesh.BuildInParts(TrianglesPerPart);
    }

    public Mesh Props(Patch patch, IEnumerable<Placed> standing)
    {
        var mesh = patch.NewBuilder(variation: 0);
        var dice = new Dice(patch.Seed);

        // Near ones first: what they hide is then never shaded.
        foreach (var placed in standing.OrderBy(placed => placed.Position.LengthSquared()))
        {
            var warmth = dice.Range(-0.05f, 0.05f);
            var tint = new Color(1 + warmth, 1, 1 - warmth).Shade(dice.Range(0.92f, 1.06f));
            using (mesh.At(placed.Position, placed.Euler, new Vector3(placed.Scale)))
            {
                mesh.Append(placed.Prop.Pick(dice), tint * (design.Lamplight?.Invoke(placed.Position.OnGround()) ?? Color.White));
            }
        }

        return mesh.BuildInParts(TrianglesPerPart);
    }

    private static void AddFacet(MeshBuilder mesh, Corner a, Corner b, Corner c)
    {
        var common = Color.Lerp(Color.Lerp(a.Color, b.Color, 0.5f), c.Color, 1 / 3f);
        mesh.Triangle(Flattened(a), Flattened(b), Flattened(c));

        Corner Flattened(Corner corner) => corner with { Color = Color.Lerp(corner.Color, common, Faceting) };
    }

    private void AddFacets(MeshBuilder mesh, Patch patch, Dice dice)
    {
        var rings = Array.ConvertAll(
            patch.Lattice(), ring => Array.ConvertAll(ring, point => new Corner(relief.Drop(point), Painter.Surface(point))));
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 1; i < near.Length; i++)
            {
                var flipped = dice.Chance(0.5f);
                AddFacet(mesh, near[i - 1], far[i - 1], flipped ? near[i] : far[i]);
                AddFacet(mesh, far[i], near[i], flipped ? far[i - 1] : near[i - 1]);
            }
        }
    }

    private void AddCover(MeshBuilder mesh, Patch patch, int kind, Dice dice)
    {
        var (cover, headings, distances) = (design.Cover[kind], patch.Headings, patch.Distances);
        var tries = cover.Density * MostCover * (headings.To - headings.From) * (distances.To - distances.From);
        for (var left = (int)(tries + dice.Range(0f, 1f)); left > 0; left--)
        {
            var distance = dice.Range(distances.From, distances.To);
            var point = Clearing.Spot(dice.Range(headings.From, headings.To), distance);
            if (dice.Chance(CoverByDistance.At(distance) / MostCover) && Grows(kind, point))
            {
                var size = dice.Range(0.65f, 1.2f) * Maths.Lerp(0.8f, 1.1f, distance / 60);
                using (mesh.At(relief.Drop(point), new Vector3(0, dice.Range(0f, 360f), 0), new Vector3(size)))
                {
                    mesh.Append(cover.Prop.Pick(dice), cover.Blends ? Painter.Surface(point).Shade(Plants.BlendGain) : Painter.Light(point));
                }
            }
        }
    }

    private bool Grows(int kind, Vector2 point)
    {
        var cover = design.Cover[kind];
        return Clearing.Beyond(point) < CoverBeyondClearing
            && Noise.At(point, 3.2f, (design.Seed * 31) + kind) >= cover.DriftsAbove
            && (cover.OnBareGround ? relief.Shoreward(point) > 1 : Painter.Bareness(point) < 0.4f);
    }
}
