/*
 * Turns two tables of animals, walkers and birds, into sound recipes with paths such as
 * "wolf/call". All pairs each animal's throat with its own call and with cries common to its
 * table, and passes them to Cry, which sets length and loudness and defers the sound itself to a
 * function run on a track. Collapse, Lunge and Walk add the body's noises under or instead of the
 * voice. The maps can put a call straight onto a track of their own through Call.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>Every animal's call, hit and death, and the walkers' attack and footsteps.</summary>
internal static class AnimalRecipes
{
    /// <summary>
    /// Added after a cry's last syllable so that its echo has time to fade before the clip ends.
    /// </summary>
    private const float RingSeconds = 0.35f;

    // A stride is the seconds that four footfalls take at a walk; the longer it is, the heavier the animal.
    private static readonly (string Name, Throat Throat, Syllable[] Call, float Stride, bool Hoofed)[] Walkers =
    [
        ("rabbit", new(1250, 1900, 0.12f), Cries.Squeaks, 0.6f, false),
        ("fox", new(680, 1250, 0.45f), Cries.Barks, 0.68f, false),
        ("doe", new(430, 1000, 0.14f), Cries.Bleat, 0.9f, true),
        ("gazelle", new(520, 1250, 0.25f), Cries.Grunts, 0.8f, true),
        ("bighorn", new(215, 760, 0.25f, 9), Cries.Bleat, 0.92f, true),
        ("boar", new(105, 520, 0.8f, 32), Cries.Grunts, 0.74f, true),
        ("ibex", new(310, 900, 0.2f, 12), Cries.Bleat, 0.88f, true),
        ("coyote", new(640, 1100, 0.07f), Cries.Yips, 0.76f, false),
        ("stag", new(400, 880, 0.16f), Cries.Bugle, 1, true),
        ("reindeer", new(140, 580, 0.45f, 21), Cries.Grunts, 1.02f, true),
        ("zebra", new(350, 880, 0.35f), Cries.Bray, 0.98f, true),
        ("wolf", new(390, 640, 0.03f), Cries.Howl, 0.84f, false),
        ("camel", new(120, 540, 0.55f, 15), Cries.Bellow, 1.24f, false),
        ("moose", new(165, 480, 0.18f), Cries.Bellow, 1.2f, true),
        ("cougar", new(380, 1000, 0.75f, 34), Cries.Scream, 0.9f, false),
        ("bison", new(82, 380, 0.5f), Cries.Bellow, 1.22f, true),
        ("lion", new(135, 440, 0.95f, 27), Cries.Roar, 1.04f, false),
        ("brown_bear", new(108, 400, 0.8f, 19), Cries.Roar, 1.16f, false),
        ("polar_bear", new(92, 450, 0.9f, 23), Cries.Bellow, 1.18f, false),
        ("rhino", new(70, 340, 0.85f, 17), Cries.Barks, 1.3f, true),
    ];

    /// <summary>
    /// A bird has no stride, so it gets no attack or footsteps, and wingbeats accompany its hit and
    /// death. Names must differ from the walkers' too, since Call searches both tables together.
    /// </summary>
    private static readonly (string Name, Throat Throat, Syllable[] Call)[] Birds =
    [
        ("duck", new(240, 1150, 0.3f), Cries.Quacks),
        ("crow", new(440, 1300, 0.6f, 62), Cries.Caws),
        ("pheasant", new(820, 1500, 0.55f, 48), Cries.Crowing),
        ("owl", new(370, 380, 0), Cries.Hoots),
        ("eagle", new(2300, 2500, 0.2f), Cries.Scream),
    ];

    /// <summary>When in a stride each foot lands, and how hard.</summary>
    private static readonly (float Share, float Gain)[] Footfalls = [(0.04f, 1), (0.26f, 0.65f), (0.54f, 0.9f), (0.76f, 0.6f)];

    public static IEnumerable<(string Path, Recipe Recipe)> All()
    {
        foreach (var (name, throat, call, stride, hoofed) in Walkers)
        {
            yield return ($"{name}/call", Cry(throat, call));
            yield return ($"{name}/hit", Cry(throat, Cries.Yelp));
            // The stride doubles as the weight of the fall.
            yield return ($"{name}/death", Cry(throat, Cries.Sigh, track => Collapse(track, stride)));
            // The changed throat is a copy, so the other cries keep the table's voice. A rasp
            // already above 0.65 stays as it is, while the quaver is replaced for every walker.
            yield return ($"{name}/attack", Cry(throat with { Rasp = MathF.Max(0.65f, throat.Rasp), Quaver = 28 }, Cries.Snarl, Lunge));
            // Exactly one stride long, with no time added for an echo, so that the loop repeats in
            // an even gait.
            yield return ($"{name}/step", new(stride, Loudness.Footsteps, track => Walk(track, hoofed), Loops: true));
        }

        foreach (var (name, throat, call) in Birds)
        {
            yield return ($"{name}/call", Cry(throat, call));
            yield return ($"{name}/hit", Cry(throat, Cries.Yelp, track => track.Wingbeats(0.03f, 4, 0.08f, 0.4f)));
            yield return ($"{name}/death", Cry(throat, Cries.Sigh, track => track.Wingbeats(0.1f, 6, 0.11f, 0.3f)));
        }
    }

    /// <summary>One kind's call, for the maps to borrow.</summary>
    public static Track Call(this Track track, string kind)
    {
        // Single throws when no row or more than one has this name, so a misspelt kind fails here
        // and does not stay silent.
        var (_, throat, call) = Walkers.Select(walker => (walker.Name, walker.Throat, walker.Call)).Concat(Birds)
            .Single(row => row.Name == kind);
        return throat.Utter(track, call);
    }

    /// <summary>
    /// The level drops by 2 decibels for each doubling of the formant above 500: 1000 gives 2 less
    /// and 2000 gives 4 less, while 500 and below keep the full level.
    /// </summary>
    private static Recipe Cry(Throat throat, Syllable[] cry, Action<Track>? movement = null)
    {
        // At one level a shrill voice seems much louder than a deep one.
        var decibels = Loudness.Animal - (2 * MathF.Max(0, MathF.Log2(throat.Formant / 500)));
        // The latest end counts, so syllables may overlap or stand in any order, but an empty cry
        // makes Max throw.
        return new(cry.Max(syllable => syllable.End) + RingSeconds, decibels, track =>
        {
            // Comes before the reverb, so that the movement is already on the track when the echo
            // is added.
            movement?.Invoke(track);
            throat.Utter(track, cry).Reverb(0.25f, 2 * RingSeconds);
        });
    }

    /// <summary>
    /// A heavier animal falls deeper and louder: the rhino's 1.3 gives about 65 and 1.04, the
    /// rabbit's 0.6 about 142 and 0.48.
    /// </summary>
    private static void Collapse(Track track, float weight) =>
        track.Thump(0.55f, 85 / weight, 0.3f, 0.8f * weight).Crumble(0.55f, 1700, 0.25f, 0.18f);

    private static void Lunge(Track track) => track.Puff(0, 1100, 0.2f, 0.5f).Whoosh(0.2f, 400, 1500, 0.3f, 0.4f).Thump(0.42f, 95, 0.2f, 0.6f);

    private static void Walk(Track track, bool hoofed)
    {
        // The step recipe's length is the stride, so the track's own length serves as the weight.
        var weight = track.Seconds;
        foreach (var (share, gain) in Footfalls)
        {
            // Up to 15 milliseconds late, so the gait is not mechanical. With the rabbit's stride
            // of 0.6 the last foot lands between 0.456 and 0.471, still inside the loop.
            var at = (share * track.Seconds) + track.Between(0, 0.015f);
            track.Thump(at, 105 / weight, 0.13f * weight, gain * (hoofed ? 0.8f : 0.6f)).Crumble(at, 2200 / weight, 0.1f, 0.2f * gain);
            if (hoofed)
            {
                track.Knock(at, track.Between(340, 420) / weight, 0.06f, 0.55f * gain);
            }
        }
    }
}
