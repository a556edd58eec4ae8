namespace Tarnvale.Engine.Animation;

/// <summary>A call that a clip makes each time it passes a moment.</summary>
/// <param name="Phase">From 0 to below 1.</param>
public readonly record struct ClipEvent(float Phase, string Name, int Argument = 0);
