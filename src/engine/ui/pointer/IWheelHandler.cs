namespace Tarnvale.Engine.Ui;

/// <summary>Hears when the wheel turns over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
