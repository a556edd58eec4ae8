namespace Tarnvale.Engine;

/// <summary>Random numbers that depend on the seed alone, on every system and runtime version (SplitMix64).</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="top"/>.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(Next() % (ulong)((long)top - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * ((Next() >> 40) / (float)0xFFFFFF));

    public bool Chance(float probability) => Range(0f, 1f) < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
