namespace Tarnvale.Engine.Physics;

/// <summary>Everything within a radius of the line between two points, given in its node's space.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    public Vector3 WorldCenter => Node.ToWorld((from + to) / 2);

    public float WorldRadius => radius * RoundScale;

    internal override float Intersect(in Ray ray, float maxDistance) =>
        Intersections.Capsule(ray, Node.ToWorld(from), Node.ToWorld(to), WorldRadius);
}
