namespace Tarnvale.Content.Modelling;

/// <summary>A corner of a face with its own colour and, where it differs from the builder's, its own bones.</summary>
public readonly record struct Corner(Vector3 Position, Color Color, BoneWeight? Skin = null);
