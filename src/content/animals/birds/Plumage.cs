namespace Tarnvale.Content.Animals;

/// <summary>A bird's colours, as 0xRRGGBB.</summary>
/// <param name="Coverts">The front of the wing.</param>
/// <param name="Band">The inner flight feathers.</param>
/// <param name="Tips">The outer flight feathers.</param>
/// <param name="Lining">The underside of the wing.</param>
/// <param name="Mask">A patch round the eye.</param>
/// <param name="Bars">Bars across the tail.</param>
internal sealed record Plumage(
    uint Back, uint Belly, uint Breast, uint Head, uint Beak, uint Coverts, uint Band, uint Tips, uint Lining, uint Tail, uint Feet,
    uint Iris = 0x4A3524, uint? Collar = null, uint? Mask = null, uint? Bars = null);
