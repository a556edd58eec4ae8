/*
 * Compares each frame's pointer state with nodes remembered from earlier frames, and sends hover,
 * press, drag, click and wheel events from the difference. Route drives it and is meant to run
 * once a frame. A press stores its target nodes, later frames may turn it into a drag, and the
 * release reads those nodes and clears them.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Turns each frame's pointer state into events for handlers, and keeps the selection.</summary>
internal sealed class PointerRouter(UiSystem ui, InputState input)
{
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private bool isDragging;

    // Where the press began and, once it is a drag, where that was last reported.
    private Vector2 heldAt;

    public Node? Hovered { get; private set; }

    private PointerEvent Pointer => new(input.Pointer, Wheel: input.Wheel);

    public void Route()
    {
        var under = ui.EventSourceAt(input.Pointer);
        Hover(Handlers.Nearest<IHoverHandler>(under));
        if (input.WasPressed)
        {
            Press(under);
        }
        else
        {
            // Runs before the release below, so the last frame's movement still arrives as OnDrag
            // ahead of OnDragEnd, and can itself turn a click into a drag.
            Drag();
        }

        if (input.WasReleased)
        {
            Release(under);
        }

        if (input.Wheel != 0)
        {
            Handlers.Send<IWheelHandler>(Handlers.Nearest<IWheelHandler>(under), Pointer, static (handler, e) => handler.OnWheel(e));
        }
    }

    private void Hover(Node? node)
    {
        if (node != Hovered)
        {
            Handlers.Send<IHoverHandler>(Hovered, Pointer, static (handler, e) => handler.OnPointerExit(e));
            Hovered = node;
            Handlers.Send<IHoverHandler>(Hovered, Pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private void Press(Node? under)
    {
        ui.Selected = Handlers.Nearest<Control>(under);
        pressed = Handlers.Nearest<IPressHandler>(under);
        clickable = Handlers.Nearest<IClickHandler>(under);
        // TakesDrags is asked only here, so a handler that changes it mid-press keeps the drag.
        draggable = Handlers.Nearest<IDragHandler>(under, static handler => handler.TakesDrags);
        heldAt = input.Pointer;
        Handlers.Send<IPressHandler>(pressed, Pointer, static (handler, e) => handler.OnPress(e));
    }

    private void Drag()
    {
        if (draggable is null)
        {
            return;
        }

        // Without a handler the threshold is null, the comparison is false and no drag begins.
        if (!isDragging && Vector2.Distance(input.Pointer, heldAt) > draggable.Find<IDragHandler>()?.DragThreshold)
        {
            BeginDrag();
        }

        if (isDragging)
        {
            // The first movement includes the threshold distance: pressed at x 100 and now at 112,
            // it reports 12.
            var moved = Pointer with { Movement = input.Pointer - heldAt };
            heldAt = input.Pointer;
            Handlers.Send<IDragHandler>(draggable, moved, static (handler, e) => handler.OnDrag(e));
        }
    }

    private void BeginDrag()
    {
        (isDragging, clickable) = (true, null);
        if (pressed != draggable)
        {
            EndPress();
        }

        Handlers.Send<IDragHandler>(draggable, Pointer, static (handler, e) => handler.OnDragBegin(e));
    }

    private void Release(Node? under)
    {
        // A click needs the same node at press and release; BeginDrag has already cleared it after
        // a drag.
        var clicked = clickable == Handlers.Nearest<IClickHandler>(under) ? clickable : null;
        var dragged = isDragging ? draggable : null;
        (clickable, draggable, isDragging) = (null, null, false);
        EndPress();
        Handlers.Send<IClickHandler>(clicked, Pointer, static (handler, e) => handler.OnClick(e));
        Handlers.Send<IDragHandler>(dragged, Pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private void EndPress()
    {
        Handlers.Send<IPressHandler>(pressed, Pointer, static (handler, e) => handler.OnRelease(e));
        // Cleared so that the release after a drag does not send OnRelease to this node again.
        pressed = null;
    }
}
