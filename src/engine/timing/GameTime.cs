namespace Tarnvale.Engine.Timing;

/// <summary>The two clocks of a frame: real time, and game time, which follows the time scale.</summary>
public sealed class GameTime
{
    /// <summary>Game seconds per physics step.</summary>
    public const float StepLength = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never makes the world jump.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Absorbs the rounding of many short frames added up, so that 60 frames of 1/60 s are one second.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>Takes effect from the next frame.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Game seconds that this frame lasts.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>The game time of the latest physics step.</summary>
    public double StepTime { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
    }

    internal bool TakeStep()
    {
        if (StepTime + StepLength > Now + Tolerance)
        {
            return false;
        }

        StepTime += StepLength;
        return true;
    }
}
