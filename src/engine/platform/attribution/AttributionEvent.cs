namespace Tarnvale.Engine.Platform;

/// <summary>An event's token and its parameters, in the order in which they are sent.</summary>
public sealed record AttributionEvent(string Token, IReadOnlyList<(string Key, string Value)> Parameters);
