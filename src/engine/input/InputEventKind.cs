/*
 * Tells InputState.Apply which field of an InputEvent to read: Value, Key or Text.
 */
namespace Tarnvale.Engine.Input;

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Typed,
    Composing,
}
