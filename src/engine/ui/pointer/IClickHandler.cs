namespace Tarnvale.Engine.Ui;

/// <summary>Hears of a press and a release on the same handler, with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
