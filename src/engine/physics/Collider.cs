namespace Tarnvale.Engine.Physics;

/// <summary>A shape that rays and triggers meet while it is enabled. Its tag and layer are its node's.</summary>
public abstract class Collider : Component
{
    /// <summary>Round shapes scale with the node's x axis.</summary>
    private protected float RoundScale => Node.WorldMatrix.X.AsVector3().Length();

    /// <summary>The distance at which the ray enters the shape; infinite when it misses or starts inside.</summary>
    internal abstract float Intersect(in Ray ray, float maxDistance);

    protected internal override void OnEnable() => Runtime.Physics.Colliders.Add(this);

    protected internal override void OnDisable() => Runtime.Physics.Colliders.Remove(this);
}
