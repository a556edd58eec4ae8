namespace Tarnvale.Engine.Ui;

/// <summary>A rectangle on a canvas that a press can land on. Disabling it takes it off the canvas but leaves its children.</summary>
public abstract class Widget : UiComponent
{
    private bool? acceptsTouches;

    /// <summary>Until it is set, true exactly when the widget's own node has a pointer handler, such as a button.</summary>
    public bool AcceptsTouches
    {
        get => acceptsTouches ?? Node.Find<IPointerHandler>() is not null;
        set => acceptsTouches = value;
    }
}
