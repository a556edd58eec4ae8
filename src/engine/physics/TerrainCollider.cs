namespace Tarnvale.Engine.Physics;

/// <summary>The ground of a height field, moved by its node's position. Rays meet it only from above.</summary>
public sealed class TerrainCollider(HeightField ground) : Collider
{
    internal override float Intersect(in Ray ray, float maxDistance) =>
        ground.Intersect(new Ray(ray.Origin - Node.Position, ray.Direction), maxDistance);
}
