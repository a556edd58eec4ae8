namespace Tarnvale.Engine.Ui;

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
/// <param name="Movement">In a drag, how far it has moved since the drag's previous event.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement = default, float Wheel = 0);
