/*
 * Derives a gun's shot and its reloading sounds from five numbers. Handling sounds are pitched as
 * multiples of SteelHertz, so a change there retunes them together, and they pass through one
 * helper that adds the same finish. The shot is layered separately in Fire from the boom, crack,
 * blast and tail values. Each property builds a new recipe when read.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>The voice of a gun: its boom, its crack, how long its blast and its echo last, and how its steel rings.</summary>
internal sealed record Firearm(float BoomHertz, float CrackHertz, float BlastSeconds, float TailSeconds, float SteelHertz)
{
    public Recipe Shot => new(TailSeconds, Loudness.Shot, Fire);

    /// <summary>The catch, the old magazine out, the new one in and slapped home.</summary>
    public Recipe Magazine => Handling(1, track => track
        .Click(0.01f, 2 * SteelHertz, 0.6f).Slide(0.06f, 1.3f * SteelHertz, 0.9f * SteelHertz, 0.16f, 0.3f)
        .Whoosh(0.2f, 500, 900, 0.25f, 0.12f).Click(0.43f, 1.4f * SteelHertz, 0.35f)
        .Slide(0.45f, 0.9f * SteelHertz, 1.4f * SteelHertz, 0.15f, 0.35f).Clack(0.6f, SteelHertz).Click(0.72f, 2.3f * SteelHertz, 0.4f));

    /// <summary>Three shells thumbed into the tube.</summary>
    public Recipe Shells => Handling(1, track => track.Repeat(3, 0, 0.27f, at => track
        .Slide(at, 0.8f * SteelHertz, 1.3f * SteelHertz, 0.08f, 0.3f)
        .Knock(at + 0.08f, SteelHertz * track.Between(0.4f, 0.46f), 0.09f, 0.8f).Click(at + 0.1f, 1.9f * SteelHertz, 0.7f)));

    /// <summary>Up, back, the case ringing out, forward and down.</summary>
    public Recipe Bolt => Handling(0.58f, track => track
        .Click(0, 1.7f * SteelHertz, 0.6f).Slide(0.03f, SteelHertz, 1.6f * SteelHertz, 0.1f, 0.35f).Clack(0.12f, 1.2f * SteelHertz, 0.7f)
        .Clang(0.18f, 3.1f * SteelHertz, 0.3f, 0.12f).Slide(0.22f, 1.5f * SteelHertz, SteelHertz, 0.1f, 0.35f).Clack(0.32f, SteelHertz));

    /// <summary>
    /// Back and forward mirror each other: the slide rises from 0.7 to 1.2 times the steel pitch,
    /// then falls again. Each clack begins 0.01 s before its slide ends, so the stop cuts the
    /// motion short.
    /// </summary>
    public Recipe Pump => Handling(0.5f, track => track
        .Slide(0, 0.7f * SteelHertz, 1.2f * SteelHertz, 0.09f, 0.5f).Clack(0.08f, 1.15f * SteelHertz, 0.85f)
        .Slide(0.17f, 1.2f * SteelHertz, 0.7f * SteelHertz, 0.08f, 0.5f).Clack(0.25f, 0.85f * SteelHertz).Thump(0.26f, 130, 0.12f, 0.4f));

    public Recipe Cocking => Handling(0.35f, track => track
        .Whoosh(0, 500, 1100, 0.16f, 0.25f).Click(0.1f, 2 * SteelHertz, 0.6f).Click(0.17f, 1.6f * SteelHertz));

    /// <summary>
    /// Overdrive and reverb come after the moves, binding the separate clicks into one mechanism.
    /// </summary>
    private static Recipe Handling(float seconds, Action<Track> perform) => new(seconds, Loudness.Handling, track =>
    {
        perform(track);
        track.Overdrive(1.4f).Reverb(0.12f, 0.25f);
    });

    private void Fire(Track track)
    {
        // This sweep and the rumble's end on fixed frequencies, so both fall all the way only with
        // CrackHertz above 1800.
        var blast = track.Noise(BlastSeconds).LowPass(2.2f * CrackHertz, 0.7f * CrackHertz, 0.3f * CrackHertz, 500, 300, 200);
        var chest = track.Noise(1.3f * BlastSeconds).Band(1, [6 * BoomHertz, 3 * BoomHertz, 2 * BoomHertz]);
        // At 1.4 times the tail the rumble outlasts the recipe, so it is still dying away at the
        // end. With a 2 s tail it is 2.8 s long.
        var rumble = track.Noise(1.4f * TailSeconds).LowPass(0.5f * CrackHertz, 900, 500, 300, 200).Shaped(track.Wander(26, 0.45f, 1));
        // Order shapes the shot. The first overdrive fuses the dry layers, the echoes repeat that
        // result, and the rumble joins afterwards so that it is neither echoed nor driven as hard.
        // A 2 s tail puts the echoes at 0.34, 0.62 and 1 s.
        track.Add(0, 1, track.Noise(0.035f).HighPass(0.5f * CrackHertz).Decaying(0))
            .Add(0, 1, blast.Decaying())
            .Add(0, 0.8f, chest.Decaying())
            .Thump(0, BoomHertz, BlastSeconds, 0.75f)
            .Clang(0.004f, SteelHertz, 0.14f, 0.14f)
            .Overdrive(3)
            .Echo(0.16f, 1500, 0.17f * TailSeconds, 0.31f * TailSeconds, 0.5f * TailSeconds)
            .Add(0.02f, 0.36f, rumble.Decaying(0.05f))
            .Reverb(0.22f, 0.7f * TailSeconds)
            .Overdrive(1.5f);
    }
}
