namespace Tarnvale.Engine.Platform;

/// <summary>The platform's own classes, called by name. They answer through <see cref="PluginAnswer"/>.</summary>
public interface IPlatformPlugins
{
    /// <summary>Calls a static method. False, with no other effect, when the platform has no such class or method.</summary>
    bool TryCall(string className, string methodName, string argument);
}
