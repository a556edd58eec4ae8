using System.Buffers;

namespace Tarnvale.Content.Modelling;

/// <summary>A growing list of vertices in borrowed arrays. An ordinary list would leave several times each mesh's size as garbage.</summary>
internal sealed class VertexPile
{
    private const int LeastRoom = 1024;

    private Vertex[] store = [];

    public int Count { get; private set; }

    public ReadOnlySpan<Vertex> Span => store.AsSpan(0, Count);

    public void Add(in Vertex vertex)
    {
        if (Count == store.Length)
        {
            var larger = ArrayPool<Vertex>.Shared.Rent(Math.Max(LeastRoom, Count * 2));
            Span.CopyTo(larger);
            Return();
            store = larger;
        }

        store[Count++] = vertex;
    }

    /// <summary>Gives the borrowed array back.</summary>
    public void Clear()
    {
        Return();
        (store, Count) = ([], 0);
    }

    private void Return()
    {
        if (store.Length > 0)
        {
            ArrayPool<Vertex>.Shared.Return(store);
        }
    }
}
