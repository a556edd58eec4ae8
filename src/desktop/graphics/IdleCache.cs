using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Keeps what was made for a key, and releases it once nobody has asked for it for a number of frames.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, Action<TValue>? release = null) : IDisposable
    where TKey : notnull
{
    private const int FramesPerSweep = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public int Count => entries.Count;

    /// <summary>Whether it holds a value for the key, without counting that as a use.</summary>
    public bool Contains(TKey key) => entries.ContainsKey(key);

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        (value, entry.LastUsed) = (entry.Value, frame);
        return true;
    }

    /// <summary>Keeps a value, releasing the one that it replaces.</summary>
    public TValue Put(TKey key, TValue value)
    {
        if (entries.Remove(key, out var replaced))
        {
            release?.Invoke(replaced.Value);
        }

        entries[key] = (value, frame);
        return value;
    }

    public void EndFrame()
    {
        if (++frame % FramesPerSweep == 0)
        {
            ReleaseUsedBefore(frame - idleFrames);
        }
    }

    public void ReleaseUnusedThisFrame() => ReleaseUsedBefore(frame);

    public void Dispose() => ReleaseUsedBefore(long.MaxValue);

    /// <summary>
    /// Takes a cache of these types through all that a frame can do with it. Code made in advance holds nothing of the
    /// library's dictionary for a cache's entries, even for keys that are references, so a first sweep would compile it in
    /// a frame; from an idle thread this compiles it there instead.
    /// </summary>
    public static void Rehearse(TKey key)
    {
        using var cache = new IdleCache<TKey, TValue>(idleFrames: 0);
        cache.Put(key, default!);
        cache.Put(key, default!);
        _ = cache.Contains(key) && cache.TryGet(key, out _);
        while (cache.Count > 0)
        {
            cache.EndFrame();
        }

        cache.Put(key, default!);
        cache.ReleaseUnusedThisFrame();
    }

    private void ReleaseUsedBefore(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < oldestKept)
            {
                entries.Remove(key);
                release?.Invoke(entry.Value);
            }
        }
    }
}
