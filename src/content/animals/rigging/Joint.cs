namespace Tarnvale.Content.Animals;

/// <summary>A bone at rest. It is not turned, and its position is in the model's space.</summary>
/// <param name="Parent">The index of an earlier joint, or <see cref="NoParent"/>.</param>
internal readonly record struct Joint(string Name, int Parent, Vector3 Position)
{
    public const int NoParent = -1;
}
