/*
 * Keeps one runtime's values in an array, indexed by slot numbers that are reserved once for the
 * whole process.
 */
namespace Tarnvale.Engine;

/// <summary>One runtime's values of every <see cref="PerRuntime{T}"/>.</summary>
internal sealed class RuntimeSlots
{
    private static int reserved;
    private object?[] values = new object?[256];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
            {
                // Slot 256 is the first past the end and grows the array to 512.
                Array.Resize(ref values, slot * 2);
            }

            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
