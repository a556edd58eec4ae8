namespace Tarnvale.Engine.Rendering;

/// <summary>
/// A lit vertex shows its colour times (sun × how squarely it faces the sun + a blend from ground light to sky light by
/// how far it faces up). Fog then moves it towards the fog colour, linearly between the two distances.
/// </summary>
public sealed record Lighting
{
    /// <summary>Even, warm light without fog, for models on display.</summary>
    public static Lighting Studio { get; } = new();

    /// <summary>A unit vector.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    public Color Sun { get; init; } = new(0.62f, 0.57f, 0.48f);

    public Color SkyLight { get; init; } = new(0.6f, 0.64f, 0.72f);

    public Color GroundLight { get; init; } = new(0.46f, 0.43f, 0.4f);

    public Color Fog { get; init; } = Color.White;

    public float FogStart { get; init; }

    public float FogEnd { get; init; } = 1000;

    /// <summary>The fog's share at and beyond <see cref="FogEnd"/>.</summary>
    public float MaxFog { get; init; }
}
