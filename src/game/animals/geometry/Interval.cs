using System.Globalization;

namespace Tarnvale.Game.Animals;

/// <summary>A range of numbers, each end open or closed. An open end may be infinite.</summary>
internal readonly record struct Interval(float First, float Second, bool HoldsFirst = false, bool HoldsSecond = false)
{
    private const string Infinite = "*";

    public static Interval All => new(float.NegativeInfinity, float.PositiveInfinity);

    public int InfiniteEnds => (float.IsInfinity(First) ? 1 : 0) + (float.IsInfinity(Second) ? 1 : 0);

    public static Interval Between(float a, float b) => new(MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>Reads a text without blanks, such as "(1,4]" or "(-*,7)".</summary>
    public static Interval Parse(string text)
    {
        if (text is not ['(' or '[', .. var inside, ')' or ']'] || inside.Split(',') is not [var first, var second])
        {
            throw new FormatException($"\"{text}\" is not a range.");
        }

        bool holdsFirst = text[0] == '[', holdsSecond = text[^1] == ']';
        return new Interval(
            !holdsFirst && first == "-" + Infinite ? float.NegativeInfinity : ParseNumber(first),
            !holdsSecond && second == Infinite ? float.PositiveInfinity : ParseNumber(second),
            holdsFirst,
            holdsSecond);
    }

    public static float ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool Contains(float value) => (value > First || (HoldsFirst && value == First)) && (value < Second || (HoldsSecond && value == Second));

    /// <param name="starred">Writes an infinite end as a star instead of as a number.</param>
    public string ToText(bool starred)
    {
        return $"{(HoldsFirst ? '[' : '(')}{End(First)} , {End(Second)}{(HoldsSecond ? ']' : ')')}";

        string End(float end) => !starred || float.IsFinite(end) ? end.ToText() : end < 0 ? "-" + Infinite : Infinite;
    }
}
