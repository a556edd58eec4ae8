/*
 * Builds the recipes for interface clicks, rewards, warnings and the fanfares of a hunt. Most are
 * inline chains that mix Foley noises with lines of notes, played by the instruments of Band,
 * which are passed as method groups. Praise and Flourish are factories that turn a transposition
 * or a written line into a whole recipe, and Spin and Wail compute their sounds. In a line of
 * notes, spaces part the steps, + joins a chord, - rests and :n holds for n steps.
 */
using static Tarnvale.Content.Sounds.Band;
using static Tarnvale.Content.Sounds.Loudness;

namespace Tarnvale.Content.Sounds;

/// <summary>The sounds of the interface, and the stingers that mark a hunt's course. They share the key of the home tune.</summary>
internal static class SignalRecipes
{
    /// <summary>In semitones: each of the first ten kills is praised one step further up the scale.</summary>
    private static readonly int[] PraiseSteps = [0, 2, 4, 5, 7, 9, 11, 12, 14, 16];

    /// <summary>
    /// Later lines are longer or fuller, and the recipes built from them last from 1.1 s for the
    /// first to 1.58 s for the fifth.
    /// </summary>
    private static readonly string[] GreatPraise =
    [
        "D4 G4 B4:4",
        "D4 G4 B4 D5:4",
        "G4 B4 D5 B4+G5:4",
        "D4 G4 B4 D5 B4+G5:5",
        "G4 A4 B4 D5 E5 B4+D5+G5:6",
    ];

    /// <summary>
    /// The two spreads at the end add an index to an enum member, so the ten values from VO_1 and
    /// the five from VO_g1 must stay consecutive and in the order of their tables. In 危险, horn and
    /// drum keep separate lines that must add up alike: both reach their last stroke at step 8,
    /// 1.28 s in.
    /// </summary>
    public static IEnumerable<(AudioType Type, Recipe Recipe)> All() =>
    [
        (AudioType.按钮点击, new(0.12f, Tick, t => t.Knock(0, 740, 0.08f).Thump(0, 230, 0.06f, 0.5f))),
        (AudioType.名次, new(0.07f, Tick - 2, t => t.Knock(0, 1480, 0.05f).Click(0, 2900, 0.25f))),
        (AudioType.切换, new(0.35f, Handling, t => t.Whoosh(0, 600, 2200, 0.16f, 0.5f).Knock(0.1f, 587, 0.1f).Knock(0.16f, 784, 0.12f))),
        (AudioType.点击开始, new(1.2f, Effect, t => t.Clack(0, 1200, 0.8f).Play(0.05f, Mandolin, 0.035f, "G3 D4 G4 B4 D5 G5:8", 0.5f))),
        (AudioType.获得钱, new(0.9f, Effect - 3, t => t.Coins(0, 9, 0.45f, 0.6f).Play(0, Bell, 0.07f, "D6 G6", 0.6f))),
        (AudioType.购买, new(1.1f, Effect, t => t.Clack(0, 1000).Coins(0.12f, 12, 0.5f, 0.4f).Play(0.1f, Bell, 0.08f, "B5 D6+G6", 0.6f))),
        (AudioType.星星达成, new(1, Effect - 1, t => t.Play(0, Bell, 0.05f, "G5 D6 G6+B6").Thump(0, 150, 0.15f).Shimmer(0.08f, 0.8f, 0.3f))),
        (AudioType.GetBullet, new(0.65f, Effect - 2, t => t.Clack(0, 1700).Play(0.05f, Marimba, 0.07f, "D5 A5", 0.8f))),
        (AudioType.RotatePrize, new(3.6f, Handling, Spin)),
        (AudioType.Ready, new(1, Effect, t => t.Play(0, Drum, 0.14f, "D2 D2").Play(0, Horn, 0.14f, "A3+D4 A3+D4:3", 0.45f)
            .Reverb(0.3f, 0.8f))),
        (AudioType.Go, Flourish(1.1f, 0.08f, "D4 G4+B4+D5:5")),
        (AudioType.FINISH, Flourish(1.7f, 0.11f, "D4+G4 D4+G4 D4+A4 G4+B4+D5:7")),
        (AudioType.胜利, Flourish(2.8f, 0.13f, "D4 G4 B4 G4+D5:2 G4+B4 E4+G4+C5:2 G4+C5+E5 F#4+A4+D5:2 G3+G4+B4+G5:7")),
        (AudioType.win, Flourish(2, 0.1f, "G4 B4 D5 C5+E5:2 D5+F#5 G4+B4+G5:7")),
        (AudioType.奖杯获得, new(2.2f, Fanfare, t => t.Play(0, Bell, 0.07f, "G4 B4 D5 G5 B5 D6 G6:6").Play(0.35f, Horn, 1, "G3+D4+B4", 0.6f)
            .Shimmer(0.4f, 1.6f, 0.3f).Reverb(0.4f, 1.2f))),

        // This also opens friendly offers, so it shrugs instead of mourning.
        (AudioType.失败, new(1.4f, Effect - 2, t => t.Play(0, Marimba, 0.16f, "D5 B4 E4+A4:3").Play(0.32f, Guitar, 0.5f, "A2+E3", 0.5f)
            .Reverb(0.3f, 0.9f))),
        (AudioType.死亡, new(2.2f, Fanfare, t => t.Thump(0, 55, 1).Play(0.05f, Horn, 0.28f, "E3+B3 D#3+A#3 E2+D3+G3:3", 0.35f)
            .Heartbeat(0.9f, 0.6f).Reverb(0.4f, 1.3f))),
        (AudioType.危险, new(2.5f, Fanfare, t => t.Play(0, Horn, 0.16f, "E3+E4:2 F3+F4 - E3+E4:2 F3+F4 - E3+Bb3+E4:4", 0.5f)
            .Play(0, Drum, 0.16f, "E2:3 E2 E2:3 E2 E2").Reverb(0.35f, 1))),
        .. PraiseSteps.Select((up, i) => (AudioType.VO_1 + i, Praise(up))),
        .. GreatPraise.Select((line, i) => (AudioType.VO_g1 + i, Flourish(1.1f + (0.12f * i), 0.075f, line))),
    ];

