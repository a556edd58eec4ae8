namespace Tarnvale.Content.Animals;

/// <summary>A bird's colours, as 0xRRGGBB.</summary>
/// <param name="Coverts">The front of the wing.</param>
/// <param name="Band">The inner flight feathers.</param>
/// <param name="Tips">The outer flight feathers.</param>
/// <param name="Lining">The underside of the wing.</param>
internal sealed record Plumage(uint Back, uint Belly, uint Breast, uint Head, uint Beak, uint Coverts, uint Band, uint Tips, uint Lining, uint Tail)
{
    public uint? Collar { get; init; }

    /// <summary>A patch round the eye.</summary>
    public uint? Mask { get; init; }

    public uint Iris { get; init; } = 0x4A3524;

    public uint Feet { get; init; } = 0xE8A52C;

    /// <summary>Bars across the tail.</summary>
    public uint? Bars { get; init; }
}
