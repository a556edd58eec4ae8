namespace Tarnvale.Desktop;

/// <summary>A text set in its area: broken into lines, shrunk and aligned. Places are in the area's units from its top left, y down.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;

    /// <summary>Shrinking to keep a long word whole stops at this share of the size.</summary>
    private const float SmallestForWholeWords = 0.55f;

    private const float SmallestSize = 1;

    /// <summary>In ems below the top of a line that is one em high. It centres the capitals.</summary>
    private const float Baseline = 0.855f;

    private readonly TextRun run;
    private readonly Vector2 area;
    private readonly float lineSpacing;
    private readonly bool rightToLeft;

    public TextBlock(TextRun run, Vector2 area, string language, FontShelf fonts)
    {
        (this.run, this.area, Size) = (run, area, run.Size);
        var han = HanOf(run.Text, language);
        lineSpacing = run.Text.Select(c => SpacingOf(Characters.ScriptOf(c, han))).DefaultIfEmpty().Max();
        rightToLeft = Bidi.StartsRightToLeft(run.Text);
        var paragraphs = Array.ConvertAll(run.Text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'),
            text => new Paragraph(text, c => fonts.For(c, Characters.ScriptOf(c, han), run.Bold)));

        Lines = Break(paragraphs);
        while (run.Shrinks && Fit < 1 && Size > SmallestSize)
        {
            Size *= run.Wraps ? ShrinkStep : Math.Clamp(Fit - 1e-4f, 0.01f, 1);
            Lines = Break(paragraphs);
        }
    }

    public TextLine[] Lines { get; }

    /// <summary>The script whose forms a text's ideographs take in a language.</summary>
    public static Script HanOf(string text, string language)
    {
        // A loop, since this runs over every hidden text now and then, and an enumerator would be garbage each time.
        foreach (var c in text)
        {
            if (Characters.IsKana(c))
            {
                return Script.Japanese;
            }
        }

        return language == "ja" ? Script.Japanese : language == "ko" ? Script.Korean : Script.Chinese;
    }

    /// <summary>The font's size after any shrinking.</summary>
    public float Size { get; }

    public float OutlineWidth => run.Size > 0 ? run.OutlineWidth * Size / run.Size : 0;

    public Vector2 Extent => new((Lines.Max(line => line.Width) * Size) + (2 * OutlineWidth), (((Lines.Length - 1) * lineSpacing) + 1) * Size);

    private float Fit => MathF.Min(area.X / MathF.Max(Extent.X, 1e-3f), area.Y / Extent.Y);

    /// <summary>The left end of a line's baseline.</summary>
    public Vector2 OriginOf(int line)
    {
        // Several right-to-left lines are read from their right edge, so that is the edge to keep even.
        var align = run.Align == TextAlign.Left && rightToLeft && Lines.Length > 1 ? TextAlign.Right : run.Align;
        var across = align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var down = run.VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Bottom => 1, _ => 0.5f };
        return new Vector2(
            OutlineWidth + ((area.X - (2 * OutlineWidth) - (Lines[line].Width * Size)) * across),
            ((area.Y - Extent.Y) * down) + (((line * lineSpacing) + Baseline) * Size));
    }

    private static float SpacingOf(Script script) => script switch { Script.Latin => 1.18f, Script.Arabic => 1.5f, _ => 1.28f };

    private TextLine[] Break(Paragraph[] paragraphs)
    {
        var width = run.Wraps ? (area.X - (2 * OutlineWidth)) / Size : float.PositiveInfinity;
        var splitsWords = !run.Shrinks || Size < run.Size * SmallestForWholeWords;
        return [.. paragraphs.SelectMany(paragraph => paragraph.Break(width, splitsWords))];
    }
}
