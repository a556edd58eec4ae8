namespace Tarnvale.Engine.Ui;

/// <summary>Hears when the pointer comes over it and leaves it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
