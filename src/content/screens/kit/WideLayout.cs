namespace Tarnvale.Content.Screens;

/// <summary>
/// Lays a screen out again whenever the window grows wide enough for its wide layout, or too narrow for it. A screen is
/// built in its upright layout, which is the one that the change back restores.
/// </summary>
public sealed class WideLayout(float wideFrom, Action<bool> lay) : Component
{
    private bool wide;

    protected override void OnLateFrame()
    {
        if (Screen.Width >= wideFrom != wide)
        {
            wide = !wide;
            lay(wide);
        }
    }
}
