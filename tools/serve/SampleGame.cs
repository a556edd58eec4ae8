using SkiaSharp;

namespace Tarnvale.Tools;

/// <summary>A made-up game to promote: a looping scene, and the pitch that its jingle is built on.</summary>
/// <param name="Id">Names its packs and its package.</param>
/// <param name="Title">The overlay's title.</param>
/// <param name="Sky">The backdrop's colours from top to bottom.</param>
/// <param name="Hertz">The jingle's lowest note.</param>
/// <param name="DrawThing">Draws one of the scene's things, by its number, at a phase from 0 to 1, in a unit square.</param>
public sealed record SampleGame(string Id, string Title, SKColor[] Sky, int Hertz, Action<SKCanvas, SKPaint, int, float> DrawThing)
{
    private const int Things = 14;

    private static readonly SKColor[] Sweets = [0xFFFF6B6B, 0xFFFFD166, 0xFFFFFFFF, 0xFFB388EB];

    public static IReadOnlyList<SampleGame> All { get; } =
    [
        new("comet", "Comet Courier", [0xFF10123A, 0xFF5B2A86], 330, DrawComet),
        new("pebble", "Pebble Hop", [0xFF8FE3F0, 0xFF1784A8], 392, DrawPebble),
        new("lantern", "Lantern Quay", [0xFF2A1638, 0xFFE0703A], 262, DrawLantern),
    ];

    public SKBitmap Draw(int width, int height, float phase)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, height), Sky, SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = gradient };
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPaint(sky);
        canvas.Scale(height);
        for (var thing = 0; thing < Things * width / height; thing++)
        {
            // Golden-ratio steps scatter the things evenly in time, with no visible pattern.
            DrawThing(canvas, paint, thing, (phase + (thing * 0.618f)) % 1);
            canvas.Translate(1f / Things, 0);
        }

        return picture;
    }

    private static void DrawComet(SKCanvas canvas, SKPaint paint, int thing, float phase)
    {
        var head = new SKPoint(0.3f - (0.6f * phase), (1.4f * phase) - 0.1f);
        (paint.Color, paint.StrokeWidth) = (new SKColor(0x5579D2FF), 0.012f * (1 + (thing % 3)));
        canvas.DrawLine(head, head + new SKPoint(0.09f, -0.21f), paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(head, paint.StrokeWidth * 0.8f, paint);
    }

    private static void DrawPebble(SKCanvas canvas, SKPaint paint, int thing, float phase)
    {
        paint.Color = Sweets[thing % Sweets.Length];
        canvas.DrawCircle(0, 0.92f - (2.8f * phase * (1 - phase)), 0.045f + (0.012f * (thing % 3)), paint);
    }

    private static void DrawLantern(SKCanvas canvas, SKPaint paint, int thing, float phase)
    {
        var (x, y, size) = (0.02f * MathF.Sin(MathF.Tau * phase), 1.15f - (1.3f * phase), 0.025f + (0.01f * (thing % 3)));
        paint.Color = new SKColor(0x30FFD166);
        canvas.DrawCircle(x, y, size * 2.4f, paint);
        paint.Color = new SKColor(0xFFFFD98A);
        canvas.DrawRoundRect(x - size, y - (1.3f * size), 2 * size, 2.6f * size, size / 2, size / 2, paint);
    }
}
