namespace Tarnvale.Engine.Timing;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a tween is at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadOut => t * (2 - t),
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.QuartIn => t * t * t * t,
        Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.BackIn => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        _ => t,
    };
}
