using NWaves.Filters.BiQuad;

namespace Tarnvale.Content.Sounds;

/// <summary>Filters whose frequency follows a contour. Each works in place and returns the sound, so that they chain.</summary>
internal static class Filtering
{
    /// <summary>Inaudible, but it keeps what rings on in silence from sinking into denormal numbers, which are very slow.</summary>
    public const float Whisper = 1e-12f;

    private const double Flat = 0.707;
    private const double HighestShareOfRate = 0.45;
    private const int SamplesPerSetting = 64;

    public static Memory<float> LowPass(this Memory<float> sound, params float[] hertz)
    {
        var filter = new LowPassFilter(ShareOfRate(hertz[0]), Flat);
        return Sweep(sound, filter, hertz, share => filter.Change(share, Flat));
    }

    public static Memory<float> HighPass(this Memory<float> sound, params float[] hertz)
    {
        var filter = new HighPassFilter(ShareOfRate(hertz[0]), Flat);
        return Sweep(sound, filter, hertz, share => filter.Change(share, Flat));
    }

    /// <summary>A <paramref name="sharpness"/> of 1 colours noise; at 10 it whistles.</summary>
    public static Memory<float> Band(this Memory<float> sound, float sharpness, float[] hertz)
    {
        var filter = new BandPassFilter(ShareOfRate(hertz[0]), sharpness);
        return Sweep(sound, filter, hertz, share => filter.Change(share, sharpness));
    }

    private static double ShareOfRate(float hertz) => Math.Min(hertz / (double)Waves.Rate, HighestShareOfRate);

    private static Memory<float> Sweep(Memory<float> sound, BiQuadFilter filter, float[] hertz, Action<double> tune)
    {
        var samples = sound.Span;
        for (var start = 0; start < samples.Length; start += SamplesPerSetting)
        {
            if (hertz.Length > 1)
            {
                tune(ShareOfRate(hertz.At(start / (float)samples.Length)));
            }

            samples[start] += Whisper;
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerSetting, samples.Length - start)))
            {
                sample = filter.Process(sample);
            }
        }

        return sound;
    }
}
