namespace Tarnvale.Content.Maps;

/// <summary>A map's sky, light and air.</summary>
internal sealed record SkyDesign
{
    /// <summary>By degrees above the horizon.</summary>
    public required Ramp Colors { get; init; }

    /// <summary>
    /// Where the disc is drawn and how large, in degrees. The light itself comes more from the side, or the player would see
    /// every animal against it.
    /// </summary>
    public required (float Heading, float Elevation, float Radius) Sun { get; init; }

    public required Color SunGlow { get; init; }

    public required Lighting Lighting { get; init; }

    /// <summary>Where the shadow of a point one unit above the ground falls.</summary>
    public required Vector2 ShadowThrow { get; init; }

    /// <summary>From a cloud's belly at 0 to its sunlit top at 1.</summary>
    public required Ramp Clouds { get; init; }

    /// <summary>1 for heaped clouds, less for long flat ones.</summary>
    public float CloudHeap { get; init; } = 1;

    public int CloudCount { get; init; } = 26;

    /// <summary>The unit vector at a compass heading and so many degrees above the horizon.</summary>
    public static Vector3 Towards(float heading, float elevation) => Rotations.Euler(-elevation, heading, 0).Rotate(Vector3.UnitZ);

    /// <summary>The sky's colour in a direction, warmer on the sun's side.</summary>
    public Color ColorAt(float heading, float elevation)
    {
        var sunward = Maths.Clamp01(Vector3.Dot(Towards(heading, elevation), Towards(Sun.Heading, Sun.Elevation)));
        return Color.Lerp(Colors.At(elevation), SunGlow, 0.3f * MathF.Pow(sunward, 14));
    }
}
