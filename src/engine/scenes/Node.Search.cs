namespace Tarnvale.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The node's first component of that class or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node's first component of that class or interface, which must exist.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>Searches this node and then its ancestors, nearest first.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Searches this node and then its descendants, parents before children.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <inheritdoc cref="FindBelow{T}"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var node in Tree(includeInactive))
        {
            foreach (var component in node.components)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }
        }

        return found;
    }

    /// <summary>This node and its descendants, parents before children.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        // A walk of nested iterators would cost each node once for every level above it.
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                {
                    waiting.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>The descendant at a slash path of names, active or not, or null.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The descendant at a slash path of names, which must exist.</summary>
    public Node GetChild(string path) => FindChild(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>The first answer that <paramref name="pick"/> gives for an active node of this tree, parents before children.</summary>
    internal T? Search<TKey, T>(TKey key, Func<Node, TKey, T?> pick)
        where T : class
    {
        if (!Active)
        {
            return null;
        }

        var found = pick(this, key);
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Search(key, pick);
        }

        return found;
    }
}
