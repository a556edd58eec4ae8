/*
 * Synthesises single notes, each instrument taking a pitch and a held length and returning samples
 * that usually outlast it. Plucked and struck voices come straight from Waves, while flute, horn
 * and strings start from Held, which bends a stored wave cycle with vibrato, and are then filtered
 * and faded. The only shared state is the two cycles, computed once.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>The musical instruments, each an <see cref="Instrument"/>.</summary>
internal static class Band
{
    private const float VibratoHertz = 5.2f;

    private static readonly float[] Hollow = Waves.Cycle(1, 0.28f, 0.16f, 0.05f, 0.025f);
    /// <summary>
    /// Twelve harmonics, the nth at strength 1/n, give the buzz that the low-pass filters of Horn
    /// and Strings then tame.
    /// </summary>
    private static readonly float[] Bright = Waves.Cycle([.. Enumerable.Range(1, 12).Select(harmonic => 1f / harmonic)]);

    /// <summary>
    /// Short notes still ring for 1.3 s: a held length of 0.5 gives 1.3, one of 2 gives 2.4.
    /// </summary>
    public static Memory<float> Guitar(float hertz, float seconds) => Waves.Plucked(hertz, MathF.Max(1.3f, seconds + 0.4f), 3200);

    /// <summary>Two bright strings to a note, never quite in tune with each other.</summary>
    public static Memory<float> Mandolin(float hertz, float seconds) =>
        Waves.Plucked(hertz * 0.9994f, seconds + 0.6f, 5200).With(0.45f, Waves.Plucked(hertz * 1.0008f, seconds + 0.6f, 4200));

    public static Memory<float> Bass(float hertz, float seconds) => Waves.Plucked(hertz, seconds + 0.25f, 700);

    /// <summary>
    /// The partial at 1.003 beats against the fundamental, about 1.3 times a second at 440 Hz.
    /// </summary>
    public static Memory<float> Bell(float hertz, float seconds) =>
        Waves.Struck(hertz, seconds + 1, [(1, 1, 1), (1.003f, 0.3f, 1), (2, 0.3f, 0.6f), (3.01f, 0.14f, 0.35f), (5.4f, 0.09f, 0.12f)]);

    public static Memory<float> Marimba(float hertz, float seconds) =>
        Waves.Struck(hertz, seconds + 0.45f, [(1, 1, 1), (2, 0.1f, 0.5f), (3.99f, 0.35f, 0.3f), (9.9f, 0.1f, 0.08f)]).Enveloped(0.002f, 0);

    public static Memory<float> Flute(float hertz, float seconds) => Held(Hollow, hertz, seconds + 0.08f, 0.005f)
        .With(0.16f, Waves.Noise(seconds + 0.08f, (int)hertz).Band(3, [2 * hertz]).Shaped(1, 0.5f, 0.4f, 0.4f))
        .Shaped(0.9f, 1, 0.85f, 0.65f).Enveloped(0.06f, 0.14f);

    /// <summary>Brass opens up as it is blown, and closes as the breath goes.</summary>
    public static Memory<float> Horn(float hertz, float seconds) => Held(Bright, hertz, seconds + 0.08f, 0.003f)
        .With(0.45f, Held(Bright, hertz * 1.004f, seconds + 0.08f, 0.002f))
        .LowPass(2 * hertz, 6 * hertz, 5 * hertz, 4 * hertz, 3.5f * hertz, 2 * hertz)
        .Shaped(1, 0.85f, 0.7f).Enveloped(0.02f, 0.08f + (0.3f * seconds));

    /// <summary>
    /// The fades take 1.9 s together, which a note held for one second fills exactly.
    /// </summary>
    public static Memory<float> Strings(float hertz, float seconds) => Held(Bright, hertz * 0.998f, seconds + 0.9f, 0.002f)
        .With(0.6f, Waves.Tone(Bright, seconds + 0.9f, hertz * 1.002f)).LowPass(1100).Enveloped(0.8f, 1.1f);

    /// <summary>
    /// The held length is ignored, so a stroke lasts 0.45 s however it is written.
    /// </summary>
    public static Memory<float> Drum(float hertz, float seconds) =>
        Waves.Struck(hertz, 0.45f, [(1, 1, 1), (1.5f, 0.5f, 0.5f), (1.99f, 0.35f, 0.4f), (2.44f, 0.2f, 0.25f)])
            .With(0.35f, Waves.Noise(0.06f, (int)hertz).LowPass(1800).Decaying());

    public static Memory<float> Shaker(float hertz, float seconds) => Waves.Noise(0.16f, (int)hertz).Band(1.4f, [6500]).Decaying(0.02f);

    // The vibrato grows as the note is held, as a player's does.
    private static Memory<float> Held(float[] cycle, float hertz, float seconds, float vibrato)
    {
        // Four points make one vibrato cycle, and the 2 leaves even the shortest note a start and
        // an end.
        var points = Enumerable.Range(0, 2 + (int)(seconds * VibratoHertz * 4));
        // The sine runs 0, 1, 0, -1 over successive points, and its depth grows until point 12,
        // roughly 0.6 s in.
        var pitch = points.Select(i => hertz * (1 + (vibrato * MathF.Min(1, i / 12f) * MathF.Sin(i * MathF.PI / 2))));
        return Waves.Tone(cycle, seconds, [.. pitch]);
    }
}
