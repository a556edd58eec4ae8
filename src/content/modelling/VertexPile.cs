using System.Buffers;

namespace Tarnvale.Content.Modelling;

/// <summary>A growing list of vertices in borrowed arrays. An ordinary list would leave several times each mesh's size as garbage.</summary>
internal sealed class VertexPile
{
    private const int LeastRoom = 1024;

    /// <summary>Holds a finished mesh, which is full and never written to again, or else is borrowed.</summary>
    private Vertex[] store = [];
    private bool isBorrowed;

    public int Count { get; private set; }

    public void Add(in Vertex vertex)
    {
        if (Count == store.Length)
        {
            MoveTo(ArrayPool<Vertex>.Shared.Rent(Math.Max(LeastRoom, Count * 2)), borrowed: true);
        }

        store[Count++] = vertex;
    }

    public ReadOnlySpan<Vertex> Span => store.AsSpan(0, Count);

    public void Clear()
    {
        Count = 0;
        MoveTo([], borrowed: false);
    }

    public Vertex[] ToArray()
    {
        MoveTo(GC.AllocateUninitializedArray<Vertex>(Count), borrowed: false);
        return store;
    }

    private void MoveTo(Vertex[] next, bool borrowed)
    {
        store.AsSpan(0, Count).CopyTo(next);
        if (isBorrowed)
        {
            ArrayPool<Vertex>.Shared.Return(store);
        }

        (store, isBorrowed) = (next, borrowed);
    }
}
