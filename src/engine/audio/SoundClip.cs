namespace Tarnvale.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made on first use, on any thread.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = seconds;

    public bool IsRendered => samples.IsValueCreated;

    public float[] Samples => samples.Value;
}
