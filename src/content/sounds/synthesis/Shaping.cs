namespace Tarnvale.Content.Sounds;

/// <summary>Changes to a sound's level over time. Each works in place and returns the sound, so that they chain.</summary>
internal static class Shaping
{
    public static float Peak(this float[] sound)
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

    /// <summary>Adds another sound, whose peak becomes that share of this one's.</summary>
    public static float[] With(this float[] sound, float share, float[] other)
    {
        other.MixInto(sound, share * sound.Peak() / other.Peak());
        return sound;
    }

    public static float[] Scaled(this float[] sound, float gain)
    {
        foreach (ref var sample in sound.AsSpan())
        {
            sample *= gain;
        }

        return sound;
    }

    /// <summary>The level follows a contour.</summary>
    public static float[] Shaped(this float[] sound, params float[] levels)
    {
        var step = 1f / sound.Length;
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] *= levels.At(i * step);
        }

        return sound;
    }

    /// <summary>Fades in and out over those many seconds.</summary>
    public static float[] Enveloped(this float[] sound, float attack, float release)
    {
        var (rising, falling) = (Math.Min(Waves.Count(attack), sound.Length), Math.Min(Waves.Count(release), sound.Length));
        for (var i = 0; i < rising; i++)
        {
            sound[i] *= Maths.SmoothStep(0, rising, i);
        }

        for (var i = 0; i < falling; i++)
        {
            sound[^(i + 1)] *= Maths.SmoothStep(0, falling, i);
        }

        return sound;
    }

    /// <summary>Starts at full strength and has died away at the end.</summary>
    public static float[] Decaying(this float[] sound, float attack = 0.0005f)
    {
        var (level, kept) = (1f, MathF.Exp(-Waves.DyingAway / sound.Length));
        foreach (ref var sample in sound.AsSpan())
        {
            sample *= level;
            level *= kept;
        }

        return sound.Enveloped(attack, 0);
    }

    /// <summary>The level dips by <paramref name="depth"/> at a rate that follows a contour.</summary>
    public static float[] Fluttering(this float[] sound, float depth, params float[] hertz)
    {
        var wave = Waves.Tone(Waves.Sine, sound.Length / (float)Waves.Rate, hertz);
        for (var i = 0; i < sound.Length && i < wave.Length; i++)
        {
            sound[i] *= 1 - (depth * 0.5f * (1 - wave[i]));
        }

        return sound;
    }

    public static float[] Saturated(this float[] sound, float amount)
    {
        var drive = amount / sound.Peak();
        foreach (ref var sample in sound.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }

        return sound;
    }
}
