namespace Tarnvale.Tools;

/// <summary>The game is in a state that no input should be able to bring about.</summary>
public sealed class InvariantException(string message) : Exception(message);
