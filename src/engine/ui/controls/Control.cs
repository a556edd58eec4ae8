namespace Tarnvale.Engine.Ui;

/// <summary>Something that the player works. A press on it makes it the selected object; it needs a widget on its node to be pressed.</summary>
public abstract class Control : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    /// <summary>While false the control does nothing, but still takes presses. Other handlers on its node go on working.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsPressed = Interactable;
        if (Interactable)
        {
            OnPressed(pointer);
        }
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClicked();
        }
    }

    protected internal override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    private protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    private protected virtual void OnClicked()
    {
    }
}
