namespace Tarnvale.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made on first use, on any thread, and kept in 16 bits.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>The stored level that stands for a sample of 1.</summary>
    internal const float FullScale = 32768;

    private readonly Lazy<short[]> levels;

    /// <param name="name">For the log.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="render">Makes the samples, from -1 to 1.</param>
    public SoundClip(string name, float seconds, Func<float[]> render)
        : this(name, seconds, new Lazy<short[]>(() => LevelsOf(render())))
    {
    }

    private SoundClip(string name, float seconds, Lazy<short[]> levels) => (Name, Length, this.levels) = (name, seconds, levels);

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public bool IsRendered => levels.IsValueCreated;

    internal short[] Levels => levels.Value;

    /// <summary>A clip whose making stores its own samples, through <see cref="LevelsOf"/>, and so may use a reused buffer.</summary>
    public static SoundClip Stored(string name, float seconds, Func<short[]> render) => new(name, seconds, new Lazy<short[]>(render));

    /// <summary>Samples from -1 to 1, as the clip keeps them.</summary>
    public static short[] LevelsOf(ReadOnlySpan<float> samples)
    {
        var stored = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            stored[i] = ToLevel(samples[i]);
        }

        return stored;
    }

    /// <summary>Makes the samples now, unless they are there already.</summary>
    public void Render() => _ = Levels;

    public float[] CopySamples() => Array.ConvertAll(Levels, static level => level / FullScale);

    private static short ToLevel(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
