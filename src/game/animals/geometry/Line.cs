namespace Tarnvale.Game.Animals;

/// <summary>A line, ray or segment of the ground plane: y = k·x + b over a range of x, or x = b over a range of y.</summary>
public sealed class Line
{
    private readonly Interval range;

    /// <summary>
    /// Reads an equation such as "y = 2", "x = 3[0,*)" or "y = 0.5x +-1(-*,4]". A sloped line needs its slope and its plus
    /// sign written out. A text with neither letter gives a line whose values are all 0.
    /// </summary>
    /// <exception cref="FormatException">The text is outside that grammar.</exception>
    public Line(string equationstr)
    {
        var text = equationstr.Replace(" ", "", StringComparison.Ordinal);
        if (text.AsSpan().IndexOfAny('x', 'y') < 0)
        {
            return;
        }

        var bracket = text.AsSpan().IndexOfAny("()[]");
        range = bracket < 0 ? Interval.All : Interval.Parse(text[bracket..]);
        isVertical = !text.Contains('y');
        (k, b) = (bracket < 0 ? text : text[..bracket]).Split('=') switch
        {
            ["x", var x] => (float.PositiveInfinity, Interval.ParseNumber(x)),
            ["y", var y] when y.Split("x+") is [var slope, var intercept] => (Interval.ParseNumber(slope), Interval.ParseNumber(intercept)),
            ["y", var y] => (0, Interval.ParseNumber(y)),
            _ => throw new FormatException($"\"{equationstr}\" is not the equation of a line."),
        };
    }

    /// <param name="k">Infinite for a vertical line.</param>
    /// <param name="through">Any point of the line.</param>
    /// <param name="range">Of y for a vertical line, else of x.</param>
    internal Line(float k, Vector2 through, Interval range)
    {
        isVertical = float.IsInfinity(k);
        (this.k, b) = isVertical ? (float.PositiveInfinity, through.X) : (k, through.Y - (k * through.X));
        this.range = range;
    }

    public float k { get; }

    public float b { get; }

    public bool isVertical { get; }

    /// <summary>Both ends are infinite.</summary>
    public bool stright_line => range.InfiniteEnds == 2;

    /// <summary>Exactly one end is infinite.</summary>
    public bool ray => range.InfiniteEnds == 1;

    public float x1 => XRange.First;

    public float x2 => XRange.Second;

    public bool x1equal => XRange.HoldsFirst;

    public bool x2equal => XRange.HoldsSecond;

    public float y1 => YRange.First;

    public float y2 => YRange.Second;

    public bool y1equal => YRange.HoldsFirst;

    public bool y2equal => YRange.HoldsSecond;

    private Interval XRange => isVertical ? default : range;

    private Interval YRange => isVertical ? range : default;

    public override string ToString()
    {
        var head = isVertical ? "x = " : k == 0 ? "y = " : $"y = {k.ToText()}x +";
        return $"{head}{b.ToText()}   {range.ToText(starred: !isVertical && !stright_line)}";
    }

    internal Vector2 PointAt(float x) => new(x, b + (x * k));

    /// <summary>Whether a point of the full line lies within the range.</summary>
    internal bool Covers(Vector2 point) => range.Contains(isVertical ? point.Y : point.X);
}
