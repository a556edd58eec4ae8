namespace Tarnvale.Content.Animals;

/// <summary>Describes a walking animal. Its lengths are shares of its height at the withers, and its angles are degrees.</summary>
internal sealed record WalkerKind
{
    public required string Name { get; init; }

    /// <summary>The height at the withers, in world units.</summary>
    public required float Size { get; init; }

    /// <summary>In world units per second.</summary>
    public required (float Walk, float Run) Speeds { get; init; }

    public required Torso Torso { get; init; }

    public required Neck Neck { get; init; }

    public required Head Head { get; init; }

    public required Legs Legs { get; init; }

    public required Ears Ears { get; init; }

    public required Tail Tail { get; init; }

    public required Coat Coat { get; init; }

    public Feature[] Features { get; init; } = [];

    /// <summary>How far antlers, horns or ears rise above the skull.</summary>
    public float Headroom { get; init; } = 0.2f;

    /// <summary>It bounds with its legs in pairs, at any speed.</summary>
    public bool Hops { get; init; }
}
