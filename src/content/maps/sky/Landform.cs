namespace Tarnvale.Content.Maps;

/// <summary>A kind of far mountain, hill or mesa.</summary>
/// <param name="Profile">Rings from the foot up: each one's share of the radius and of the height.</param>
/// <param name="Colors">By share of the height.</param>
/// <param name="Width">The radius as a multiple of the height.</param>
internal sealed record Landform((float Radius, float Height)[] Profile, Ramp Colors, float Width)
{
    public static (float, float)[] Alp { get; } =
    [
        (1, 0), (0.8f, 0.16f), (0.64f, 0.3f), (0.52f, 0.42f), (0.41f, 0.53f), (0.32f, 0.63f), (0.23f, 0.73f), (0.15f, 0.83f),
        (0.07f, 0.92f), (0, 1),
    ];

    public static (float, float)[] Hill { get; } = [(1, 0), (0.74f, 0.36f), (0.54f, 0.64f), (0.35f, 0.85f), (0.17f, 0.96f), (0, 1)];

    public static (float, float)[] Volcano { get; } =
        [(1, 0), (0.72f, 0.2f), (0.53f, 0.4f), (0.4f, 0.58f), (0.31f, 0.73f), (0.24f, 0.85f), (0.18f, 0.95f), (0.12f, 1), (0, 0.99f)];

    public static (float, float)[] Mesa { get; } =
    [
        (1, 0), (0.78f, 0.22f), (0.74f, 0.3f), (0.56f, 0.46f), (0.54f, 0.58f), (0.53f, 0.64f), (0.52f, 0.8f), (0.48f, 0.83f), (0.47f, 0.93f),
        (0.44f, 0.99f), (0, 1),
    ];

    /// <summary>How far ridges stand out and gullies cut in, as a share of the radius.</summary>
    public float Ridges { get; init; } = 0.2f;

    /// <summary>How far each corner strays up or down, as a share of the height; 0 keeps strata level.</summary>
    public float Roughness { get; init; } = 0.035f;

    /// <summary>The share of the air's colour at the summit. The foot is always mistier.</summary>
    public float Haze { get; init; } = 0.3f;

    /// <summary>Multiplies the sides that face away from the sun.</summary>
    public Color Shade { get; init; } = Color.Hex(0x94A2CC);
}
