/*
 * Builds everyday noises as extension methods that add layers to a Track and return it, so that
 * calls chain. Thump, Puff and the struck sounds are the base, and larger noises are made from
 * them: a Clack holds a Click, which holds a Clang, which holds a Puff. Gains multiply on the way
 * down, so a change to a base noise is heard in those above it. Showers of small pieces share one
 * helper for their timing and strength.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>The noises of things: wood, steel, glass, earth and air. Each takes its moment first and its strength last.</summary>
internal static class Foley
{
    /// <summary>
    /// In these three tables the first number of a partial is its multiple of the struck pitch.
    /// Ratios that are not whole numbers keep the sound a material's and not a musical note's.
    /// </summary>
    private static readonly (float, float, float)[] Wood = [(1, 1, 1), (1.58f, 0.6f, 0.7f), (2.41f, 0.45f, 0.5f), (3.9f, 0.25f, 0.3f)];

    private static readonly (float, float, float)[] Steel =
        [(1, 1, 1), (1.47f, 0.8f, 0.8f), (2.09f, 0.7f, 0.7f), (2.56f, 0.5f, 0.5f), (3.37f, 0.45f, 0.4f), (4.61f, 0.3f, 0.3f)];

    private static readonly (float, float, float)[] Glass = [(1, 1, 1), (1.73f, 0.6f, 0.7f), (2.92f, 0.4f, 0.4f)];

    /// <summary>A soft, heavy blow whose pitch drops as it dies.</summary>
    public static Track Thump(this Track track, float at, float hertz, float seconds, float gain = 1) => track.Add(at, gain,
        Waves.Tone(Waves.Sine, seconds, 2.2f * hertz, 1.1f * hertz, hertz, 0.9f * hertz, 0.8f * hertz, 0.75f * hertz)
            .With(0.6f, track.Noise(seconds).LowPass(7 * hertz, 2 * hertz, hertz)).Decaying(0.002f));

    /// <summary>A burst of coloured noise.</summary>
    public static Track Puff(this Track track, float at, float hertz, float seconds, float gain = 1) =>
        track.Add(at, gain, track.Noise(seconds).Band(0.9f, [hertz, 0.6f * hertz]).Decaying(seconds * 0.02f));

    /// <summary>
    /// The puff is the contact noise, brief and higher than the body: a knock at 300 Hz for 0.16 s
    /// gets one at 900 Hz for 0.048 s.
    /// </summary>
    public static Track Knock(this Track track, float at, float hertz, float seconds, float gain = 1) =>
        track.Add(at, gain, Waves.Struck(hertz, seconds, Wood)).Puff(at, 3 * hertz, seconds * 0.3f, gain * 0.45f);

    /// <summary>
    /// Here the contact noise stays at 4500 Hz for 0.025 s whatever the pitch or length, so even a
    /// Click of 0.035 s has its edge.
    /// </summary>
    public static Track Clang(this Track track, float at, float hertz, float seconds, float gain = 1) =>
        track.Add(at, gain, Waves.Struck(hertz, seconds, Steel)).Puff(at, 4500, 0.025f, gain * 0.6f);

    /// <summary>A small steel catch.</summary>
    public static Track Click(this Track track, float at, float hertz, float gain = 1) =>
        track.Clang(at, hertz, 0.035f, gain * 0.6f).Puff(at, 1.3f * hertz, 0.03f, gain * 0.7f);

    /// <summary>A heavy steel part going home: it strikes, rebounds and settles.</summary>
    public static Track Clack(this Track track, float at, float hertz, float gain = 1) => track
        .Click(at, 1.9f * hertz, gain * 0.6f)
        .Clang(at + 0.014f, hertz, 0.11f, gain * 0.55f).Puff(at + 0.014f, hertz, 0.09f, gain)
        .Knock(at + 0.014f, 0.22f * hertz, 0.1f, gain * 0.6f);

    /// <summary>Steel rubbing along steel.</summary>
    public static Track Slide(this Track track, float at, float from, float to, float seconds, float gain = 1) => track.Add(at, gain,
        track.Noise(seconds).Band(3, [from, to]).With(0.6f, track.Noise(seconds).Band(6, [2.3f * from, 2.3f * to]))
            .Shaped(track.Wander(24, 0.35f, 1)).Enveloped(seconds * 0.4f, seconds * 0.15f));

    /// <summary>
    /// Rise and fall take 45% and 55% of the length, so the sound swells and fades with no steady
    /// part between.
    /// </summary>
    public static Track Whoosh(this Track track, float at, float from, float to, float seconds, float gain = 1) =>
        track.Add(at, gain, track.Noise(seconds).Band(1.8f, [from, to]).LowPass(6000).Enveloped(seconds * 0.45f, seconds * 0.55f));

    /// <summary>Grit, splinters or leaves: many tiny bursts that thin out.</summary>
    public static Track Crumble(this Track track, float at, float hertz, float seconds, float gain = 1) =>
        track.Shower(at, seconds, 22, (moment, left) => track.Puff(moment, hertz * track.Between(0.6f, 1.6f), 0.035f, gain * left));

    /// <summary>
    /// Shower places a piece at share^1.5 of the length with strength 1 - 0.85 * share, halved at
    /// most by chance. A share of 0.25 lands at an eighth of the length with up to 0.79 of the
    /// gain, and one near 1 at the end with 0.15. The count is fixed at 34, so a longer shatter is
    /// sparser, not fuller.
    /// </summary>
    public static Track Shatter(this Track track, float at, float hertz, float seconds, float gain = 1) => track
        .Puff(at, 1.5f * hertz, 0.3f, gain)
        .Shower(at, seconds, 34, (moment, left) => track.Chink(moment, hertz * track.Between(0.6f, 2.2f), gain * left * 0.5f));

    /// <summary>
    /// The caller sets the count, and each coin draws its own pitch, so two coins seldom ring
    /// alike.
    /// </summary>
    public static Track Coins(this Track track, float at, int count, float seconds, float gain = 1) =>
        track.Shower(at, seconds, count, (moment, left) => track.Chink(moment, track.Between(3000, 4600), gain * left));

    /// <summary>A bullet whining away.</summary>
    public static Track Ricochet(this Track track, float at, float hertz, float seconds, float gain = 1) => track.Add(at, gain,
        track.Noise(seconds).Band(28, [hertz, 0.62f * hertz, 0.45f * hertz]).Fluttering(0.5f, 90, 45).Enveloped(0.02f, seconds * 0.9f));

    /// <summary>
    /// The second beat follows 0.2 s after the first, higher, shorter and at 0.7 of its gain.
    /// Callers that repeat it need a longer interval than that, as Fly does with 0.95 s.
    /// </summary>
    public static Track Heartbeat(this Track track, float at, float gain = 1) =>
        track.Thump(at, 62, 0.3f, gain).Thump(at + 0.2f, 74, 0.25f, gain * 0.7f);

    /// <summary>
    /// A piece rings for 0.1 to 0.28 s from its landing, so one that lands late sounds on past the
    /// length given to the shower.
    /// </summary>
    private static Track Chink(this Track track, float at, float hertz, float gain) =>
        track.Add(at, gain, Waves.Struck(hertz, track.Between(0.1f, 0.28f), Glass));

    // Pieces land thick and hard at first, then singly and softly.
    private static Track Shower(this Track track, float at, float seconds, int count, Action<float, float> land) => track.Scatter(
        count, 0, 1, share => land(at + (seconds * share * MathF.Sqrt(share)), (1 - (0.85f * share)) * track.Between(0.5f, 1)));
}
