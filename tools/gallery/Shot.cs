/*
 * Wraps a Skia image that is not changed once made: captioning, scaling and tiling paint a new
 * surface and return a new Shot. Paint creates the surface for all of them, and DrawOn places an
 * existing picture on it.
 */
using SkiaSharp;

namespace Tarnvale.Tools;

/// <summary>A finished picture, which can be captioned and tiled with others.</summary>
public sealed class Shot
{
    private const int CaptionHeight = 24;
    private const float CaptionSize = 16;
    private const int Gap = 4;

    private static readonly SKColor Mount = new(0x20, 0x24, 0x28);

    private readonly SKImage image;

    private Shot(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>
    /// Copies the pixels, so the bitmap may change afterwards without touching the shot.
    /// </summary>
    public static Shot Of(Bitmap bitmap) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul), bitmap.Pixels));

    /// <summary>Side by side.</summary>
    public static Shot Row(params IEnumerable<Shot> shots) => Grid(int.MaxValue, shots);

    /// <summary>One below the other.</summary>
    public static Shot Column(params IEnumerable<Shot> shots) => Grid(1, shots);

    /// <summary>
    /// Fills rows from the left without lining up columns. With 2 columns, shots of 100×50, 80×70
    /// and 60×40 land at (0,0), (104,0) and (0,74), on a picture of 184×114. An empty sequence
    /// throws at Max.
    /// </summary>
    public static Shot Grid(int columns, params IEnumerable<Shot> shots)
    {
        var places = new List<(Shot Shot, int X, int Y)>();
        var y = 0;
        // The sequence is walked just this once, so shots that are made lazily are taken here, in
        // order.
        foreach (var row in shots.Chunk(columns))
        {
            var x = 0;
            foreach (var shot in row)
            {
                places.Add((shot, x, y));
                x += shot.Width + Gap;
            }

            y += row.Max(shot => shot.Height) + Gap;
        }

        return Paint(places.Max(place => place.X + place.Shot.Width), y - Gap,
            canvas => places.ForEach(place => place.Shot.DrawOn(canvas, place.X, place.Y, 1)));
    }

    /// <summary>The same picture with a line of text below it.</summary>
    public Shot Captioned(string caption) => Paint(Width, Height + CaptionHeight, canvas =>
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Roboto Condensed"), CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        DrawOn(canvas, 0, 0, 1);
        // Puts the baseline 17 pixels into the 24 of the strip, which leaves 7 for descenders.
        canvas.DrawText(caption, Width / 2f, Height + CaptionSize + 1, SKTextAlign.Center, font, ink);
    });

    /// <summary>
    /// Sizes are cut down to whole pixels, so 721 at 0.5 becomes 360, and never fall below 1, as a
    /// surface cannot be empty.
    /// </summary>
    public Shot Scaled(float factor) =>
        Paint(Math.Max(1, (int)(Width * factor)), Math.Max(1, (int)(Height * factor)), canvas => DrawOn(canvas, 0, 0, factor));

    public void Save(string file)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static Shot Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(Mount);
        paint(surface.Canvas);
        return new Shot(surface.Snapshot());
    }

    private void DrawOn(SKCanvas canvas, int x, int y, float scale) =>
        canvas.DrawImage(image, SKRect.Create(x, y, Width * scale, Height * scale), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
