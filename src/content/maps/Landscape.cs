namespace Tarnvale.Content.Maps;

/// <summary>A design worked out into ground, props and meshes. What it shows never changes, so runtimes may share it.</summary>
internal sealed class Landscape
{
    private readonly MapDesign design;
    private Lazy<Scenery> scenery;

    public Landscape(MapDesign design)
    {
        this.design = design;
        Relief = new Relief(design);
        var planter = new Planter(Relief, design.Seed);
        design.Plant(planter);
        Props = planter.Props;
        scenery = new(PlanScenery);
    }

    public Relief Relief { get; }

    public IReadOnlyList<Placed> Props { get; }

    /// <summary>Makes the meshes now, on every core, instead of when they are first drawn.</summary>
    public void MakeMeshes() => Parallel.ForEach(scenery.Value.Pieces, piece => _ = piece.Mesh.Value);

    /// <summary>Lets the meshes go, once no scene shows them any more.</summary>
    public void ForgetMeshes() => scenery = new(PlanScenery);

    /// <summary>Adds all that is seen to a root, and returns the scene's light.</summary>
    public Light Show(Node root)
    {
        var (heavens, pieces) = scenery.Value;
        var holder = root.AddChild("Scenery");
        foreach (var piece in pieces)
        {
            piece.AddTo(holder);
        }

        heavens.AddDriftingClouds(holder);
        design.Enliven?.Invoke(holder, Relief);
        return root.AddChild("Light").Add(new Light(design.Sky.Lighting));
    }

    private Scenery PlanScenery()
    {
        var heavens = new Heavens(design);
        return new Scenery(heavens, [.. LandPieces(), .. heavens.Pieces]);
    }

    private IEnumerable<Piece> LandPieces()
    {
        var meshes = new LandMeshes(design, Relief, Props);
        foreach (var patch in Patch.All)
        {
            yield return new Piece("ground", new(() => meshes.Ground(patch)), LandMeshes.GroundMaterial) { Euler = Vector3.UnitY * patch.Heading };
        }

        foreach (var group in Props.GroupBy(placed => Patch.Holding(placed.Position.OnGround())))
        {
            yield return new Piece("props", new(() => meshes.Props(group.Key, group)), Material.Solid) { Euler = Vector3.UnitY * group.Key.Heading };
        }

        if (design.Pond is { } pond)
        {
            yield return new Piece("water", new(() => Water.Surface(pond, Relief)), SkyMeshes.Painted);
        }
    }

    private sealed record Scenery(Heavens Heavens, Piece[] Pieces);
}
