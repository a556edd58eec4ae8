namespace Tarnvale.Content.Maps;

/// <summary>A design worked out into ground, props and meshes. It never changes, so runtimes may share it.</summary>
internal sealed class Landscape
{
    private readonly MapDesign design;
    private readonly Heavens heavens;

    public Landscape(MapDesign design)
    {
        this.design = design;
        Relief = new Relief(design);
        var planter = new Planter(Relief, design.Seed);
        design.Plant(planter);
        Props = planter.Props;
        heavens = new Heavens(design);
        Pieces = [.. LandPieces(), .. heavens.Pieces];
    }

    public Relief Relief { get; }

    public IReadOnlyList<Placed> Props { get; }

    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>Makes the meshes now, on every core, instead of when they are first drawn.</summary>
    public void MakeMeshes() => Parallel.ForEach(Pieces, piece => _ = piece.Mesh.Value);

    /// <summary>Adds all that is seen to a root, and returns the scene's light.</summary>
    public Light Show(Node root)
    {
        var scenery = root.AddChild("Scenery");
        foreach (var piece in Pieces)
        {
            piece.AddTo(scenery);
        }

        heavens.AddDriftingClouds(scenery);
        design.Enliven?.Invoke(scenery, Relief);
        return root.AddChild("Light").Add(new Light(design.Sky.Lighting));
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
}
