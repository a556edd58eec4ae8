using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnvale.Desktop;

/// <summary>Text without line feeds, split into runs of one direction and one font, and shaped. Its measures are in ems.</summary>
internal sealed class Paragraph
{
    private readonly string text;
    private readonly List<Run> runs = [];
    private readonly float[] advances;

    /// <param name="text">The paragraph.</param>
    /// <param name="faceFor">Chooses the font of a character.</param>
    public Paragraph(string text, Func<int, Face> faceFor)
    {
        this.text = text;
        advances = new float[text.Length];
        var (levels, faces) = (Bidi.Levels(text), FacesOf(text, faceFor));
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            if (end == text.Length || levels[end] != levels[start] || faces[end] != faces[start])
            {
                runs.Add(new Run(start, end, levels[start], []));
                faces[start].Shape(text, start, end - start, int.IsOddInteger(levels[start]), runs[^1].Glyphs);
                runs[^1].Glyphs.ForEach(glyph => advances[glyph.Index] += glyph.Advance);
                start = end;
            }
        }
    }

    /// <summary>The paragraph in lines no wider than a width, where its words allow that.</summary>
    /// <param name="width">Infinity gives one line.</param>
    /// <param name="splitsWords">A word that is wider than a line is broken rather than left to overflow.</param>
    public IEnumerable<TextLine> Break(float width, bool splitsWords)
    {
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            lastChance = i > start && Characters.MayBreakBetween(text[i - 1], text[i]) ? i : lastChance;
            used += advances[i];
            var end = lastChance > start ? lastChance : splitsWords && advances[i] > 0 ? i : start;
            if (used > width && text[i] != ' ' && end > start)
            {
                yield return Line(start, start + text.AsSpan(start..end).TrimEnd(' ').Length);
                (start, used) = (end, advances[end..(i + 1)].Sum());
            }
        }

        yield return Line(start, text.Length);
    }

    private static Face[] FacesOf(string text, Func<int, Face> faceFor)
    {
        var faces = new Face[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var clings = char.IsLowSurrogate(text[i]) || char.GetUnicodeCategory(text[i]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            faces[i] = clings && i > 0 ? faces[i - 1] : faceFor((Rune.TryGetRuneAt(text, i, out var rune) ? rune : Rune.ReplacementChar).Value);
        }

        return faces;
    }

    private TextLine Line(int start, int end)
    {
        var inLine = runs.FindAll(run => run.Start < end && run.End > start);
        Bidi.Reorder(CollectionsMarshal.AsSpan(inLine), run => run.Level);
        return new TextLine([.. inLine.SelectMany(run => run.Glyphs).Where(glyph => glyph.Index >= start && glyph.Index < end)]);
    }

    private sealed record Run(int Start, int End, int Level, List<Glyph> Glyphs);
}
