namespace Tarnvale.Content.Trophies;

/// <summary>A trophy's model: about one unit tall, centred on the origin, with its front towards -z.</summary>
public sealed class Trophy(string name, Action<MeshBuilder> describe)
{
    public string Name { get; } = name;

    public Lazy<Mesh> Display { get; } = new(() =>
    {
        var mesh = new MeshBuilder { Variation = 0.06f, Transform = Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateTranslation(0, -0.5f, 0) };
        describe(mesh);
        return mesh.Build();
    });

    public Bounds Bounds => Display.Value.Bounds;

    /// <summary>A new node that shows the model.</summary>
    public Node Exhibit(int layer = Layers.Display)
    {
        var node = new Node(Name) { Layer = layer };
        node.Add(new MeshView(Display));
        return node;
    }
}
