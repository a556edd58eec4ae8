namespace Tarnvale.Engine;

/// <summary>Scalar and vector helpers. Every interpolation here clamps its factor.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * Clamp01(t));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - (2 * t));
    }

    public static float MoveTowards(float value, float goal, float maxStep) => value + Math.Clamp(goal - value, -maxStep, maxStep);

    /// <summary>The same angle in [0, 360).</summary>
    public static float WrapDegrees(float degrees)
    {
        var wrapped = degrees - (360 * MathF.Floor(degrees / 360));
        return wrapped is >= 360 or <= 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in [-180, 180).</summary>
    public static float DegreesBetween(float from, float to) => WrapDegrees(to - from + 180) - 180;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>The point seen from above: (x, z).</summary>
    public static Vector2 OnGround(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The world point above a point of the ground plane.</summary>
    public static Vector3 AtHeight(this Vector2 v, float height) => new(v.X, height, v.Y);

    /// <summary>The ground direction of a compass heading: 0 is +z and 90 is +x.</summary>
    public static Vector2 Direction(float heading) => new(MathF.Sin(heading * DegreesToRadians), MathF.Cos(heading * DegreesToRadians));

    /// <summary>The compass heading of a ground direction, in [-180, 180].</summary>
    public static float Heading(this Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * RadiansToDegrees;
}
