/*
 * Holds each piece as text: a chord for every bar, and lines that parts repeat under them. Nothing
 * is parsed for notes until the recipe from Looped is performed, so a mistyped line fails only
 * then. A line's steps must divide the tune's, chords times steps per bar, or a FormatException is
 * thrown. Digits follow a changed chord by themselves, while written pitches must be altered by
 * hand.
 */
using static Tarnvale.Content.Sounds.Band;

namespace Tarnvale.Content.Sounds;

/// <summary>The game's music. The hunt's tunes are slow and sparse, to leave room for the animals.</summary>
internal static class Tunes
{
    /// <summary>
    /// 16 chords of 8 steps make 128. The flute's opening rest of 64 fills its line to 128; without
    /// it the line would still fit, but play twice, from the start.
    /// </summary>
    public static Tune Home { get; } = new(0.3f, 8, "G D Em C G D C D Em C G D C G D G",
        new(Mandolin, 0.85f, """
            B4:2 D5 B4 G4:2 A4 B4 | A4:3 F#4 D4:2 F#4 A4  | G4:2 B4 G4 E5:2 D5 B4 | C5:3 B4 G4:4
            B4:2 D5 B4 G5:2 F#5 E5 | D5:3 A4 F#4:2 A4 D5  | E5:2 D5 C5 G4:2 A4 B4 | A4:6 -:2
            B4:4 G4:4             | G4:4 C5:4             | B4:4 D4:4             | A4:4 F#4:4
            C5:2 E5 C5 G5:2 E5:2  | D5:2 B4 D5 G5:2 D5:2  | C5:2 B4 A4 F#4:2 A4:2 | G4:6 G4 A4
            """),
        new(Flute, 0.3f, """
            -:64
            E5:3 F#5 G5:2 E5:2 | E5 D5 C5:2 E5:2 G5:2 | D5:3 B4 G4:2 B4 C5 | D5:2 F#5 E5 D5:2 A4:2
            E5:4 C5:4          | B4:8                 | A4:4 D5:4          | B4:6 -:2
            """),
        new(Guitar, 0.36f, "0 2 3+4 2 0 3 4+5 3"),
        new(Bass, 0.5f, "0:3 0 2:4", Octave: -1),
        new(Strings, 0.055f, "2+3+4:8"),
        new(Shaker, 0.07f, "- - 0 - - - 0 0"));

    /// <summary>
    /// An Octave of -1 puts the bass on C at key 36, below the guitar's 48.
    /// </summary>
    public static Tune Lodge { get; } = new(0.32f, 6, "C Am F G C Em F G F G Em Am F C G C",
        new(Flute, 0.4f, """
            E5:4 G5:2 | E5:3 D5 C5:2 | A4:2 C5:2 F5:2 | D5:6      | E5:4 C5:2      | B4:2 E5:2 G5:2 | A5:3 G5 F5:2   | G5:6
            A5:4 F5:2 | G5:4 D5:2    | E5:2 G5:2 B4:2 | C5:4 E5:2 | F5:3 E5 C5:2   | E5:4 G4:2      | B4:2 D5:2 B4:2 | C5:4 -:2
            """),
        new(Guitar, 0.3f, "0:2 2+3+4:2 2+3+4:2"),
        new(Bass, 0.5f, "0:6", Octave: -1));

    /// <summary>
    /// Bar lines are ignored, so the rest of 12 spans two bars.
    /// </summary>
    public static Tune Grassland { get; } = new(0.42f, 6, "D D G D Bm G D A G D A D",
        new(Flute, 0.26f, "-:6 | A4:2 D5 F#5:3 | E5:2 D5 B4:3 | A4:6 | -:6 | B4:2 D5 G5:3 | F#5:3 D5:3 | E5:6 | -:12 | E5:2 C#5 A4:3 | D5:6"),
        new(Guitar, 0.5f, "0 2 3 4:2 3"),
        new(Strings, 0.09f, "0+2+4:6"));

    /// <summary>
    /// The drum's pitches are written out, so they stay put as the chords change.
    /// </summary>
    public static Tune Desert { get; } = new(0.5f, 8, "Em Em F Em Am F Dm Em",
        new(Mandolin, 0.6f, "-:4 B3 E4 F4 G4 | E4:8 | -:2 A4:2 C5 A4 F4:2 | E4:8 | -:2 E4 A4 C5:3 B4 | A4:6 -:2 | -:2 A4 G4 F4:2 D4:2 | E4:8"),
        new(Guitar, 0.35f, "0+2:6 2:2"),
        new(Strings, 0.1f, "0+2:8"),
        new(Drum, 0.35f, "E2:3 E2 B2:4"),
        new(Shaker, 0.05f, "- - 0 - - - 0 0"));

    /// <summary>
    /// Over Am the guitar's 0, 2 and 4 are keys 45, 52 and 60.
    /// </summary>
    public static Tune Winter { get; } = new(0.5f, 8, "Am F C G Am Dm F Em",
        new(Bell, 0.4f, """
            E5:2 A5:2 B5 C6:3 | A5:6 -:2       | G5:2 E5:2 D5 E5:3 | D5:6 -:2
            C5:2 E5:2 A5:4    | F5:3 E5 D5:4   | C5:2 F5:2 A5:4    | G5:2 E5:2 B4:4
            """),
        new(Guitar, 0.25f, "0:2 2:2 4:4"),
        new(Strings, 0.12f, "0+2+4:8"));

    /// <summary>
    /// Bb ends in no m, so it is major, from key 46.
    /// </summary>
    public static Tune Forest { get; } = new(0.44f, 6, "Dm Dm C Dm F C Gm Am Bb F C Dm",
        new(Flute, 0.26f, """
            -:6 | D4:2 F4 A4:3 | G4:4 E4:2  | D4:6
            -:6 | G4:2 C5 E5:3 | D5:3 Bb4:3 | A4:6
            -:6 | C5:3 A4:3    | G4:4 E4:2  | D4:6
            """),
        new(Marimba, 0.3f, "3 5 6 - 4 5"),
        new(Bass, 0.3f, "0:6"),
        new(Strings, 0.08f, "0+2+4:6"));
}
