namespace Tarnvale.Content.Animals;

/// <summary>Describes a bird. Its lengths are shares of its body's length, from the root of the tail to the breast.</summary>
internal sealed record BirdKind
{
    public required string Name { get; init; }

    /// <summary>The body's length, in world units.</summary>
    public required float Size { get; init; }

    /// <summary>In world units per second.</summary>
    public required (float Fly, float Flee) Speeds { get; init; }

    /// <summary>Wing beats per second.</summary>
    public required float Beat { get; init; }

    /// <summary>The body's radius.</summary>
    public required float Girth { get; init; }

    /// <summary>The middle of the head, measured from the breast, and its radius.</summary>
    public required (float Ahead, float Up, float Radius) Head { get; init; }

    /// <summary>Half its width and depth at the root, and how far its tip hangs down.</summary>
    public required (float Length, float Width, float Depth, float Hook) Beak { get; init; }

    /// <summary>One wing's length and breadth, and how far the feathers of its tip spread like fingers, from 0 to 1.</summary>
    public required (float Span, float Chord, float Fingers) Wing { get; init; }

    /// <summary>The middle feather's length, the outermost's share of it, and the degrees they fan out to each side.</summary>
    public required (float Length, float Outer, float Fan) Tail { get; init; }

    public required Plumage Plumage { get; init; }

    public BirdFace Face { get; init; }

    public bool FlatFace => Face == BirdFace.Flat;
}
