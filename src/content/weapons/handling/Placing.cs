namespace Tarnvale.Content.Weapons;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Placing(Vector3 Position, Quaternion Rotation)
{
    public BonePose Pose => new(Position, Rotation, Vector3.One);

    /// <summary>From centimetres and Euler angles.</summary>
    public static Placing At(Vector3 centimetres, Vector3 euler = default) => new(centimetres * Shapes.Centimetre, Rotations.Euler(euler));

    public static Placing Lerp(Placing a, Placing b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t));

    /// <summary>Where something is that has the given place relative to this.</summary>
    public Placing Carry(Placing inner) => new(Position + Rotation.Rotate(inner.Position), Rotation * inner.Rotation);

    /// <summary>Moved and turned by a share of the way, in its own space.</summary>
    public Placing Nudged(Vector3 centimetres, Vector3 euler, float share) => Carry(At(centimetres * share, euler * share));
}
