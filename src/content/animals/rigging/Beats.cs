namespace Tarnvale.Content.Animals;

/// <summary>The shapes in time that clips are put together from.</summary>
internal static class Beats
{
    /// <summary>A sine with one period per unit.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Eases from 0 up to 1, holds, and eases back to 0.</summary>
    public static float Swell(float phase, float begins, float full, float fades, float ends) =>
        Maths.SmoothStep(begins, full, phase) - Maths.SmoothStep(fades, ends, phase);

    public static float Pulse(float phase, float begins, float peak, float ends) => Swell(phase, begins, peak, peak, ends);
}
