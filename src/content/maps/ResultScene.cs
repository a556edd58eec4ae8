namespace Tarnvale.Content.Maps;

/// <summary>The scene behind the success panel: a glade at dusk, with a stone plinth in one warm spot of light.</summary>
public static class ResultScene
{
    private const float PlinthRadius = 2.25f;
    private const float PlinthHeight = 0.55f;

    /// <summary>The animal is shown from the side and a little from the front.</summary>
    private const float ModelHeading = 236;

    /// <summary>The rules stand the animal this far to the left of its point.</summary>
    private const float ModelOffset = 0.5f;

    /// <summary>From the plinth's top. The camera looks up a little, which leaves the upper part of the view to the panel.</summary>
    private static readonly Vector3 CameraOffset = new(0, 2.3f, -13);
    private static readonly Vector3 CameraEuler = new(-4.5f, 0, 0);

    private static readonly Vector3 LargestModel = new(2.6f, 2.7f, 3.7f);
    private static readonly Lazy<Landscape> Glade = new(() => new Landscape(Dusk.Design()));
    private static readonly Lazy<Mesh> Plinth = new(MakePlinth);

    /// <inheritdoc cref="Map.Prepare"/>
    public static void Prepare(bool withMeshes)
    {
        var glade = Glade.Value;
        if (withMeshes)
        {
            glade.MakeMeshes();
        }
    }

    /// <summary>The scene, and the point on the plinth at which the hunted animal is put.</summary>
    public static (Node Root, Node EnemyPoint) Build()
    {
        var root = new Node("Result");
        Glade.Value.Show(root);
        var foot = Dusk.Spot.AtHeight(Glade.Value.Relief.Ground.HeightAt(Dusk.Spot));
        new Piece("plinth", Plinth, Material.Solid) { Position = foot }.AddTo(root);

        var top = foot + (Vector3.UnitY * PlinthHeight);
        root.AddChild(new Node("ResultCamera") { Tag = Camera.MainTag, LocalPosition = top + CameraOffset, LocalEuler = CameraEuler })
            .Add(new Camera { FieldOfView = 40, Depth = 1, CullingMask = Layers.MapMask });

        var point = root.AddChild(new Node("EnemyPoint") { LocalEuler = Vector3.UnitY * ModelHeading });
        point.Position = top + (point.Right * ModelOffset);
        return (root, point);
    }

    /// <summary>The scale at which a model of that size fills the plinth.</summary>
    public static float ScaleToFit(Bounds model)
    {
        var room = LargestModel / (model.Size with { Y = model.Max.Y });
        return MathF.Min(room.X, MathF.Min(room.Y, room.Z));
    }

    private static Mesh MakePlinth()
    {
        const int Sides = 11;
        var mesh = new MeshBuilder { Variation = 0.05f };
        mesh.Loft(Color.Hex(0x8C8078), Hoop(-0.4f, 1.2f), Hoop(0.22f, 1.18f), Hoop(0.27f, 1.13f));
        mesh.Loft(Color.Hex(0xC4B098), Hoop(0.27f, 1.02f), Hoop(PlinthHeight - 0.06f, 1.02f), Hoop(PlinthHeight, 0.97f));
        return mesh.Build();

        static Vector3[] Hoop(float height, float width) => Solids.Ring(Vector3.UnitY * height, Vector3.UnitY, new Vector2(PlinthRadius * width), Sides);
    }
}
