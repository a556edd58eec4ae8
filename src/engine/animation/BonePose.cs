namespace Tarnvale.Engine.Animation;

/// <summary>A bone's local transform.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Node bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));

    /// <summary>Turns by Euler angles about the bone's own axes.</summary>
    public void Turn(float x, float y = 0, float z = 0) => Rotation *= Rotations.Euler(x, y, z);
}
