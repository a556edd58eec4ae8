namespace Tarnvale.Game.Meta;

/// <summary>A display is a model with a camera of its own, which draws it into a texture for the interface.</summary>
public static class Displays
{
    public static RenderTarget? LiveViewOf(Node display) => display.FindBelow<Camera>(includeInactive: true)?.Target;

    /// <summary>Shows or hides every display of a rig.</summary>
    public static void SetAllActive(Node rig, bool active)
    {
        foreach (var display in rig.Children)
        {
            display.Active = active;
        }
    }
}
