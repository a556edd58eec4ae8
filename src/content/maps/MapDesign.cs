namespace Tarnvale.Content.Maps;

/// <summary>All that makes one place different from another.</summary>
internal sealed record MapDesign
{
    public required int Seed { get; init; }

    public required SkyDesign Sky { get; init; }

    public required IReadOnlyList<Peak> Peaks { get; init; }

    /// <summary>How high the slopes around the clearing climb.</summary>
    public required float RimHeight { get; init; }

    public required GroundColors Ground { get; init; }

    public required IReadOnlyList<Cover> Cover { get; init; }

    public required Action<Planter> Plant { get; init; }

    public Track? Track { get; init; }

    public Pond? Pond { get; init; }

    /// <summary>Multiplies the colour of everything at a point of the ground, for light that is not the sun's.</summary>
    public Func<Vector2, Color>? Lamplight { get; init; }

    /// <summary>Adds what moves, such as weather, to the scene's root.</summary>
    public Action<Node, Relief>? Enliven { get; init; }
}
