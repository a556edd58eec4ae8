namespace Tarnvale.Desktop;

/// <summary>Whole pixels of a bitmap or texture, counted from its first row.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The texture that covers a size. Rounding up lets neighbours overlap rather than part.</summary>
    public static PixelRect Covering(Vector2 size) =>
        new(0, 0, Math.Min(Covering(size.X), Atlas.LongestSide), Math.Min(Covering(size.Y), Atlas.LongestSide));

    /// <summary>The whole pixels that cover a length, which may be a hair too long from rounding.</summary>
    public static int Covering(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
