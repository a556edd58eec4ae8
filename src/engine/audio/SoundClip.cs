namespace Tarnvale.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made on first use, on any thread, and kept in 16 bits.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    /// <summary>The stored level that stands for a sample of 1.</summary>
    internal const float FullScale = 32768;

    private readonly Lazy<ClipLevels> levels;

    /// <param name="name">For the log.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="render">Makes the samples, from -1 to 1.</param>
    public SoundClip(string name, float seconds, Func<float[]> render)
        : this(name, seconds, new Lazy<ClipLevels>(() => new ClipLevels(render())))
    {
    }

    private SoundClip(string name, float seconds, Lazy<ClipLevels> levels) => (Name, Length, this.levels) = (name, seconds, levels);

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public bool IsRendered => levels.IsValueCreated;

    /// <summary>Valid while the clip is held: a voice that plays it holds it.</summary>
    internal ReadOnlySpan<short> Levels => levels.Value.Span;

    /// <summary>A clip whose making stores its own samples, and so may make them in a reused buffer.</summary>
    public static SoundClip Stored(string name, float seconds, Func<ClipLevels> render) => new(name, seconds, new Lazy<ClipLevels>(render));

    /// <summary>Makes the samples now, unless they are there already.</summary>
    public void Render() => _ = levels.Value;

    public float[] CopySamples()
    {
        var stored = levels.Value;
        var from = stored.Span;
        var samples = new float[from.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = from[i] / FullScale;
        }

        // The samples are freed with their store, and this may be the only hold on it while they are read.
        GC.KeepAlive(stored);
        return samples;
    }
}
