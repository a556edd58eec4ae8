namespace Tarnvale.Engine.Physics;

/// <summary>What a ray met first. The default value is a miss.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, float Distance);
