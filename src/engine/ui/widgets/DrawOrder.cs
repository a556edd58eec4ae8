namespace Tarnvale.Engine.Ui;

/// <summary>Lifts a branch out of its canvas's order and out of any clipping: it draws and takes presses like a canvas of this order.</summary>
public sealed class DrawOrder : Component
{
    public required int Order { get; init; }
}
