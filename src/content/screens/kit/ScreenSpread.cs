namespace Tarnvale.Content.Screens;

/// <summary>
/// Widens a band with the window, from the column's width up to a limit, so that what stands at its ends moves out to
/// the sides of a wide window without drifting far from the middle.
/// </summary>
public sealed class ScreenSpread(float widest) : UiComponent
{
    protected override void OnLateFrame() => Rect.Size = new Vector2(Math.Clamp(Screen.Width, Screen.PortraitWidth, widest), Rect.Size.Y);
}
