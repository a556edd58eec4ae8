using SkiaSharp;

namespace Tarnvale.Desktop;

/// <summary>Paints a set text into one of the <see cref="ScratchBitmaps"/>, just large enough for its ink.</summary>
internal static class TextPainter
{
    /// <param name="block">The text.</param>
    /// <param name="scale">Pixels per unit.</param>
    /// <param name="letters">The letters' colour.</param>
    /// <param name="outline">The outline's colour.</param>
    /// <param name="corner">The bitmap's top left corner, in pixels right of and below that of the text's area.</param>
    public static unsafe Bitmap Paint(TextBlock block, float scale, Color letters, Color outline, out Vector2 corner)
    {
        using var blob = Place(block, scale, out var ink);
        var margin = (block.OutlineWidth * scale) + 1;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(ink, margin, margin), outwards: true);
        corner = new Vector2(bounds.Left, bounds.Top);

        var bitmap = ScratchBitmaps.Borrow("text", Math.Min(bounds.Width, Atlas.LongestSide), Math.Min(bounds.Height, Atlas.LongestSide));
        if (blob is null)
        {
            return bitmap;
        }

        fixed (byte* pixels = bitmap.Pixels)
        {
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * block.OutlineWidth * scale };
            if (block.OutlineWidth > 0)
            {
                (paint.Style, paint.ColorF) = (SKPaintStyle.Stroke, ToSkia(outline));
                surface.Canvas.DrawText(blob, -corner.X, -corner.Y, paint);
            }

            (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, ToSkia(letters));
            surface.Canvas.DrawText(blob, -corner.X, -corner.Y, paint);
        }

        return bitmap;
    }

    /// <summary>Sets and paints a sample, so that the libraries are loaded, the fonts listed and this code compiled before the first frame.</summary>
    public static void WarmUp()
    {
        // A missing font is reported by whoever really needs it.
        using var typesetter = new Typesetter(static _ => { });
        var run = new TextRun(GlWindow.Title, 20) { Bold = true, Shrinks = true, OutlineWidth = 1 };
        Paint(typesetter.Set(run, new Vector2(40)), 1, Color.White, Color.Black, out _);
    }

    private static SKColorF ToSkia(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKTextBlob? Place(TextBlock block, float scale, out SKRect ink)
    {
        using var builder = new SKTextBlobBuilder();
        Span<SKRect> glyphInk = stackalloc SKRect[1];
        var em = block.Size * scale;
        ink = SKRect.Empty;
        for (var line = 0; line < block.Lines.Length; line++)
        {
            // A baseline on a pixel's edge keeps the letters' feet sharp.
            var pen = Vector2.Round(block.OriginOf(line) * scale);
            foreach (var glyph in block.Lines[line].Glyphs)
            {
                var (font, place) = (glyph.Face.Font, new SKPoint(pen.X + (glyph.Offset.X * em), pen.Y + (glyph.Offset.Y * em)));
                pen.X += glyph.Advance * em;
                font.Size = em;
                font.GetGlyphWidths([glyph.Id], [], glyphInk);
                if (glyphInk[0].Width > 0)
                {
                    builder.AddPositionedRun([glyph.Id], font, [place]);
                    glyphInk[0].Offset(place);
                    ink = ink.IsEmpty ? glyphInk[0] : SKRect.Union(ink, glyphInk[0]);
                }
            }
        }

        return builder.Build();
    }
}
