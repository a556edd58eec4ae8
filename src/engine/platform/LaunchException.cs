namespace Tarnvale.Engine.Platform;

/// <summary>The game cannot run as it is set up. No hook swallows this: the host shows its one-line message and exits.</summary>
public class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
