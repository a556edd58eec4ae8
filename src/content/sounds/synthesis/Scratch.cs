using System.Buffers;
using System.Runtime.InteropServices;

namespace Tarnvale.Content.Sounds;

/// <summary>
/// The buffers that sounds are made in, lent by the thread that makes a clip, cleared as new ones would be. All that a clip
/// borrowed comes back once it is made. While a thread shares them, the clips that it makes one after another reuse each
/// other's; otherwise the buffers go with the clip. They lie outside the collected heap and are freed as soon as they go,
/// so that making a piece of music leaves nothing for a collection to find, and no collection stalls the frames for it.
/// </summary>
internal sealed class Scratch(bool reuses)
{
    /// <summary>A buffer at most this many times longer than what is asked for may be lent for it.</summary>
    private const int MostWaste = 4;

    /// <summary>New buffers come in this many lengths to an octave, so that the next clip's slightly longer sounds fit them.</summary>
    private const int SizesPerOctave = 8;

    /// <summary>
    /// Between clips a thread keeps free buffers of at most this many samples in all, the shortest first, so that music's
    /// long ones are not held while the rest of the game loads.
    /// </summary>
    internal const int MostKeptBetweenClips = 4_000_000;

    [ThreadStatic]
    private static Scratch? current;

    /// <summary>Shortest first.</summary>
    private readonly List<Buffer> free = [];

    private readonly List<Buffer> lent = [];

    /// <summary>The samples of the free buffers that this thread keeps for its next clip.</summary>
    internal static long KeptSamples => current?.free.Sum(buffer => (long)buffer.Length) ?? 0;

    private static Scratch Current =>
        current ?? throw new InvalidOperationException("A sound is made only while a clip is made, which lends its buffers.");

    /// <summary>Until it is disposed, the clips made on this thread reuse each other's buffers. It keeps none after.</summary>
    /// <param name="reuses">False lends each buffer once only, like making every one anew.</param>
    public static IDisposable Share(bool reuses = true)
    {
        var opens = current is null;
        current ??= new Scratch(reuses);
        return new Sharing(opens);
    }

    /// <summary>Makes a clip, and takes back all that its making borrowed.</summary>
    public static T ForClip<T>(Func<T> make)
    {
        var alone = current is null;
        var scratch = current ??= new Scratch(reuses: true);
        var first = scratch.lent.Count;
        try
        {
            return make();
        }
        finally
        {
            scratch.TakeBackFrom(first);
            if (first == 0)
            {
                scratch.Trim();
            }

            if (alone)
            {
                scratch.Release();
                current = null;
            }
        }
    }

    /// <summary>Silence of that many samples.</summary>
    public static Memory<float> Floats(int length) => Current.Lend(length, cleared: true);

    public static Memory<float> Copy(ReadOnlySpan<float> sound)
    {
        var copy = Current.Lend(sound.Length, cleared: false);
        sound.CopyTo(copy.Span);
        return copy;
    }

    /// <summary>Takes a buffer back before its clip is made, once nothing reads it any more.</summary>
    public static void GiveBack(Memory<float> sound)
    {
        var scratch = Current;
        var place = MemoryMarshal.TryGetMemoryManager<float, Buffer>(sound, out var buffer) ? scratch.lent.LastIndexOf(buffer!) : -1;
        if (place < 0)
        {
            throw new InvalidOperationException("That sound was not lent, or it was given back already.");
        }

        scratch.lent.RemoveAt(place);
        scratch.Keep(buffer!);
    }

    private static int SizeFor(int length)
    {
        var step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)length + 1) / (2 * SizesPerOctave));
        return (length + step - 1) / step * step;
    }

    private Memory<float> Lend(int length, bool cleared)
    {
        var place = FirstFitting(length);
        var reused = place < free.Count && free[place].Length <= MostWaste * length;
        var buffer = reused ? free[place] : new Buffer(SizeFor(length));
        if (reused)
        {
            free.RemoveAt(place);
        }

        if (cleared)
        {
            buffer.GetSpan()[..length].Clear();
        }

        lent.Add(buffer);
        return buffer.Memory[..length];
    }

    private int FirstFitting(int length)
    {
        var (low, high) = (0, free.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = free[middle].Length < length ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void Keep(Buffer buffer)
    {
        if (reuses)
        {
            free.Insert(FirstFitting(buffer.Length), buffer);
        }
        else
        {
            ((IDisposable)buffer).Dispose();
        }
    }

    private void Trim()
    {
        var kept = 0L;
        var count = 0;
        while (count < free.Count && kept + free[count].Length <= MostKeptBetweenClips)
        {
            kept += free[count++].Length;
        }

        foreach (IDisposable buffer in free.GetRange(count, free.Count - count))
        {
            buffer.Dispose();
        }

        free.RemoveRange(count, free.Count - count);
    }

    /// <summary>Frees what this thread kept, once no clip of it is being made.</summary>
    private void Release()
    {
        foreach (IDisposable buffer in free)
        {
            buffer.Dispose();
        }

        free.Clear();
    }

    private void TakeBackFrom(int first)
    {
        for (var i = first; i < lent.Count; i++)
        {
            Keep(lent[i]);
        }

        lent.RemoveRange(first, lent.Count - first);
    }

    /// <summary>Only the outermost sharing on a thread lets the buffers go.</summary>
    private sealed class Sharing(bool opened) : IDisposable
    {
        public void Dispose()
        {
            if (opened)
            {
                current?.Release();
                current = null;
            }
        }
    }

    /// <summary>Samples in memory of the system's own, which is freed at once when the buffer is disposed.</summary>
    private sealed unsafe class Buffer : MemoryManager<float>
    {
        private float* samples;

        public Buffer(int length)
        {
            Length = length;
            samples = (float*)NativeMemory.Alloc((nuint)length, sizeof(float));
        }

        public int Length { get; }

        public override Span<float> GetSpan() =>
            samples is null ? throw new ObjectDisposedException(nameof(Scratch), "A sound was used after its clip was made.") : new(samples, Length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(samples + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing)
        {
            NativeMemory.Free(samples);
            samples = null;
        }
    }
}
