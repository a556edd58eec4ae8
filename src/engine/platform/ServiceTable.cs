/*
 * Keeps one service per type argument, so Add must be called with the interface that Find and Get
 * will ask for; adding again replaces the earlier one.
 */
namespace Tarnvale.Engine.Platform;

/// <summary>The outside services that a host offers, by interface.</summary>
public sealed class ServiceTable
{
    private readonly Dictionary<Type, object> services = [];

    public void Add<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
