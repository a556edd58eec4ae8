using SkiaSharp;

namespace Tarnvale.Content.Art;

/// <summary>A colour, or an evenly spaced gradient that spans whatever shape it is used on.</summary>
public sealed class Ink
{
    private readonly SKColor[] colours;
    private readonly Func<SKRect, SKColor[], SKShader>? gradient;

    private Ink(Color[] colours, Func<SKRect, SKColor[], SKShader>? gradient) =>
        (this.colours, this.gradient) = (Array.ConvertAll(colours, ToSkia), gradient);

    public static implicit operator Ink(Color colour) => new([colour], null);

    /// <summary>From the top to the bottom.</summary>
    public static Ink Down(params Color[] colours) => new(colours, (box, stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), stops, SKShaderTileMode.Clamp));

    /// <summary>From the left to the right.</summary>
    public static Ink Across(params Color[] colours) => new(colours, (box, stops) =>
        SKShader.CreateLinearGradient(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), stops, SKShaderTileMode.Clamp));

    /// <summary>From the middle to the rim.</summary>
    public static Ink Outward(params Color[] colours) => new(colours, (box, stops) =>
        SKShader.CreateRadialGradient(new SKPoint(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2, stops, SKShaderTileMode.Clamp));

    internal void Load(SKPaint paint, SKRect bounds)
    {
        using var shader = gradient?.Invoke(bounds, colours);
        (paint.Color, paint.Shader) = (shader is null ? colours[0] : SKColors.White, shader);
    }

    private static SKColor ToSkia(Color colour)
    {
        var packed = colour.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
