namespace Tarnvale.Content.Screens;

/// <summary>
/// Shows a group larger in a window wide enough for its wide layout: as large as the window's width allows, up to a limit.
/// In a narrower window it keeps the size that it was built at.
/// </summary>
/// <param name="wideFrom">The screen width from which the group is laid out wide.</param>
/// <param name="room">The width that the group takes in its wide layout, with the margins to keep free beside it.</param>
/// <param name="largest">The largest scale.</param>
public sealed class WideEnlarging(float wideFrom, float room, float largest) : Component
{
    protected override void OnLateFrame()
    {
        var scale = Screen.Width < wideFrom ? 1 : Math.Clamp(Screen.Width / room, 1, largest);
        if (Node.LocalScale.X != scale)
        {
            Node.LocalScale = new Vector3(scale);
        }
    }
}
