namespace Tarnvale.Content.Animals;

/// <summary>The joints of a right leg at rest.</summary>
/// <param name="Root">The shoulder or the hip.</param>
/// <param name="Bend">The elbow or the stifle.</param>
/// <param name="Hock">The knee of a foreleg, or the hock.</param>
/// <param name="Toe">How far the foot reaches ahead of the ankle.</param>
internal sealed record Limb(bool IsFore, Vector3 Root, Vector3 Bend, Vector3 Hock, Vector3 Ankle, float Toe);
