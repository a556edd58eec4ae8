/*
 * Checks how text is ordered, broken into lines, shrunk, given fonts and painted. Most tests set a
 * TextRun into an area with the shared Typesetter and examine the glyphs or the extent that come
 * back. LinesOf turns those glyphs into strings from left to right, so expected Arabic words
 * appear with their letters reversed. The font test compares two FontShelf objects instead, one
 * filled ahead and one on demand.
 */
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public sealed class TextTests : IDisposable
{
    private static readonly Vector2 Roomy = new(2000, 100);

    /// <summary>
    /// xUnit builds the class anew for each test, so a Language set in one does not reach another.
    /// Assert.Fail as the callback makes a reported problem fail the test.
    /// </summary>
    private readonly Typesetter typesetter = new(Assert.Fail);

    [LinuxFact]
    public void NumbersAndLatinWordsKeepTheirOrderInsideArabic()
    {
        (string Text, string LeftToRight)[] cases =
        [
            ("سر 12", "12 رس"),
            ("سر 3/5 سر 1,250!", "!1,250 رس 3/5 رس"),
            ("سر SR01 (new) +5%", "SR01 (new) +5% رس"),
            ("Go سر 12 now", "Go 12 رس now"),
        ];
        // In the first case the Arabic word is read first and so stands at the right, while 12
        // keeps its digit order at the left. The last case starts with Latin, so the line as a
        // whole runs left to right.
        Assert.All(cases, sample => Assert.Equal([sample.LeftToRight], LinesOf(new TextRun(sample.Text, 20), Roomy)));
    }

    [LinuxFact]
    public void EachLanguageGetsItsOwnFormsOfTheIdeographs()
    {
        foreach (var (language, family) in new[] { ("zh", "SC"), ("ja", "JP"), ("ko", "KR"), ("en", "SC") })
        {
            typesetter.Language = language;
            var glyphs = typesetter.Set(new TextRun("骨1", 20), Roomy).Lines[0].Glyphs;
            // The ideograph changes family with the language, but the digit beside it must stay in
            // the Latin font.
            Assert.Equal([$"Noto Sans CJK {family}", "Roboto Condensed"], glyphs.Select(glyph => glyph.Face.Font.Typeface.FamilyName));
        }
    }

    [LinuxFact]
    public void LinesBreakAtSpacesAndBetweenIdeographsButNeverBeforeAStop()
    {
        var narrow = new Vector2(65, 500);
        Assert.Equal(["one two", "three", "", "four"], LinesOf(new TextRun("one two three\n\nfour", 20) { Wraps = true }, narrow));
        // Three ideographs fill a line, so the second could hold 四五六. That would put the stop at
        // the start of the third, so 六 moves down with it.
        Assert.Equal(["一二三", "四五", "六。七"], LinesOf(new TextRun("一二三四五六。七", 20) { Wraps = true }, narrow));
        // A lone word too wide for the area is made smaller if it may shrink; otherwise it is
        // split, as the next check shows.
        Assert.Equal(["Munition"], LinesOf(new TextRun("Munition", 24) { Wraps = true, Shrinks = true }, narrow));
        Assert.Equal(2, LinesOf(new TextRun("Munition", 24) { Wraps = true }, narrow).Length);
    }

    [LinuxFact]
    public void AShrunkTextFillsItsAreaWithoutOverflowingIt()
    {
        var area = new Vector2(120, 40);
        foreach (var wraps in new[] { false, true })
        {
            var run = new TextRun("Halten zum Zielen, loslassen zum Schießen", 40) { Shrinks = true, Wraps = wraps, OutlineWidth = 3 };
            var share = typesetter.Set(run, area).Extent / area;
            // The larger share is the side that limits the size. Above 1 the text overflows; below
            // 0.85 it was shrunk further than needed.
            Assert.InRange(MathF.Max(share.X, share.Y), 0.85f, 1);
        }

        // Text that already fits keeps its size and is not enlarged to fill the area.
        Assert.Equal(20, typesetter.Set(new TextRun("OK", 20) { Shrinks = true }, area).Size);
    }

    [LinuxFact]
    public void TheCaretMovesTheWayTheTextIsRead()
    {
        // Half of the 2000 wide area: the caret of an empty text stands in the middle.
        Assert.Equal([1000], Carets(""));
        // Equality with the sorted, distinct offsets means that they strictly increase, so the
        // trailing space must move the caret too.
        Assert.Equal(Carets("a b ").Order().Distinct(), Carets("a b "));
        Assert.Equal(Carets("سرور").OrderDescending().Distinct(), Carets("سرور"));

        float[] Carets(string text) => [.. Enumerable.Range(0, text.Length + 1).Select(i => typesetter.CaretOffset(new TextRun(text, 20), Roomy, i))];
    }

    [LinuxFact]
    public void TextsPaintedOnManyThreadsAtOnceMatchThosePaintedOneByOne()
    {
        var blocks = new[] { ("Level 12", 20f), ("سر 3/5", 31f), ("一二三 Go", 45f) }
            .Select(sample => typesetter.Set(new TextRun(sample.Item1, sample.Item2) { OutlineWidth = 2 }, Roomy)).ToArray();
        var alone = Array.ConvertAll(blocks, Pixels);
        var together = new byte[blocks.Length * 20][];
        Parallel.For(0, together.Length, i => together[i] = Pixels(blocks[i % blocks.Length]));
        Assert.All(Enumerable.Range(0, together.Length), i => Assert.Equal(alone[i % blocks.Length], together[i]));

        static byte[] Pixels(TextBlock block)
        {
            var bitmap = TextPainter.Paint(block, 1.5f, Color.White, Color.Black, out _);
            // The range copies the bytes out of the array. That must happen before GiveBack, after
            // which the bitmap is no longer this caller's to read.
            var pixels = bitmap.Pixels[..(bitmap.Width * bitmap.Height * sizeof(uint))];
            ScratchBitmaps.GiveBack(bitmap);
            return pixels;
        }
    }

    [LinuxFact]
    public void FontsOpenedAheadAreTheOnesThatSettingWouldFind()
    {
        // A full-width colon in Latin text, kana, an Arabic word, and a star that no script's own font has.
        string[] texts = ["Price：150", "すごい", "سرور", "★ x2", "Price：150"];
        using var ahead = new FontShelf(Assert.Fail);
        using var later = new FontShelf(Assert.Fail);
        foreach (var bold in new[] { false, true })
        {
            Array.ForEach(texts, text => ahead.OpenAhead(text, TextBlock.HanOf(text, "en"), bold));
        }

        // Fonts open in the background, so comparing earlier could let For open a font on demand
        // and hide a wrong guess.
        Assert.True(SpinWait.SpinUntil(() => !ahead.IsOpeningAhead, TimeSpan.FromSeconds(30)));
        foreach (var (text, bold) in texts.SelectMany(text => new[] { (text, false), (text, true) }))
        {
            var han = TextBlock.HanOf(text, "en");
            Assert.All(text.EnumerateRunes(), c => Assert.Equal(FontOf(later, c.Value, han, bold), FontOf(ahead, c.Value, han, bold)));
        }

        static string FontOf(FontShelf shelf, int c, Script han, bool bold)
        {
            var font = shelf.For(c, Characters.ScriptOf(c, han), bold).Font.Typeface;
            return $"{font.FamilyName} {font.FontWeight}";
        }
    }

    public void Dispose() => typesetter.Dispose();

    private string[] LinesOf(TextRun run, Vector2 area)
    {
        var paragraphs = new Queue<string>(run.Text.Split('\n'));
        var text = "";
        return Array.ConvertAll(typesetter.Set(run, area).Lines, line =>
        {
            // Glyph indices restart at 0 in each paragraph, so a line that holds index 0, or no
            // glyphs at all, takes the next paragraph. A wrapped line has neither and keeps the
            // current one: "three" still reads from "one two three". Any is needed because in
            // Arabic the glyph with index 0 is not the leftmost.
            text = line.Glyphs.Length == 0 || line.Glyphs.Any(glyph => glyph.Index == 0) ? paragraphs.Dequeue() : text;
            return string.Concat(line.Glyphs.Select(glyph => text[glyph.Index]));
        });
    }
}
