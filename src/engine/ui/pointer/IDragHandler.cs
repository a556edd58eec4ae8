namespace Tarnvale.Engine.Ui;

/// <summary>Follows a press that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>While false, drags pass on to the handlers above.</summary>
    bool TakesDrags { get; }

    /// <summary>How many pixels a press must move to become a drag.</summary>
    float DragThreshold => 10;

    void OnDragBegin(PointerEvent pointer)
    {
    }

    /// <summary>Once in every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
