namespace Tarnvale.Engine.Ui;

/// <summary>
/// A control that is clicked. It swells under the pointer, sinks when pressed and dims when it is not interactable;
/// all that is only drawn, so the node's scale stays free for tweens.
/// </summary>
public sealed class Button : Control, IRestyles
{
    private const float HoverZoom = 1.04f;
    private const float PressZoom = 0.95f;
    private const float ZoomPerSecond = 1.2f;
    private const float PressShade = 0.86f;
    private const float DisabledShade = 0.6f;

    private float zoom = 1;

    public event Action? Clicked;

    /// <summary>False for a button that is a large or invisible surface, such as a backdrop.</summary>
    public bool ShowsFeedback { get; set; } = true;

    private bool IsSunk => IsPressed && IsHovered;

    Pen IRestyles.Restyle(Pen pen)
    {
        if (!ShowsFeedback)
        {
            return pen;
        }

        var shaded = pen.Tinted(Color.White.Shade(!Interactable ? DisabledShade : IsSunk ? PressShade : 1));
        return zoom == 1 ? shaded : shaded.Zoomed(zoom, Node.ToWorld(new Vector3(Rect.Bounds.Centre, 0)));
    }

    protected internal override void OnEnable() => zoom = 1;

    protected internal override void OnLateFrame()
    {
        var goal = !Interactable || !IsHovered ? 1 : IsPressed ? PressZoom : HoverZoom;
        zoom = Maths.MoveTowards(zoom, goal, ZoomPerSecond * UiDelta);
    }

    private protected override void OnClicked() => Clicked?.Invoke();
}
