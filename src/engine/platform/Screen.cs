namespace Tarnvale.Engine.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Height = 1280;

    /// <summary>The width of a 9:16 window.</summary>
    public const int PortraitWidth = 720;

    public static int Width => Runtime.Current.Host.ScreenWidth;
}
