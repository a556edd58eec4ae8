namespace Tarnvale.Engine.Input;

/// <summary>The keys that the game or its text field can ask about.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Space,
    KeypadPlus,
    KeypadMinus,
    A,
    D,
    G,
    S,
    T,
    V,
    W,
    X,
    Z,
}
