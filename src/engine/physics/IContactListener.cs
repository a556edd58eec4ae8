namespace Tarnvale.Engine.Physics;

/// <summary>Hears what the <see cref="Trigger"/> on its node runs into.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
