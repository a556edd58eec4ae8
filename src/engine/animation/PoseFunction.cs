namespace Tarnvale.Engine.Animation;

/// <summary>Describes a clip: changes the bones from their rest pose to their pose at one moment.</summary>
/// <param name="phase">From 0 at the clip's start to 1 at its end.</param>
/// <param name="bones">In the order in which the <see cref="Animator"/> was given them.</param>
public delegate void PoseFunction(float phase, Span<BonePose> bones);
