namespace Tarnvale.Desktop;

/// <summary>
/// The resolution at which one widget is painted. At rest that is exactly its size on the screen; while it swells or
/// shrinks the GPU stretches what has been painted.
/// </summary>
internal sealed class PaintScale
{
    private const int FramesToRest = 4;
    private const int FramesPerReview = 40;
    private const float Tolerance = 1e-4f;

    /// <summary>A widget that never rests is painted anew when it is stretched by more than this.</summary>
    private const float MostStretch = 1.1f;

    private float shown;
    private float peak;
    private int restingFrames;
    private int movingFrames;

    /// <summary>Pixels per unit.</summary>
    public float Value { get; private set; }

    /// <summary>Call once in each frame that shows the widget.</summary>
    /// <param name="onScreen">Pixels per unit in this frame.</param>
    /// <param name="unscaled">Pixels per unit of a widget that has no scale of its own.</param>
    /// <param name="repaintsLeft">This frame's allowance, which spreads the sharpening of a whole panel over a few frames.</param>
    public float Follow(float onScreen, float unscaled, ref int repaintsLeft)
    {
        if (Value == 0)
        {
            (shown, Value) = (onScreen, First(onScreen, unscaled));
            return Value;
        }

        var rests = Same(onScreen, shown);
        (restingFrames, movingFrames) = rests ? (restingFrames + 1, 0) : (0, movingFrames + 1);
        (shown, peak) = (onScreen, movingFrames % FramesPerReview == 1 ? onScreen : MathF.Max(peak, onScreen));
        var outgrown = !rests && movingFrames % FramesPerReview == 0 && peak > Value * MostStretch;
        if (outgrown || (restingFrames >= FramesToRest && !Same(onScreen, Value) && repaintsLeft-- > 0))
        {
            Value = outgrown ? peak : onScreen;
        }

        return Value;
    }

    /// <summary>Pixels per unit at which a widget is painted when it first appears.</summary>
    // What first appears small is most likely popping in.
    public static float First(float onScreen, float unscaled) => MathF.Max(onScreen, unscaled);

    public static bool Same(float a, float b) => MathF.Abs(a - b) <= a * Tolerance;
}
