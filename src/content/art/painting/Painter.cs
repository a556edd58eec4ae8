using SkiaSharp;

namespace Tarnvale.Content.Art;

/// <summary>Fills and strokes shapes, always smoothly and with round corners.</summary>
public sealed class Painter
{
    private readonly SKCanvas canvas;

    // While set, every shape is drawn as its silhouette, this much larger.
    private (Color Colour, float Width)? rim;

    internal Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <param name="blur">Above 0 the edge is soft over about that distance.</param>
    public void Fill(Shape shape, Ink ink, float blur = 0) => Draw(shape, ink, SKPaintStyle.Fill, 0, blur);

    public void Stroke(Shape shape, Ink ink, float width, float blur = 0) => Draw(shape, ink, SKPaintStyle.Stroke, width, blur);

    /// <summary>Fills a shape that is grown by a radius, which rounds its corners.</summary>
    public void FillRounded(Shape shape, Ink ink, float radius) => Draw(shape, ink, SKPaintStyle.StrokeAndFill, 2 * radius, 0);

    /// <summary>Draws something with one outline round the whole of it.</summary>
    public void Outlined(Color colour, float width, Action<Painter> draw)
    {
        Silhouette(colour, width, draw);
        draw(this);
    }

    /// <summary>Draws only the silhouette of something, grown by a width.</summary>
    public void Silhouette(Color colour, float width, Action<Painter> draw)
    {
        var before = rim;
        rim = (colour, width);
        draw(this);
        rim = before;
    }

    /// <summary>Draws with the origin moved to (x, y), scaled, and turned clockwise about it.</summary>
    public void At(float x, float y, Action<Painter> draw, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
    }

    /// <summary>Draws something, and again mirrored about an upright line.</summary>
    public void Mirrored(float x, Action<Painter> draw)
    {
        draw(this);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, x, 0);
        draw(this);
    }

    /// <summary>Draws only inside a shape.</summary>
    public void Inside(Shape shape, Action<Painter> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = shape.ToPath();
        canvas.ClipPath(path, antialias: true);
        draw(this);
    }

    private void Draw(Shape shape, Ink ink, SKPaintStyle style, float width, float blur)
    {
        if (rim is { } outline)
        {
            var grown = width + (2 * outline.Width);
            (ink, width, style) = (outline.Colour, grown, style == SKPaintStyle.Stroke ? style : SKPaintStyle.StrokeAndFill);
        }

        using var path = shape.ToPath();
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2) : null;
        using var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = width, MaskFilter = softness };
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        ink.Load(paint, SKRect.Inflate(path.TightBounds, width / 2, width / 2));
        canvas.DrawPath(path, paint);
    }
}
