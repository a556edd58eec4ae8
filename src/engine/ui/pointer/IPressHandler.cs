namespace Tarnvale.Engine.Ui;

/// <summary>Hears when the pointer goes down on it, and when that press ends.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Wherever the pointer is by then. Also when the press becomes another node's drag.</summary>
    void OnRelease(PointerEvent pointer);
}
