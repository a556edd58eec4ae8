namespace Tarnvale.Engine.Ui;

/// <summary>The part of an image that shows. The image is cropped to it, not squeezed into it.</summary>
/// <param name="Amount">From 0 to 1.</param>
/// <param name="Reversed">From the right, from the top, or anticlockwise.</param>
public readonly record struct Fill(FillShape Shape, float Amount, bool Reversed = false)
{
    public const int MostCorners = 7;

    private static readonly Vector2 Middle = new(0.5f);

    public static Fill Whole => new(FillShape.Horizontal, 1);

    public bool IsWhole => Amount >= 1;

    /// <summary>Writes the part as a triangle fan in the unit square, whose origin is at the bottom left, and counts its corners.</summary>
    public int WriteFan(Span<Vector2> corners)
    {
        if (Shape == FillShape.Radial && !IsWhole)
        {
            return WriteSector(corners);
        }

        var (from, to) = Reversed ? (1 - Amount, 1f) : (0f, Amount);
        var (min, max) = Shape == FillShape.Vertical ? (new Vector2(0, from), new Vector2(1, to)) : (new(from, 0), new(to, 1));
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(min.X, max.Y), max, new(max.X, min.Y));
        return 4;
    }

    private int WriteSector(Span<Vector2> corners)
    {
        var count = 0;
        corners[count++] = Middle;
        corners[count++] = OnEdge(0);
        for (var corner = 45; corner < Amount * 360; corner += 90)
        {
            corners[count++] = OnEdge(corner);
        }

        corners[count++] = OnEdge(Amount * 360);
        return count;
    }

    private Vector2 OnEdge(float degrees)
    {
        var direction = Maths.Direction(Reversed ? -degrees : degrees);
        return Middle + (direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
    }
}
