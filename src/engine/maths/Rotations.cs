namespace Tarnvale.Engine;

/// <summary>
/// Rotations in a left-handed space: +x right, +y up, +z forward. Euler angles are degrees, applied about z, then x,
/// then y; positive x looks down and positive y turns clockwise seen from above.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        YawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles, each in [0, 360). No rotation reads exactly 0.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var length = (x * x) + (y * y) + (z * z) + (w * w);
        var sinPitch = 2 * ((w * x) - (y * z)) / length;
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            // Looking straight up or down, yaw and roll are one and the same turn.
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        }

        var yaw = Math.Atan2(2 * ((w * y) + (x * z)), length - (2 * ((x * x) + (y * y))));
        var roll = Math.Atan2(2 * ((w * z) + (x * y)), length - (2 * ((x * x) + (z * z))));
        return new Vector3(Degrees(Math.Asin(sinPitch)), Degrees(yaw), Degrees(roll));
    }

    /// <summary>The rotation without roll whose forward axis points along a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, direction.OnGround().Length());
        return YawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>
    /// The library's rotation, from plain sines. The library's own, once optimised, takes the sines of the three angles
    /// as one vector, and its first such call compiled vector sines in the middle of a frame (9 ms on a slow machine).
    /// </summary>
    public static Quaternion YawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sy, cy) = (MathF.Sin(yaw / 2), MathF.Cos(yaw / 2));
        var (sp, cp) = (MathF.Sin(pitch / 2), MathF.Cos(pitch / 2));
        var (sr, cr) = (MathF.Sin(roll / 2), MathF.Cos(roll / 2));
        return new Quaternion(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var apart = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.RadiansToDegrees;
        return apart <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / apart);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float Degrees(double radians) => Maths.WrapDegrees((float)(radians * 180 / Math.PI));
}
