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

    // Each thread keeps one filter of each kind. Making one allocates, while changing and clearing one does not, and leaves
    // it as a new one would be: the sounds of the game's first seconds would otherwise leave megabytes for the collector.
    [ThreadStatic]
    private static LowPassFilter? lowPass;

    [ThreadStatic]
    private static HighPassFilter? highPass;

    [ThreadStatic]
    private static BandPassFilter? bandPass;

    public static Memory<float> LowPass(this Memory<float> sound, params float[] hertz) =>
        Sweep(sound, lowPass ??= new LowPassFilter(ShareOfRate(hertz[0]), Flat), hertz, Flat, Tune);

    public static Memory<float> HighPass(this Memory<float> sound, params float[] hertz) =>
        Sweep(sound, highPass ??= new HighPassFilter(ShareOfRate(hertz[0]), Flat), hertz, Flat, Tune);

    /// <summary>A <paramref name="sharpness"/> of 1 colours noise; at 10 it whistles.</summary>
    public static Memory<float> Band(this Memory<float> sound, float sharpness, float[] hertz) =>
        Sweep(sound, bandPass ??= new BandPassFilter(ShareOfRate(hertz[0]), sharpness), hertz, sharpness, Tune);

    private static double ShareOfRate(float hertz) => Math.Min(hertz / (double)Waves.Rate, HighestShareOfRate);

    /// <param name="tune">Sets the filter's frequency, as a share of the rate, and its quality.</param>
    private static Memory<float> Sweep<TFilter>(
        Memory<float> sound, TFilter filter, float[] hertz, double q, Action<TFilter, double, double> tune)
        where TFilter : BiQuadFilter
    {
        tune(filter, ShareOfRate(hertz[0]), q);
        filter.Reset();
        var samples = sound.Span;
        for (var start = 0; start < samples.Length; start += SamplesPerSetting)
        {
            if (hertz.Length > 1)
            {
                tune(filter, ShareOfRate(hertz.At(start / (float)samples.Length)), q);
            }

            samples[start] += Whisper;
            foreach (ref var sample in samples.Slice(start, Math.Min(SamplesPerSetting, samples.Length - start)))
            {
                sample = filter.Process(sample);
            }
        }

        return sound;
    }

    private static void Tune(LowPassFilter filter, double share, double q) => filter.Change(share, q);

    private static void Tune(HighPassFilter filter, double share, double q) => filter.Change(share, q);

    private static void Tune(BandPassFilter filter, double share, double q) => filter.Change(share, q);
}
