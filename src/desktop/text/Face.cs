using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tarnvale.Desktop;

/// <summary>One font, which turns characters into placed glyphs. Its measures are in ems.</summary>
internal sealed class Face : IDisposable
{
    private const int UnitsPerEm = 2048;

    private readonly Font shaper;
    private readonly Buffer buffer = new();
    private readonly ThreadLocal<SKFont> fonts;

    public Face(SKTypeface typeface)
    {
        fonts = new(() => new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias }, trackAllValues: true);
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>For painting, the calling thread's own, since a font is not safe to share; whoever paints sets its size.</summary>
    public SKFont Font => fonts.Value!;

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    /// <summary>Appends the glyphs of a stretch of text from left to right. The rest of the text decides how its ends join.</summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, rightToLeft));
        }
    }

    public void Dispose()
    {
        buffer.Dispose();
        shaper.Dispose();
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }

        fonts.Dispose();
    }
}
