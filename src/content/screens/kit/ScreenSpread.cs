namespace Tarnvale.Content.Screens;

/// <summary>
/// Widens a band with the window, from its upright width up to a limit, so that what stands at its ends moves out to the
/// sides of a wide window without drifting far from the middle.
/// </summary>
public sealed class ScreenSpread(float widest) : UiComponent
{
    /// <summary>The band is a row whose items keep their size: the added width goes to the gaps between them.</summary>
    public bool SpacesOut { get; init; }

    /// <summary>The band's width in an upright window; a wider window adds to it what it adds to the column.</summary>
    public float Upright { get; init; } = Screen.PortraitWidth;

    protected override void OnLateFrame()
    {
        var width = MathF.Min(Upright + MathF.Max(0, Screen.Width - Screen.PortraitWidth), widest);
        Rect.Size = new Vector2(width, Rect.Size.Y);
        if (SpacesOut && Node.Children.Count > 1)
        {
            Node.Get<LineLayout>().Spacing = (width - Upright) / (Node.Children.Count - 1);
        }
    }
}
