/*
 * Looks entries up in a dictionary and writes each change through to the caller's own two lists,
 * where equal indexes form one entry.
 */
using System.Collections.ObjectModel;

namespace Tarnvale.Game.Core;

/// <summary>A dictionary that repeats every change in the two parallel lists which the save stores for it.</summary>
internal sealed class MirroredMap<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> map;
    private readonly List<TKey> keys;
    private readonly List<TValue> values;

    public MirroredMap(List<TKey> keys, List<TValue> values)
    {
        (this.keys, this.values) = (keys, values);
        // The lists must match in length and repeat no key: Zip drops a longer list's tail, and
        // ToDictionary throws on a duplicate.
        map = keys.Zip(values).ToDictionary();
        View = map.AsReadOnly();
    }

    public ReadOnlyDictionary<TKey, TValue> View { get; }

    public void Set(TKey key, TValue value)
    {
        if (map.TryAdd(key, value))
        {
            keys.Add(key);
            values.Add(value);
        }
        else
        {
            // A known key keeps its place: with keys 4 and 7, setting 7 overwrites values[1].
            map[key] = values[keys.IndexOf(key)] = value;
        }
    }

    public void Remove(TKey key)
    {
        if (map.Remove(key))
        {
            // Found before either removal, since both lists need it.
            var index = keys.IndexOf(key);
            keys.RemoveAt(index);
            values.RemoveAt(index);
        }
    }

    public void Clear()
    {
        map.Clear();
        keys.Clear();
        values.Clear();
    }
}
