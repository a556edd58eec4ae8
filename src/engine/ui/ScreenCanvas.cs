namespace Tarnvale.Engine.Ui;

/// <summary>
/// A canvas that covers the screen. Its world origin is the screen's centre and a world unit is a screen pixel,
/// so it belongs on a node whose ancestors are neither moved nor scaled.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>The screen that the widgets were laid out for.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = new(Screen.PortraitWidth, Screen.Height);

    /// <summary>0 scales with the screen's width and 1 with its height, but never so far that the reference width is cut off.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    } = 1;

    internal void FitScreen()
    {
        if (Rect is null)
        {
            return;
        }

        var screen = Runtime.Ui.ScreenSize;
        var ratio = screen / ReferenceSize;
        var scale = MathF.Min(ratio.X, MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight));
        if (Node.LocalScale.X != scale || Rect.ExtraSize != screen / scale)
        {
            Node.LocalScale = new Vector3(scale);
            Rect.ExtraSize = screen / scale;

            // A rectangle that covers the screen may lie below one whose size has not changed.
            Node.NotifyPlaced();
        }
    }

    internal override void OnPlaced()
    {
        base.OnPlaced();
        FitScreen();
    }

    protected internal override void OnEnable()
    {
        Runtime.Ui.ScreenCanvases.Add(this);
        FitScreen();
    }

    protected internal override void OnDisable() => Runtime.Ui.ScreenCanvases.Remove(this);
}
