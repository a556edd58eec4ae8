namespace Tarnvale.Content.Screens;

/// <summary>Keeps the arrows at one edge clear of the display's corners, and out of bullet time, whose camera they do not belong to.</summary>
internal sealed class EdgeArrows : UiComponent
{
    private const float Lowest = 170;

    /// <summary>Below the last task row.</summary>
    private const float Highest = Screen.Height - 300;

    protected override void OnLateFrame()
    {
        var isBulletTime = Time.Scale < 1;
        Node.LocalScale = isBulletTime ? Vector3.Zero : Vector3.One;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var arrow = Node.Children[i].Rect;
            arrow.At(0, Math.Clamp(arrow.AnchoredPosition.Y, Lowest, Highest));
        }
    }
}
