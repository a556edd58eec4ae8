namespace Tarnvale.Content.Weapons;

/// <summary>One gun: its shape, and what the hands and the eye need to know about it. Lengths are as in <see cref="Shapes"/>.</summary>
/// <param name="name">The weapon table's prefab_name.</param>
/// <param name="body">The parts that never move.</param>
/// <param name="action">How it loads the next round.</param>
/// <param name="mover">The parts that the action moves.</param>
public sealed class GunDesign(string name, Action<MeshBuilder> body, GunAction action, Action<MeshBuilder> mover)
{
    public string Name { get; } = name;

    /// <summary>The whole gun, centred on the origin and side on to a camera that looks along +z, muzzle to the right.</summary>
    public Lazy<Mesh> Display { get; } = new(() => SideOn(Shapes.Model(body + mover).Value));

    public Bounds Bounds => Display.Value.Bounds;

    /// <summary>Its scope's magnification, or 0 when it has a red dot instead.</summary>
    public float Magnification { get; init; }

    public bool HasScope => Magnification > 0;

    internal Lazy<Mesh> Body { get; } = Shapes.Model(body);

    internal Lazy<Mesh> Mover { get; } = Shapes.Model(mover);

    internal GunAction Action { get; } = action;

    internal float Muzzle { get; init; }

    internal Hold Hold { get; init; } = Hold.PistolGrip;

    internal int Pellets { get; init; }

    internal int Burst { get; init; }

    /// <summary>The clips that it plays itself because the sound list has none under its name.</summary>
    internal (string? Shot, string? Reload, string? Cycle) OwnSounds { get; init; }

    /// <summary>A new node that shows <see cref="Display"/>, named like the gun.</summary>
    public Node Exhibit(int layer = Layers.Display)
    {
        var node = new Node(Name) { Layer = layer };
        node.Add(new MeshView(Display));
        return node;
    }

    private static Mesh SideOn(Mesh gun)
    {
        var mesh = new MeshBuilder { Transform = Matrix4x4.CreateTranslation(-gun.Bounds.Center) * Matrix4x4.CreateRotationY(MathF.PI / 2) };
        mesh.Append(gun);
        return mesh.Build();
    }
}
