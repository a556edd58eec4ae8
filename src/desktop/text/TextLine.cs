namespace Tarnvale.Desktop;

/// <summary>One line's glyphs from left to right, measured in ems.</summary>
internal sealed class TextLine(Glyph[] glyphs)
{
    public Glyph[] Glyphs { get; } = glyphs;

    public float Width { get; } = glyphs.Sum(glyph => glyph.Advance);

    /// <summary>How far from the left end a caret stands before a character: at the trailing side of the one that precedes it.</summary>
    public float CaretAt(int index)
    {
        var (x, nearest) = (0f, -1);
        var caret = Glyphs.Length > 0 && Glyphs[^1] is { RightToLeft: true, Index: 0 } ? Width : 0;
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index < index && glyph.Index >= nearest && glyph.Advance > 0)
            {
                (nearest, caret) = (glyph.Index, glyph.RightToLeft ? x : x + glyph.Advance);
            }

            x += glyph.Advance;
        }

        return caret;
    }
}
