namespace Tarnvale.Content.Sounds;

/// <summary>Weather, water, songbirds and insects. What takes no moment fills the whole of a looping track.</summary>
internal static class Nature
{
    private static readonly float[] Whistle = Waves.Cycle(1, 0.06f, 0.02f);

    /// <summary>Gusts, which rise in pitch as they grow. Low and blunt it is a breeze, high it is leaves, and sharp it howls.</summary>
    public static Track Wind(this Track track, float hertz, float sharpness, float gain)
    {
        var seconds = track.Seconds + Track.Overhang;
        var gusts = track.Wander((int)(seconds / 1.7f), 0.4f, 1);
        var air = track.Noise(seconds).Band(sharpness, [.. gusts.Select(gust => hertz * (0.45f + (0.75f * gust)))]).LowPass(2.5f * hertz);

        // The two ends overlap in the loop. Fades that keep the power even leave no lull there.
        var samples = air.Span;
        var overlap = Waves.Count(Track.Overhang);
        for (var i = 0; i < overlap; i++)
        {
            var fade = MathF.Sqrt(i / (float)overlap);
            samples[i] *= fade;
            samples[^(i + 1)] *= fade;
        }

        return track.Add(0, gain, air.Shaped(gusts));
    }

    /// <summary>Small waves on a shore: a wash and a few bubbles each.</summary>
    public static Track Lapping(this Track track, float gain) => track.Scatter(7, 0, track.Seconds, at => track
        .Whoosh(at, 500, 1300, 1.6f, gain * 0.6f)
        .Scatter(5, at + 0.4f, at + 1.3f, moment =>
        {
            var hertz = track.Between(450, 1100);
            track.Add(moment, gain * track.Between(0.2f, 0.7f), Waves.Tone(Waves.Sine, 0.07f, hertz, 1.7f * hertz).Decaying(0.003f));
        }));

    /// <summary>A cricket, which chirps in bouts.</summary>
    public static Track Cricket(this Track track, float hertz, float gain)
    {
        var chirp = Waves.Tone(Whistle, 0.13f, hertz, 0.97f * hertz).Fluttering(1, 31).Enveloped(0.015f, 0.03f);
        var bouts = track.Wander(8, -0.2f, 1);
        var count = (int)(track.Seconds * track.Between(2, 3));
        return track.Repeat(count, 0, track.Seconds / count, at => track.Add(at, gain * MathF.Max(0, bouts.At(at / track.Seconds)), chirp));
    }

    public static Track Cicada(this Track track, float at, float hertz, float seconds, float gain) => track.Add(at, gain,
        track.Noise(seconds).Band(9, [0.9f * hertz, hertz, hertz]).Fluttering(0.9f, 38, 55, 44).Enveloped(seconds * 0.5f, seconds * 0.35f));

    /// <summary>A run of like notes, each bent by a contour, that drifts to <paramref name="drift"/> times its first pitch.</summary>
    public static Track Trill(this Track track, float at, float hertz, int notes, float every, float[] bend, float drift, float gain)
    {
        for (var i = 0; i < notes; i++)
        {
            var pitch = hertz * Maths.Lerp(1, drift, i / (float)notes) * track.Between(0.985f, 1.015f);
            var note = Waves.Tone(Whistle, every * 0.7f, [.. bend.Select(ratio => ratio * pitch)]).Enveloped(every * 0.2f, every * 0.35f);
            track.Add(at + (i * every), gain * MathF.Sin(MathF.PI * (i + 1) / (notes + 1)), note);
        }

        return track;
    }

    /// <summary>A songbird's phrase, made up on the spot from a few short trills.</summary>
    public static Track Birdsong(this Track track, float at, float hertz, float gain)
    {
        for (var figure = 0; figure < 3; figure++)
        {
            var every = track.Between(0.055f, 0.18f);
            var notes = (int)(track.Between(0.3f, 0.5f) / every);
            track.Trill(at, hertz * track.Between(0.8f, 1.2f), notes, every, track.Wander(3, 0.75f, 1.3f), track.Between(0.85f, 1.1f), gain);
            at += (notes * every) + 0.04f;
        }

        return track;
    }

    public static Track Woodpecker(this Track track, float at, float gain) =>
        track.Repeat(15, at, 0.055f, peck => track.Knock(peck, 760, 0.06f, gain * (1 - (peck - at))));

    public static Track Cuckoo(this Track track, float at) =>
        track.Trill(at, 690, 1, 0.22f, [0.95f, 1.02f, 1], 1, 1).Trill(at + 0.27f, 550, 1, 0.38f, [1, 1, 0.97f], 1, 0.9f);

    /// <summary>A trunk leaning in the wind.</summary>
    public static Track Creak(this Track track, float at, float gain) => track.Add(at, gain,
        track.Noise(0.9f).Band(14, [420, 560, 500]).Fluttering(1, 16, 34, 22).Enveloped(0.3f, 0.3f));

    public static Track Wingbeats(this Track track, float at, int count, float every, float gain) =>
        track.Repeat(count, at, every, moment => track.Whoosh(moment, 1100, 450, every * 0.8f, gain));
}
