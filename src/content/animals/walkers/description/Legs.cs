namespace Tarnvale.Content.Animals;

/// <summary>The legs' masses, each as half its depth from front to back.</summary>
/// <param name="Shank">The thinnest part, above the foot.</param>
/// <param name="Hock">The height of the hock, as a share of the waist's.</param>
/// <param name="Crook">How far the hock stands behind the hip.</param>
internal sealed record Legs(float Shoulder, float Haunch, float Shank, float Hock, float Crook)
{
    /// <summary>How far the fore and hind paws reach forwards, in shanks. Without them the feet are hooves.</summary>
    public (float Fore, float Hind)? Paws { get; init; }
}
