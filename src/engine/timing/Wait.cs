namespace Tarnvale.Engine.Timing;

/// <summary>What a timed sequence yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
    }

    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Until the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until this frame has been drawn; asked for after that, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is tested once per frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Until another sequence has ended.</summary>
    public static Wait For(Sequence sequence) => Until(() => !sequence.IsRunning);
}
