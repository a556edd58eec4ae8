/*
 * Keeps one combined delegate per event in a table held through PerRuntime. The public overloads
 * pass through Add and Remove, which check the delegate's type before they change the table, while
 * Broadcast fetches the delegate through Handlers and invokes it. Delegates are immutable, so a
 * handler added or removed during a broadcast counts only from the next one. An exception from a
 * handler reaches the broadcaster and keeps the later handlers from running.
 */
namespace Tarnvale.Game.Core;

/// <summary>
/// The publish/subscribe bus. Handlers run inside the broadcast, in the order in which they were added.
/// An event's first handler fixes its argument types until its last handler is removed.
/// </summary>
public static class EventCenter
{
    private static readonly PerRuntime<Dictionary<EventTypeEnum, Delegate>> m_EventTable = new(() => []);

    public static void AddListener(EventTypeEnum eventType, CallBack handler) => Add(eventType, handler);

    public static void AddListener<T>(EventTypeEnum eventType, CallBack<T> handler) => Add(eventType, handler);

    public static void AddListener<T, X>(EventTypeEnum eventType, CallBack<T, X> handler) => Add(eventType, handler);

    public static void RemoveListener(EventTypeEnum eventType, CallBack handler) => Remove(eventType, handler);

    public static void RemoveListener<T>(EventTypeEnum eventType, CallBack<T> handler) => Remove(eventType, handler);

    public static void RemoveListener<T, X>(EventTypeEnum eventType, CallBack<T, X> handler) => Remove(eventType, handler);

    public static void Broadcast(EventTypeEnum eventType) => Handlers<CallBack>(eventType)?.Invoke();

    public static void Broadcast<T>(EventTypeEnum eventType, T arg) => Handlers<CallBack<T>>(eventType)?.Invoke(arg);

    public static void Broadcast<T, X>(EventTypeEnum eventType, T arg1, X arg2) => Handlers<CallBack<T, X>>(eventType)?.Invoke(arg1, arg2);

    /// <summary>
    /// The type check runs before the table is written, so a refused handler leaves the entry as it
    /// was. Duplicates are kept: a handler added twice runs twice per broadcast.
    /// </summary>
    private static void Add(EventTypeEnum eventType, Delegate handler) =>
        m_EventTable.Value[eventType] = Delegate.Combine(OnListenerAdding(eventType, handler), handler);

    /// <summary>
    /// Delegate.Remove takes out the last match only: from A, B, A, removing A leaves A, B. A
    /// handler of the right type that was not added changes nothing, whereas an event without
    /// handlers throws.
    /// </summary>
    private static void Remove(EventTypeEnum eventType, Delegate handler) =>
        OnListenerRemoved(eventType, Delegate.Remove(OnListenerRemoving(eventType, handler), handler));

    /// <summary>The event's handlers so far, which must be of the new one's type.</summary>
    private static Delegate? OnListenerAdding(EventTypeEnum eventType, Delegate handler)
    {
        var handlers = m_EventTable.Value.GetValueOrDefault(eventType);
        return handlers is null || handlers.GetType() == handler.GetType()
            ? handlers
            : throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{handlers.GetType()}，要添加的委托类型为{handler.GetType()}");
    }

    /// <summary>The event's handlers, which must exist and be of the leaving one's type.</summary>
    private static Delegate OnListenerRemoving(EventTypeEnum eventType, Delegate handler)
    {
        var handlers = m_EventTable.Value.GetValueOrDefault(eventType) ?? throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        return handlers.GetType() == handler.GetType()
            ? handlers
            : throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{handlers.GetType()}，要移除的委托类型为{handler.GetType()}");
    }

    private static void OnListenerRemoved(EventTypeEnum eventType, Delegate? remaining)
    {
        // Dropping the key, not storing null, is what frees the event for handlers of another
        // type.
        if (remaining is null)
        {
            m_EventTable.Value.Remove(eventType);
        }
        else
        {
            m_EventTable.Value[eventType] = remaining;
        }
    }

    /// <summary>
    /// The match is exact, and the type comes from the call's type arguments: Broadcast(AddScore,
    /// 5) looks for CallBack&lt;int&gt; and throws if the handlers take a float. An event without
    /// handlers gives null, which makes the broadcast do nothing.
    /// </summary>
    private static THandler? Handlers<THandler>(EventTypeEnum eventType)
        where THandler : Delegate => m_EventTable.Value.GetValueOrDefault(eventType) switch
        {
            null => null,
            THandler handlers => handlers,
            _ => throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型"),
        };
}