    /// <summary>
    /// The beep's rests put its three notes at 0, 0.22 and 0.44 s, with the horn an octave under
    /// the flute.
    /// </summary>
    public static (string Path, Recipe Recipe)[] Siren() =>
    [
        ("warning", new(2.6f, Effect, Wail)),
        ("beep", new(0.9f, Effect - 2, t => t.Play(0, Flute, 0.11f, "B5 - B5 - B5").Play(0, Horn, 0.11f, "B4 - B4 - B4", 0.5f)
            .Reverb(0.3f, 0.5f))),
    ];

    /// <summary>
    /// The instruments enter one step apart, so horn and bell join on the marimba's second and
    /// third notes. The transposition goes to all three, or the chord would break: at 16 semitones
    /// G3 becomes B4.
    /// </summary>
    private static Recipe Praise(int up) => new(0.9f, Effect, track => track
        .Play(0, Marimba, 0.07f, "G3 D4 G4:2", 1, up).Play(0.07f, Horn, 0.07f, "D4 G4:3", 0.45f, up).Play(0.14f, Bell, 0.1f, "G5", 0.25f, up)
        .Reverb(0.3f, 0.7f));

    // Horns with bells above them; a drum and a cymbal land on the last chord.
    private static Recipe Flourish(float seconds, float stepSeconds, string line) => new(seconds, Fanfare, track =>
    {
        // The last chord's start is counted in steps. In the line for win it is step 6, which at
        // 0.1 s a step lands at 0.6 s and leaves the shimmer 1.4 s. The line needs at least one
        // note, as the index fails on an empty result.
        var landing = Note.Read(line)[^1].Start * stepSeconds;
        track.Play(0, Horn, stepSeconds, line, 0.5f).Play(0, Bell, stepSeconds, line, 0.14f, up: 12)
            .Play(landing, Drum, 1, "G2", 0.9f).Shimmer(landing, seconds - landing, 0.22f).Reverb(0.4f, 1);
    });

    // The wheel slows evenly to a stop, and a peg clicks past at equal turns of it.
    private static void Spin(Track track)
    {
        const int Pegs = 32;
        const float SpinSeconds = 3.3f;
        track.Whoosh(0, 500, 1400, 0.7f, 0.3f);
        for (var peg = 0; peg < Pegs; peg++)
        {
            // Under even braking the turn covered is 1 - (1 - t/T)², solved here for t. Taking 0.9
            // from the peg count keeps the root above zero and the last click short of the full
            // stop: peg 1 falls at about 0.05 s, peg 30 at 2.68 s and peg 31 at 3.11 s.
            var at = SpinSeconds * (1 - MathF.Sqrt(1 - (peg / (Pegs - 0.9f))));
            track.Knock(at, track.Between(1050, 1200) - (8 * peg), 0.06f).Click(at, 2500, 0.3f);
        }
    }

    private static void Wail(Track track)
    {
        const float Seconds = 2.2f;
        const float MinorThird = 1.2f;
        var reed = Waves.Cycle(1, 0.5f, 0.4f, 0.15f, 0.1f);
        float[] hertz = [300, 560, 680, 700, 520, 660, 700, 540, 380];
        // The second horn follows the same curve at 1.2 times the pitch, so the interval holds
        // while both glide: 300 Hz goes with 360, 700 with 840.
        var horns = Waves.Tone(reed, Seconds, hertz).With(0.6f, Waves.Tone(reed, Seconds, [.. hertz.Select(pitch => pitch * MinorThird)]));
        track.Add(0, 1, horns.Enveloped(0.3f, 0.6f)).Echo(0.25f, 1500, 0.23f).Reverb(0.3f, 0.9f);
    }
}
