namespace Tarnvale.Content.Sounds;

/// <summary>Changes to a sound's level over time. Each works in place and returns the sound, so that they chain.</summary>
internal static class Shaping
{
    public static float Peak(this ReadOnlySpan<float> sound)
    {
        var peak = 0f;
        foreach (var sample in sound)
        {
            peak = MathF.Abs(sample) > peak ? MathF.Abs(sample) : peak;
        }

        return peak;
    }

    public static void MixInto(this ReadOnlySpan<float> sound, Span<float> mix, float gain)
    {
        for (var i = 0; i < sound.Length && i < mix.Length; i++)
        {
            mix[i] += sound[i] * gain;
        }
    }

    /// <summary>Adds another sound, whose peak becomes that share of this one's. The other is used up.</summary>
    public static Memory<float> With(this Memory<float> sound, float share, Memory<float> other)
    {
        other.Span.MixInto(sound.Span, share * sound.Span.Peak() / other.Span.Peak());
        Scratch.GiveBack(other);
        return sound;
    }

    public static Memory<float> Scaled(this Memory<float> sound, float gain)
    {
        foreach (ref var sample in sound.Span)
        {
            sample *= gain;
        }

        return sound;
    }

    /// <summary>The level follows a contour.</summary>
    public static Memory<float> Shaped(this Memory<float> sound, params float[] levels)
    {
        var samples = sound.Span;
        var step = 1f / samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= levels.At(i * step);
        }

        return sound;
    }

    /// <summary>Fades in and out over those many seconds.</summary>
    public static Memory<float> Enveloped(this Memory<float> sound, float attack, float release)
    {
        var samples = sound.Span;
        var (rising, falling) = (Math.Min(Waves.Count(attack), samples.Length), Math.Min(Waves.Count(release), samples.Length));
        for (var i = 0; i < rising; i++)
        {
            samples[i] *= Maths.SmoothStep(0, rising, i);
        }

        for (var i = 0; i < falling; i++)
        {
            samples[^(i + 1)] *= Maths.SmoothStep(0, falling, i);
        }

        return sound;
    }

    /// <summary>Starts at full strength and has died away at the end.</summary>
    public static Memory<float> Decaying(this Memory<float> sound, float attack = 0.0005f)
    {
        var (level, kept) = (1f, MathF.Exp(-Waves.DyingAway / sound.Length));
        foreach (ref var sample in sound.Span)
        {
            sample *= level;
            level *= kept;
        }

        return sound.Enveloped(attack, 0);
    }

    /// <summary>The level dips by <paramref name="depth"/> at a rate that follows a contour.</summary>
    public static Memory<float> Fluttering(this Memory<float> sound, float depth, params float[] hertz)
    {
        var wave = Waves.Tone(Waves.Sine, sound.Length / (float)Waves.Rate, hertz);
        var samples = sound.Span;
        var dips = wave.Span;
        for (var i = 0; i < samples.Length && i < dips.Length; i++)
        {
            samples[i] *= 1 - (depth * 0.5f * (1 - dips[i]));
        }

        Scratch.GiveBack(wave);
        return sound;
    }

    public static Memory<float> Saturated(this Memory<float> sound, float amount)
    {
        var drive = amount / sound.Span.Peak();
        foreach (ref var sample in sound.Span)
        {
            sample = MathF.Tanh(sample * drive);
        }

        return sound;
    }
}
