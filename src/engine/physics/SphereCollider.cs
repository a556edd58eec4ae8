/*
 * Takes the centre through the node's transform and scales the radius by its x axis alone, so
 * uneven scaling still tests a ball.
 */
namespace Tarnvale.Engine.Physics;

/// <summary>A ball, given in its node's space.</summary>
public sealed class SphereCollider(Vector3 center, float radius) : Collider
{
    public Vector3 WorldCenter => Node.ToWorld(center);

    public float WorldRadius => radius * RoundScale;

    internal override float Intersect(in Ray ray, float maxDistance) => Intersections.Sphere(ray, WorldCenter, WorldRadius);
}
