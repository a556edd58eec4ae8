namespace Tarnvale.Engine.Physics;

/// <summary>
/// Reports the colliders that its node runs into during a physics step, on any layer. The step's whole way is swept, so
/// nothing is passed through; a move made between steps is a jump and touches nothing. Rays do not see it.
/// </summary>
/// <param name="reach">How far ahead of the node's position a contact counts.</param>
public sealed class Trigger(float reach) : Component
{
    private Vector3 start;

    internal void BeginStep() => start = Node.Position;

    internal void Sweep(List<Collider> colliders)
    {
        var way = Node.Position - start;
        if (way == Vector3.Zero)
        {
            return;
        }

        var ray = new Ray(start, way);
        var length = way.Length() + reach;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Intersect(ray, length) <= length && Node.Find<IContactListener>() is { } listener)
            {
                Guard.Run((Listener: listener, Other: colliders[i]), static contact => contact.Listener.OnContact(contact.Other));
            }
        }
    }

    protected internal override void OnEnable()
    {
        BeginStep();
        Runtime.Physics.Triggers.Add(this);
    }

    protected internal override void OnDisable() => Runtime.Physics.Triggers.Remove(this);
}
