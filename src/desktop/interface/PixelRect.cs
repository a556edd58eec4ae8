namespace Tarnvale.Desktop;

/// <summary>Whole pixels of a bitmap or texture, counted from its first row.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;
}
