namespace Tarnvale.Engine.Animation;

/// <summary>A state of a <see cref="StateMachine"/>.</summary>
/// <param name="SpeedParameter">The float that multiplies the clip's speed; it counts as 1 until it is set.</param>
public sealed record MotionState(string Name, MotionClip Clip, string? SpeedParameter = null);
