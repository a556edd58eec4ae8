namespace Tarnvale.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made on first use, on any thread, and kept in 16 bits.</summary>
/// <param name="name">For the log.</param>
/// <param name="seconds">Its length.</param>
/// <param name="render">Makes the samples, from -1 to 1.</param>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>The stored level that stands for a sample of 1.</summary>
    internal const float FullScale = 32768;

    private readonly Lazy<short[]> levels = new(() => Array.ConvertAll(render(), ToLevel));

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = seconds;

    public bool IsRendered => levels.IsValueCreated;

    internal short[] Levels => levels.Value;

    /// <summary>Makes the samples now, unless they are there already.</summary>
    public void Render() => _ = Levels;

    public float[] CopySamples() => Array.ConvertAll(Levels, static level => level / FullScale);

    private static short ToLevel(float sample) => (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);
}
