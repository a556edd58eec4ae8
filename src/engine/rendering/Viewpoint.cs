namespace Tarnvale.Engine.Rendering;

/// <summary>Where something is seen from, and which way is right and up there.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Right, Vector3 Up)
{
    /// <summary>Square on to a canvas, which lies in the plane z = 0.</summary>
    public static Viewpoint Flat => new(new Vector3(0, 0, -10000), Vector3.UnitX, Vector3.UnitY);

    public static Viewpoint Of(Node node) => new(node.Position, node.Right, node.Up);
}
