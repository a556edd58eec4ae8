namespace Tarnvale.Game.Core;

/// <summary>The item that a <see cref="PList{T}"/> has gained or lost, and its position.</summary>
public sealed class PListEventArgs<T>(T item, int index) : EventArgs
{
    public T Item { get; set; } = item;

    public int Index { get; set; } = index;
}
