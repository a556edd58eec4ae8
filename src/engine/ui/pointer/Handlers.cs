namespace Tarnvale.Engine.Ui;

/// <summary>Finds the node that an event rises to, and calls its handlers.</summary>
internal static class Handlers
{
    public static Node? Nearest<T>(Node? from, Predicate<T>? wanted = null)
        where T : class, IPointerHandler
    {
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T handler && (wanted is null || wanted(handler)))
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class, IPointerHandler
    {
        if (node is not { IsActiveInWorld: true })
        {
            return;
        }

        // The node's activity is asked only once: a handler that hides it does not rob the others of the event.
        for (int i = 0, count = node.Components.Count; i < count; i++)
        {
            if (node.Components[i] is { Enabled: true } and T handler)
            {
                Guard.Run((call, handler, pointer), static state => state.call(state.handler, state.pointer));
            }
        }
    }
}
