namespace Tarnvale.Engine.Ui;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a gauge.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    /// <summary>Raised by every change of <see cref="Value"/>, whoever makes it.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Its fill amount follows the value, and the pointer is measured against its rectangle.</summary>
    public required Image Bar { get; init; }

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public UiRect? Knob { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            this.value = value;
            ShowValue();
            if (Value != before)
            {
                ValueChanged?.Invoke(Value);
            }
        }
    }

    bool IDragHandler.TakesDrags => Interactable;

    float IDragHandler.DragThreshold => 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnPressed(pointer);
        }
    }

    internal override void OnPlaced()
    {
        base.OnPlaced();
        ShowValue();
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        var track = Bar.Rect;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Bounds.Min.X, track.Bounds.Max.X, track.FromScreen(pointer.Position).X));
    }

    private void ShowValue()
    {
        if (Node is not null)
        {
            Bar.FillAmount = Maths.InverseLerp(Min, Max, Value);
            Knob?.Anchored(Knob.AnchorMin with { X = Bar.FillAmount }, Knob.AnchorMax with { X = Bar.FillAmount });
        }
    }
}
