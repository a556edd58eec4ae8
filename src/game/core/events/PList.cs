/*
 * Hides the adding and removing methods of List so that each change raises an event per item, with
 * the additions funnelled through the insert methods and the removals through RemoveAt. Inherited
 * members that are not hidden here, such as Clear, RemoveAll and the indexer's setter, raise
 * nothing.
 */
namespace Tarnvale.Game.Core;

/// <summary>A list that reports insertions and removals after making them. Used as a plain list it is silent.</summary>
public sealed class PList<T> : List<T>
{
    public event EventHandler<PListEventArgs<T>>? OnInsert;

    public event EventHandler<PListEventArgs<T>>? OnDelete;

    public new void Add(T item) => Insert(Count, item);

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        OnInsert?.Invoke(this, new(item, index));
    }

    public new void AddRange(IEnumerable<T> collection) => InsertRange(Count, collection);

    public new void InsertRange(int index, IEnumerable<T> collection)
    {
        // Copied first, so that a lazy sequence is enumerated once and the list can be inserted
        // into itself.
        T[] items = [.. collection];
        base.InsertRange(index, items);
        foreach (var item in items)
        {
            OnInsert?.Invoke(this, new(item, index));
            index++;
        }
    }

    public new bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
        {
            RemoveAt(index);
        }

        return index >= 0;
    }

    public new void RemoveAt(int index)
    {
        var item = this[index];
        base.RemoveAt(index);
        OnDelete?.Invoke(this, new(item, index));
    }

    public new void RemoveRange(int index, int count)
    {
        // The index stays put because later items move down: removing 2 at index 1 from a, b, c, d
        // reports b and c, both at 1.
        for (var i = 0; i < count; i++)
        {
            RemoveAt(index);
        }
    }
}
