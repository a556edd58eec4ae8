namespace Tarnvale.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. An instance is whole, with every reference set, before its first hook runs.</summary>
/// <param name="name">Instances are named after it, with "(Clone)" added.</param>
/// <param name="build">Makes a new tree outside the world. Its root's active flag is the instance's.</param>
public sealed class Template(string name, Func<Node> build)
{
    public const string InstanceSuffix = "(Clone)";

    public string Name { get; } = name;

    /// <summary>An instance with the template's local transform, under a parent or else at the top of the current scene.</summary>
    public Node Create(Node? parent = null) => Enter(Build(), parent);

    /// <summary>An instance at the top of the current scene.</summary>
    public Node Create(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        (node.LocalPosition, node.LocalRotation) = (position, rotation);
        return Enter(node, null);
    }

    /// <summary>An instance that is still outside the world.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = Name + InstanceSuffix;
        return node;
    }

    private static Node Enter(Node node, Node? parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}
