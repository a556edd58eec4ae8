namespace Tarnvale.Engine.Audio;

/// <summary>One playing of a clip. The game writes its values on the main thread and the host's mixer reads them.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public SoundClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }
}
