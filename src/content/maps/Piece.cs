namespace Tarnvale.Content.Maps;

/// <summary>A mesh of a map and its place. Every scene that shows the map shares it.</summary>
internal sealed record Piece(string Name, Lazy<Mesh> Mesh, Material Material)
{
    public Vector3 Position { get; init; }

    public Vector3 Euler { get; init; }

    public float Scale { get; init; } = 1;

    public Node AddTo(Node parent)
    {
        var node = parent.AddChild(new Node(Name) { LocalPosition = Position, LocalEuler = Euler, LocalScale = new Vector3(Scale) });
        node.Add(new MeshView(Mesh) { Material = Material });
        return node;
    }
}
