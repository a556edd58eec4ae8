namespace Tarnvale.Content.Sounds;

/// <summary>An animal's voice: buzzing cords and breath, coloured by the resonances (formants) of its mouth.</summary>
/// <param name="Hertz">The pitch of the cords.</param>
/// <param name="Formant">The lowest resonance. The bigger the head, the lower it is.</param>
/// <param name="Rasp">From 0, a pure hoot, to 1, a roar.</param>
/// <param name="Quaver">How often a second the voice shakes: about 10 in a bleat, 25 and more in a growl.</param>
internal sealed record Throat(float Hertz, float Formant, float Rasp, float Quaver = 0)
{
    private const int PitchPointsPerSecond = 240;
    private const float QuaverPitch = 0.045f;
    private const float QuaverDepth = 0.55f;

    private static readonly (float Ratio, float Strength)[] UpperFormants = [(2.2f, 0.6f), (3.7f, 0.3f), (5.2f, 0.12f)];

    /// <summary>Cords with 4, 8, 16, 32 and 64 harmonics. A high voice has room for few of them.</summary>
    private static readonly Lazy<float[][]> Cords = new(() =>
        [.. Enumerable.Range(2, 5).Select(power => Waves.Cycle([.. Enumerable.Range(1, 1 << power).Select(n => 1f / n)]))]);

    public Track Utter(Track track, IEnumerable<Syllable> cry, float at = 0)
    {
        foreach (var syllable in cry)
        {
            var sound = Resonate(Buzz(track, syllable), syllable.Mouth).Shaped([.. syllable.Mouth.Select(width => width * width)]);
            track.Add(at + syllable.At, syllable.Gain, sound.Enveloped(syllable.Seconds * 0.1f, syllable.Seconds * 0.35f));
        }

        return track;
    }

    private Memory<float> Buzz(Track track, Syllable syllable)
    {
        var seconds = syllable.Seconds;
        var points = (int)(seconds * PitchPointsPerSecond);
        var drift = track.Wander(2 + (int)(seconds * 14), 0.988f, 1.012f);
        float[] pitch = [.. Enumerable.Range(0, points + 1).Select(i => i / (float)points).Select(share =>
            Hertz * syllable.Pitch.At(share) * drift.At(share)
            * (1 + (QuaverPitch * MathF.Sin(MathF.Tau * Quaver * seconds * share)) + (Rasp * track.Between(-0.09f, 0.09f))))];
        var cords = Cords.Value[Math.Clamp((int)MathF.Log2(Waves.Rate / 2f / pitch.Max()) - 2, 0, Cords.Value.Length - 1)];

        // Rough cords close unevenly on every other beat, which adds an undertone an octave below.
        var buzz = Waves.Tone(cords, seconds, pitch)
            .Fluttering(0.7f * Rasp, [.. pitch.Select(hertz => hertz / 2)])
            .With(0.05f + (1.1f * Rasp), track.Noise(seconds).LowPass(4 * Formant).Fluttering(0.7f, pitch))
            .Shaped(track.Wander(2 + (int)(seconds * 70), 1 - (0.7f * Rasp), 1));
        return Quaver > 0 ? buzz.Fluttering(QuaverDepth, Quaver) : buzz;
    }

    private Memory<float> Resonate(Memory<float> buzz, float[] mouth)
    {
        var voice = Scratch.Copy(buzz.Span).Band(3.5f, [.. mouth.Select(width => Formant * width)]);
        foreach (var (ratio, strength) in UpperFormants)
        {
            // The jaw moves the upper resonances less than it does the lowest.
            var formant = Scratch.Copy(buzz.Span).Band(6, [.. mouth.Select(width => Formant * ratio * MathF.Sqrt(width))]);
            formant.Span.MixInto(voice.Span, strength * ratio * MathF.Min(1, 0.25f + (3 * Rasp)));
            Scratch.GiveBack(formant);
        }

        // A clear voice is also a dark one: with all its overtones a howl would be a buzzer.
        return voice.With(0.3f, buzz.LowPass(1.5f * Hertz)).Saturated(1 + Rasp).LowPass(MathF.Min(8000, Formant * (2 + (14 * Rasp))));
    }
}
