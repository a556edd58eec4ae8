namespace Tarnvale.Desktop;

/// <summary>What laying out text needs to know about single characters.</summary>
internal static class Characters
{
    private const string NeverFirstInLine = "、。，．・：；？！）」』】〉》…ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)%";
    private const string NeverLastInLine = "（「『【〈《(";

    /// <summary>Hebrew and Arabic, with their presentation forms.</summary>
    public static bool IsRightToLeft(int c) => c is (>= 0x590 and <= 0x8FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsKana(int c) => c is >= 0x3040 and <= 0x30FF;

    public static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7FF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Han, kana and their full-width punctuation, all written without spaces.</summary>
    public static bool IsIdeographic(int c) =>
        c is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF) && !IsHangul(c);

    /// <param name="c">The character.</param>
    /// <param name="han">The script whose forms the ideographs take.</param>
    public static Script ScriptOf(int c, Script han) =>
        IsRightToLeft(c) ? Script.Arabic : IsHangul(c) ? Script.Korean : IsIdeographic(c) ? han : Script.Latin;

    public static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || char.IsLowSurrogate(after) || NeverFirstInLine.Contains(after) || NeverLastInLine.Contains(before))
        {
            return false;
        }

        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }
}
