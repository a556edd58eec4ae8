namespace Tarnvale.Engine.Physics;

/// <summary>Ray casts against the enabled colliders, and the triggers' contacts.</summary>
public sealed class PhysicsWorld
{
    /// <summary>The one layer that only a cast against <see cref="AllLayers"/> sees.</summary>
    public const int HiddenLayer = 2;

    public const int AllLayers = ~0;
    public const int DefaultLayers = ~(1 << HiddenLayer);

    internal List<Collider> Colliders { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    /// <summary>The nearest collider along the ray. One that the ray starts inside is ignored.</summary>
    public RayHit Cast(in Ray ray, float maxDistance = float.MaxValue, int layers = DefaultLayers)
    {
        Collider? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layers & (1 << collider.Node.Layer)) != 0 && collider.Intersect(ray, maxDistance) is var distance && distance <= maxDistance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest is null ? default : new RayHit(nearest, ray.At(maxDistance), maxDistance);
    }

    internal void BeginStep()
    {
        foreach (var trigger in Triggers)
        {
            trigger.BeginStep();
        }
    }

    internal void ReportContacts()
    {
        for (var i = 0; i < Triggers.Count; i++)
        {
            Triggers[i].Sweep(Colliders);
        }
    }
}
