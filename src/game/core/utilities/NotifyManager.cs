namespace Tarnvale.Game.Core;

/// <summary>A bus keyed by any text. Handlers run in the order of their registration and stay for good.</summary>
public static class NotifyManager
{
    private static readonly PerRuntime<Dictionary<string, Notification>> callbacks = new(() => []);

    public delegate void Notification(object? param);

    public static void RegisterNotification(string message, Notification method) =>
        callbacks.Value[message] = callbacks.Value.GetValueOrDefault(message) + method;

    public static void SendNotification(string message, object? param = null) => callbacks.Value.GetValueOrDefault(message)?.Invoke(param);
}
