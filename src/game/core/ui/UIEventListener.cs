namespace Tarnvale.Game.Core;

/// <summary>Turns what the pointer does to a node into events. Unlike a button's own click they ignore whether it is interactable.</summary>
public sealed class UIEventListener : Component, IClickHandler, IHoverHandler, IPressHandler
{
    public delegate void UIEventProxy(Node element);

    public event UIEventProxy? OnClick;

    public event UIEventProxy? OnMouseEnter;

    public event UIEventProxy? OnMouseExit;

    public event UIEventProxy? OnMouseDown;

    public event UIEventProxy? OnMouseUp;

    /// <summary>The element's listener, which is added when it has none.</summary>
    public static UIEventListener GET(Node element) => element.Find<UIEventListener>() ?? element.Add(new UIEventListener());

    /// <inheritdoc cref="GET(Node)"/>
    public static UIEventListener GET(Component element) => GET(element.Node);

    /// <summary>Removes every click handler.</summary>
    public void DesOnClickEvent() => OnClick = null;

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick?.Invoke(Node);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnMouseEnter?.Invoke(Node);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnMouseExit?.Invoke(Node);

    void IPressHandler.OnPress(PointerEvent pointer) => OnMouseDown?.Invoke(Node);

    void IPressHandler.OnRelease(PointerEvent pointer) => OnMouseUp?.Invoke(Node);
}
