namespace Tarnvale.Content.Maps;

/// <summary>The finished colour of the ground at any point, with its light and shadows baked in.</summary>
internal sealed class GroundPainter(MapDesign design, Relief relief, IEnumerable<Placed> props)
{
    /// <summary>The slopes are gentle, so their shading is overdrawn.</summary>
    private const float SlopeContrast = 0.9f;

    private readonly ShadowMap shadows = new(props, design.Sky.ShadowThrow);

    /// <summary>1 on the trail and the shore, where little grows.</summary>
    public float Bareness(Vector2 point) =>
        MathF.Max(design.Track?.Wear(point) ?? 0, 1 - Maths.SmoothStep(1.1f, 1.35f, relief.Shoreward(point)));

    /// <summary>The colour that multiplies whatever stands at a point.</summary>
    public Color Light(Vector2 point)
    {
        // A darker foreground and the shadows of clouds frame the sunlit middle distance, where the animals are.
        var foreground = 0.5f * (1 - Maths.SmoothStep(7, 17, point.Length()));
        var clouds = 0.4f * Maths.SmoothStep(0.15f, 0.6f, Noise.At(point * new Vector2(0.5f, 1), 13, design.Seed + 2));
        var light = Color.Lerp(Color.White, design.Ground.Shadow, MathF.Max(shadows.At(point), MathF.Max(foreground, clouds)));
        return design.Lamplight is { } lamplight ? light * lamplight(point) : light;
    }

    public Color Surface(Vector2 point)
    {
        var patch = (0.75f * Noise.At(point, 12, design.Seed + 3)) + (0.45f * Noise.At(point, 3.6f, design.Seed + 4))
            + (0.2f * Noise.At(point, 1.1f, design.Seed + 5));
        var colors = design.Ground;
        var color = Color.Lerp(colors.Patches.At(patch), colors.Outskirts.At(patch), Maths.SmoothStep(0, 14, Clearing.Beyond(point)));
        var toSun = design.Sky.Lighting.ToSun;
        var slope = Vector3.Dot(relief.Ground.NormalAt(point), toSun) - toSun.Y;
        return Color.Lerp(color, colors.Bare.Shade(1 + (0.06f * patch)), Bareness(point)).Shade(1 + (SlopeContrast * slope)) * Light(point);
    }
}
