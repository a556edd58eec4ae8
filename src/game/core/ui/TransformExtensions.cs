namespace Tarnvale.Game.Core;

/// <summary>Shorthands for placing and finding nodes.</summary>
public static class TransformExtensions
{
    /// <summary>Puts the node at its parent's origin, unturned and unscaled.</summary>
    public static void InitTransformLocal(this Node transform) =>
        (transform.LocalPosition, transform.LocalScale, transform.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);

    public static void SetPositionX(this Node transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetPositionY(this Node transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetPositionZ(this Node transform, float z) => transform.Position = transform.Position with { Z = z };

    /// <summary>The first descendant of that name, at any depth, active or not.</summary>
    public static Node? FindChildByName(this Node transform, string name) => Descendants(transform).FirstOrDefault(node => node.Name == name);

    /// <summary>The first descendant with that tag, at any depth, active or not.</summary>
    public static Node? FindChildByTag(this Node transform, string tag) => Descendants(transform).FirstOrDefault(node => node.Tag == tag);

    private static IEnumerable<Node> Descendants(Node transform) => transform.Tree(includeInactive: true).Skip(1);
}
