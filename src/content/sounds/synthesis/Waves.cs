namespace Tarnvale.Content.Sounds;

/// <summary>The raw sounds that instruments are made of. A contour is a row of values, spread evenly over a sound's length.</summary>
internal static class Waves
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>The natural logarithm of 60 dB: what has fallen by this much has died away.</summary>
    public const float DyingAway = 6.9f;

    private const int CycleLength = 2048;
    private const float HighestHertz = 16000;

    public static readonly float[] Sine = Cycle(1);

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>A contour's value, that share of the way along it.</summary>
    public static float At(this float[] contour, float share)
    {
        var place = share * (contour.Length - 1);
        var index = (int)place;
        return index + 1 < contour.Length ? contour[index] + ((contour[index + 1] - contour[index]) * (place - index)) : contour[^1];
    }

    public static Memory<float> Noise(float seconds, int seed)
    {
        var sound = Scratch.Floats(Count(seconds));
        var samples = sound.Span;
        var state = (uint)seed | 1;
        for (var i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = (int)state / (float)int.MaxValue;
        }

        return sound;
    }

    /// <summary>One period of the wave whose harmonics have these strengths.</summary>
    public static float[] Cycle(params float[] harmonics) => [.. Enumerable.Range(0, CycleLength + 1).Select(i =>
        harmonics.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / CycleLength)).Sum())];

    /// <summary>A cycle repeated at a pitch that follows a contour.</summary>
    public static Memory<float> Tone(float[] cycle, float seconds, params float[] hertz)
    {
        var sound = Scratch.Floats(Count(seconds));
        var samples = sound.Span;
        var (phase, step) = (0f, 1f / sound.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = cycle.At(phase);
            phase += hertz.At(i * step) * (1f / Rate);
            phase -= phase >= 1 ? 1 : 0;
        }

        return sound;
    }

    /// <summary>A struck body. Each mode has a pitch and a life relative to the whole sound's, and a strength.</summary>
    public static Memory<float> Struck(float hertz, float seconds, (float Ratio, float Strength, float Life)[] modes)
    {
        var sound = Scratch.Floats(Count(seconds));
        var samples = sound.Span;
        foreach (var (ratio, strength, life) in modes.Where(mode => mode.Ratio * hertz < HighestHertz))
        {
            var count = (int)(sound.Length * life);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-DyingAway / count), Math.Tau * hertz * ratio / Rate);
            var swing = new Complex(strength, 0);
            for (var i = 0; i < count; i++)
            {
                samples[i] += (float)swing.Imaginary;
                swing *= turn;
            }
        }

        return sound;
    }

    /// <summary>A string: the shape of the pluck runs round a delay of one period and loses its edge on every lap.</summary>
    public static Memory<float> Plucked(float hertz, float seconds, float brightHertz)
    {
        const float PluckedAt = 0.18f;
        const float Scrape = 0.25f;

        // Averaging delays by half a sample; an all-pass filter supplies the fraction that keeps high notes in tune.
        var period = (Rate / hertz) - 0.5f;
        var delay = (int)(period - 0.1f);
        var fraction = period - delay;
        var tuning = (1 - fraction) / (1 + fraction);
        var kept = MathF.Exp(-DyingAway / (2 * seconds * hertz));
        var shape = Noise(delay / (float)Rate, delay * 7919);
        var pluck = shape.Span;
        double sum = 0;
        for (var i = 0; i < pluck.Length; i++)
        {
            pluck[i] = (Scrape * pluck[i]) + MathF.Min(i / (PluckedAt * delay), (delay - i) / ((1 - PluckedAt) * delay));
            sum += pluck[i];
        }

        var offset = (float)(sum / pluck.Length);
        var sound = Scratch.Floats(Count(seconds));
        var samples = sound.Span;
        float previous = 0, averaged = 0, tuned = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var returning = i < delay ? 0 : samples[i - delay];
            var average = kept * 0.5f * (returning + previous);
            tuned = (tuning * (average - tuned)) + averaged;
            (previous, averaged) = (returning, average);
            samples[i] = tuned + (i < delay ? pluck[i] - offset : 0);
        }

        Scratch.GiveBack(shape);
        return sound.LowPass(brightHertz).Enveloped(0.002f, seconds * 0.4f);
    }
}
