namespace Tarnvale.Engine.Ui;

/// <summary>An invisible widget that takes presses and clicks, so that they reach neither what is behind it nor its ancestors.</summary>
public sealed class TouchBlocker : Widget, IPressHandler, IClickHandler
{
    void IPressHandler.OnPress(PointerEvent pointer)
    {
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
    }
}
