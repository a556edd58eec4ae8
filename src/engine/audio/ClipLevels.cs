using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Audio;

/// <summary>
/// A clip's samples in 16 bits, kept in memory of the system's own. They are made once, as the game loads, and kept as
/// long as their clip: in the collected heap each collection would copy the short ones on to an older generation, and
/// the long ones of music would start full collections, all while the first frames are being drawn.
/// </summary>
public sealed unsafe class ClipLevels
{
    private readonly short* first;

    /// <summary>Samples from -1 to 1, as a clip keeps them.</summary>
    public ClipLevels(ReadOnlySpan<float> samples)
    {
        Length = samples.Length;
        first = (short*)NativeMemory.Alloc((nuint)Math.Max(1, Length), sizeof(short));
        var levels = new Span<short>(first, Length);
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = (short)Math.Clamp(MathF.Round(samples[i] * SoundClip.FullScale), short.MinValue, short.MaxValue);
        }
    }

    ~ClipLevels() => NativeMemory.Free(first);

    public int Length { get; }

    /// <summary>Valid while this is held.</summary>
    internal ReadOnlySpan<short> Span => new(first, Length);
}
