namespace Tarnvale.Content.Animals;

/// <summary>An animal that only idles, for a plinth or a page. It faces +z and stands on, or hovers above, y = 0.</summary>
public sealed class DisplayModel(Node root, Lazy<Bounds> bounds)
{
    public Node Root { get; } = root;

    /// <summary>The room it takes, in the root's space. The first reading for a kind makes its mesh.</summary>
    public Bounds Bounds => bounds.Value;
}
