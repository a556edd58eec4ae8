namespace Tarnvale.Engine.Physics;

/// <summary>A box along its node's axes, given in the node's space.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Collider
{
    internal override float Intersect(in Ray ray, float maxDistance) => Matrix4x4.Invert(Node.WorldMatrix, out var toLocal)
        ? Intersections.Box(
            Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), center - (size / 2), center + (size / 2))
        : Intersections.Miss;
}
