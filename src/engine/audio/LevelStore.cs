namespace Tarnvale.Engine.Audio;

/// <summary>
/// Where clips keep their samples. A sound effect is a little shorter than the collector's threshold for large objects, so
/// as an array of its own it would be copied from one generation to the next by the collections of the first seconds,
/// while the game makes its sounds, and those copies would pause the frames. Shorter clips are cut from shared blocks that
/// are large objects from the start, and so are never copied.
/// </summary>
internal static class LevelStore
{
    /// <summary>Arrays of this many samples and more are large objects of their own.</summary>
    private static readonly int LargeClip = (int)Math.Min(
        GC.GetConfigurationVariables().TryGetValue("LOHThreshold", out var bytes) ? Convert.ToInt64(bytes) : 85_000, Array.MaxLength) / sizeof(short);

    /// <summary>At most a quarter of a block is left unused.</summary>
    private static readonly int BlockLength = LargeClip * 4;

    private static readonly Lock Gate = new();
    private static short[] block = [];
    private static int used;

    /// <summary>Room for that many samples, zeroed. A block lives while any clip cut from it lives.</summary>
    public static Memory<short> Take(int length)
    {
        if (length >= LargeClip)
        {
            return new short[length];
        }

        lock (Gate)
        {
            if (block.Length - used < length)
            {
                (block, used) = (new short[BlockLength], 0);
            }

            used += length;
            return block.AsMemory(used - length, length);
        }
    }
}
