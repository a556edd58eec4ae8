/*
 * Describes animal cries as timed syllables whose contours are multiples of a base pitch, so that
 * one cry can serve throats of different pitch. A syllable gives its start, its length, a pitch
 * contour, a second contour and, where it is softer, a gain. Rhythmic cries are generated by
 * Repeated from a first syllable, and the others are written out. The arrays are shared by whoever
 * reads them, so they must not be altered in place.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>What animals say, whichever <see cref="Throat"/> says it.</summary>
internal static class Cries
{
    /// <summary>
    /// The spacing must exceed the syllable's length to leave a gap: 0.15 against 0.09 s gives 0.06
    /// s of silence.
    /// </summary>
    public static readonly Syllable[] Squeaks = Repeated(3, 0.15f, new(0, 0.09f, [0.85f, 1.2f, 1], [0.8f, 1, 0.8f]));
    public static readonly Syllable[] Barks = Repeated(2, 0.36f, new(0, 0.22f, [0.8f, 1.25f, 1.1f, 0.7f], [0.7f, 1.15f, 1, 0.6f]));
    public static readonly Syllable[] Grunts = Repeated(3, 0.24f, new(0, 0.17f, [0.9f, 1.15f, 0.75f], [0.7f, 1.1f, 0.7f]));
    /// <summary>
    /// Repeated lowers pitch by 3% and gain by 14% of the first syllable's per repeat, so the
    /// fourth quack starts at 0.69 s with 0.91 of the pitch and 0.58 of the gain. More than eight
    /// repeats would take the gain below zero.
    /// </summary>
    public static readonly Syllable[] Quacks = Repeated(4, 0.23f, new(0, 0.17f, [1, 1.1f, 1, 0.8f], [0.7f, 1.1f, 1.05f, 0.8f]));
    public static readonly Syllable[] Caws = Repeated(3, 0.38f, new(0, 0.27f, [0.9f, 1.08f, 1.02f, 0.8f], [0.85f, 1.05f, 1, 0.8f]));
    public static readonly Syllable[] Bleat = [new(0, 0.75f, [0.85f, 1.05f, 1.03f, 1, 0.97f, 0.85f], [0.6f, 1, 1.05f, 1, 0.95f, 0.85f])];
    public static readonly Syllable[] Bellow = [new(0, 1.15f, [0.75f, 0.95f, 1.1f, 1.12f, 1, 0.7f], [0.55f, 0.7f, 1, 1.1f, 0.95f, 0.6f])];
    public static readonly Syllable[] Howl = [new(0, 1.9f, [0.65f, 1, 1.12f, 1.14f, 1.12f, 1.08f, 0.92f, 0.75f], [0.7f, 1.1f, 1, 0.9f, 0.7f])];
    public static readonly Syllable[] Scream = [new(0, 0.95f, [0.85f, 1.15f, 1.1f, 1, 0.9f, 0.72f], [0.75f, 1.15f, 1.1f, 0.95f, 0.7f])];

    /// <summary>
    /// Two short yips end by 0.31 s, and the long one follows at 0.42 s.
    /// </summary>
    public static readonly Syllable[] Yips =
    [
        .. Repeated(2, 0.19f, new(0, 0.12f, [0.8f, 1.3f, 0.95f], [0.8f, 1.1f, 0.8f])),
        new(0.42f, 0.95f, [0.75f, 1.3f, 1.4f, 1.3f, 1.35f, 0.9f], [0.8f, 1.15f, 1.1f, 0.8f]),
    ];

    /// <summary>
    /// The call ends at 1.25 s. Two half-strength grunts follow at 1.3 and 1.52 s, since Repeated
    /// counts from its first syllable's own start.
    /// </summary>
    public static readonly Syllable[] Bugle =
    [
        new(0, 1.25f, [0.55f, 0.65f, 1.3f, 2, 2.05f, 2.1f, 2, 0.8f], [0.6f, 0.9f, 1.15f, 1.15f, 0.7f]),
        .. Repeated(2, 0.22f, new(1.3f, 0.14f, [0.9f, 0.55f], [1, 0.6f], 0.5f)),
    ];

    public static readonly Syllable[] Roar =
    [
        new(0, 1.15f, [0.7f, 1.2f, 1.3f, 1.1f, 0.85f, 0.6f], [0.6f, 1.15f, 1.2f, 0.95f, 0.75f, 0.55f]),
        new(1.2f, 0.35f, [0.9f, 0.95f, 0.6f], [0.7f, 0.9f, 0.55f], 0.55f),
    ];

    /// <summary>
    /// Two interleaved runs with the same 0.36 s period: each high, softer syllable ends at 0.13 s
    /// into its period, just where the low one begins. The array is therefore not in order of time.
    /// </summary>
    public static readonly Syllable[] Bray =
    [
        .. Repeated(3, 0.36f, new(0, 0.13f, [1.6f, 2.1f, 1.9f], [1.1f, 1.3f], 0.7f)),
        .. Repeated(3, 0.36f, new(0.13f, 0.18f, [1.1f, 1, 0.75f], [1.05f, 1, 0.7f])),
    ];

    public static readonly Syllable[] Crowing =
        [new(0, 0.16f, [0.9f, 1.15f, 1.1f], [0.8f, 1.1f, 1]), new(0.22f, 0.28f, [1.2f, 1.25f, 0.9f], [1.1f, 1.1f, 0.8f])];

    /// <summary>
    /// The short middle hoot is weaker and leads into the last with a gap of only 0.08 s.
    /// </summary>
    public static readonly Syllable[] Hoots =
    [
        new(0, 0.34f, [0.92f, 1.04f, 1.02f, 0.95f], [0.9f, 1, 0.9f]),
        new(0.6f, 0.12f, [0.95f, 1.02f, 0.95f], [0.9f, 1], 0.7f),
        new(0.8f, 0.55f, [0.95f, 1.05f, 1, 0.9f], [0.9f, 1, 0.85f]),
    ];

    public static readonly Syllable[] Yelp = [new(0, 0.24f, [1.1f, 1.55f, 1.3f, 0.95f], [0.95f, 1.2f, 1.05f, 0.75f])];
    public static readonly Syllable[] Sigh = [new(0, 0.7f, [1.25f, 1.3f, 1.05f, 0.85f, 0.7f, 0.55f], [1.1f, 1.05f, 0.85f, 0.65f, 0.5f])];
    public static readonly Syllable[] Snarl = [new(0, 0.55f, [0.7f, 0.95f, 1.15f, 1.05f, 0.75f], [0.7f, 1, 1.25f, 1.15f, 0.8f])];

    // Each repeat is a little lower and weaker, as the breath runs out.
    private static Syllable[] Repeated(int count, float every, Syllable first) => [.. Enumerable.Range(0, count).Select(i => first with
    {
        At = first.At + (i * every),
        Pitch = [.. first.Pitch.Select(pitch => pitch * (1 - (0.03f * i)))],
        Gain = first.Gain * (1 - (0.14f * i)),
    })];
}
