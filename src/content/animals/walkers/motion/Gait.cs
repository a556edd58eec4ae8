namespace Tarnvale.Content.Animals;

/// <summary>The footfalls of one stride. A planted foot moves back exactly as fast as the animal moves on.</summary>
/// <param name="Seconds">The length of a stride.</param>
/// <param name="Duty">The share of it that each foot spends on the ground.</param>
/// <param name="Sweep">How far a foot travels meanwhile.</param>
/// <param name="Landings">The phase at which each leg touches down.</param>
internal sealed record Gait(float Seconds, float Duty, float Sweep, float Lift, float Fold, float[] Landings)
{
    private static readonly float[] FourBeats = [0.25f, 0.75f, 0, 0.5f];
    private static readonly float[] Galloping = [0.42f, 0.55f, 0, 0.11f];
    private static readonly float[] Bounding = [0.48f, 0.54f, 0, 0];

    public static Gait Walk(Anatomy anatomy)
    {
        var (kind, leg) = (anatomy.Kind, anatomy.Hind.Root.Y);
        var (duty, sweep) = (kind.Hops ? 0.32f : 0.6f, leg * 0.68f);
        return new Gait(sweep * kind.Size / (kind.Speeds.Walk * duty), duty, sweep, leg * 0.13f, 0.7f, kind.Hops ? Bounding : FourBeats);
    }

    public static Gait Gallop(Anatomy anatomy)
    {
        var (kind, leg) = (anatomy.Kind, anatomy.Hind.Root.Y);
        var (seconds, sweep) = (0.3f + (0.15f * kind.Size), leg * 0.8f);
        return new Gait(seconds, sweep * kind.Size / (kind.Speeds.Run * seconds), sweep, leg * 0.27f, 1.25f,
            kind.Hops ? Bounding : Galloping);
    }

    public Step StepOf(int leg, float phase)
    {
        var since = (phase - Landings[leg] + 1) % 1;
        if (since < Duty)
        {
            return new Step(Sweep * (0.5f - (since / Duty)), 0, 0);
        }

        // The foot trails on after it lifts, and reaches past its landing place before it is set down.
        var swing = (since - Duty) / (1 - Duty);
        var overshoot = MathF.Min((1 - Duty) / Duty, 3.5f) * swing * (1 - swing) * (1 - (2 * swing));
        var arc = MathF.Max(0, MathF.Sin(swing * MathF.PI));
        return new Step(Sweep * (Maths.SmoothStep(0, 1, swing) - 0.5f - overshoot), Lift * MathF.Pow(arc, 0.7f),
            Fold * arc * (1.25f - (0.7f * swing)));
    }
}
