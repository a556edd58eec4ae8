namespace Tarnvale.Content.Animals;

/// <summary>Where a foot is, measured from where it rests.</summary>
/// <param name="Fold">How far the leg is folded under, from 0 on the ground to 1.</param>
internal readonly record struct Step(float Ahead, float Lift, float Fold);
