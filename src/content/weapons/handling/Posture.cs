namespace Tarnvale.Content.Weapons;

/// <summary>One moment of handling a gun. Every share runs from 0, which is at rest, to 1.</summary>
internal readonly record struct Posture
{
    /// <summary>Brought up to the eye.</summary>
    public float Raised { get; init; }

    /// <summary>Dropped out of sight.</summary>
    public float Lowered { get; init; }

    public float Kick { get; init; }

    /// <summary>Rolled over, to get at the action or the magazine.</summary>
    public float Tilted { get; init; }

    /// <summary>The trigger hand's way to the action's handle.</summary>
    public float Reach { get; init; }

    /// <summary>How far the action is open.</summary>
    public float Open { get; init; }

    /// <summary>The free hand's way to the loading port.</summary>
    public float Loading { get; init; }

    /// <summary>The free hand's way down to the pocket.</summary>
    public float InPocket { get; init; }

    /// <summary>The free hand's way to where it lets go of a can.</summary>
    public float Tossing { get; init; }

    public bool HoldsCan { get; init; }

    /// <summary>From -1 to 1.</summary>
    public float Breath { get; init; }
}
