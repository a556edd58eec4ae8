using System.Globalization;

namespace Tarnvale.Desktop;

/// <summary>
/// The Unicode bidirectional algorithm for plain paragraphs, without explicit embeddings. Each character gets a level:
/// even levels run left to right and odd ones right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (KindOf(c) is (Kind.Left or Kind.Right) and var kind)
            {
                return kind == Kind.Right;
            }
        }

        return false;
    }

    public static byte[] Levels(ReadOnlySpan<char> text)
    {
        var paragraph = StartsRightToLeft(text) ? Kind.Right : Kind.Left;
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = i > 0 && char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark ? kinds[i - 1] : KindOf(text[i]);
        }

        ResolveNumbers(text, kinds, paragraph);
        ResolveBrackets(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && paragraph == Kind.Left ? 0 : 2));
    }

    /// <summary>Puts runs that are in reading order into the order in which they stand from left to right.</summary>
    public static void Reorder<T>(Span<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Length; start++)
            {
                var end = start;
                while (end < runs.Length && levelOf(runs[end]) >= level)
                {
                    end++;
                }

                runs[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char c) =>
        char.IsDigit(c) ? Kind.Number : !char.IsLetter(c) ? Kind.Neutral : Characters.IsRightToLeft(c) ? Kind.Right : Kind.Left;

    /// <summary>Keeps "1,250", "3/5", "+20" and "50%" in one piece, and makes a number after a Latin word part of that word.</summary>
    private static void ResolveNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind letter)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var (after, before) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
            var joins = text[i] switch
            {
                ',' or '.' or ':' or '/' or '٫' or '٬' => after && before,
                '+' or '-' or '×' => before,
                '%' or '$' or '€' or '#' or '°' => after || before,
                _ => false,
            };
            letter = kinds[i] is Kind.Left or Kind.Right ? kinds[i] : letter;
            if (joins || kinds[i] == Kind.Number)
            {
                kinds[i] = letter == Kind.Left ? Kind.Left : Kind.Number;
            }
        }
    }

    /// <summary>Brackets around a Latin word that follows another stay with them, so that the pair is not torn apart.</summary>
    private static void ResolveBrackets(ReadOnlySpan<char> text, Kind[] kinds, Kind paragraph)
    {
        for (var open = 0; open < text.Length; open++)
        {
            if (text[open] == '(' && text[open..].IndexOf(')') is > 0 and var length)
            {
                var inside = Nearest(kinds, open + length, -1, paragraph);
                kinds[open] = kinds[open + length] = inside == Nearest(kinds, open, -1, paragraph) ? inside : paragraph;
            }
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Neutral)
            {
                var before = Nearest(kinds, i, -1, paragraph);
                kinds[i] = before == Nearest(kinds, i, 1, paragraph) ? before : paragraph;
            }
        }
    }

    /// <summary>The direction of the nearest character that has one. Numbers left over stand in right-to-left text, and count as such.</summary>
    private static Kind Nearest(Kind[] kinds, int from, int step, Kind paragraph)
    {
        for (var i = from + step; i >= 0 && i < kinds.Length; i += step)
        {
            if (kinds[i] != Kind.Neutral)
            {
                return kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
            }
        }

        return paragraph;
    }
}
