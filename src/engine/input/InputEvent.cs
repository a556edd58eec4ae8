namespace Tarnvale.Engine.Input;

/// <summary>Something that the player did, as a host reports it. Positions are in the game's <see cref="Screen"/> pixels.</summary>
public readonly struct InputEvent
{
    internal InputEventKind Kind { get; private init; }

    internal Vector2 Value { get; private init; }

    internal Key Key { get; private init; }

    internal string Text { get; private init; }

    public static InputEvent Move(Vector2 position) => new() { Kind = InputEventKind.Move, Value = position };

    public static InputEvent Press(Vector2 position) => new() { Kind = InputEventKind.Press, Value = position };

    public static InputEvent Release(Vector2 position) => new() { Kind = InputEventKind.Release, Value = position };

    /// <summary>Notches; positive is away from the player.</summary>
    public static InputEvent Wheel(float notches) => new() { Kind = InputEventKind.Wheel, Value = new Vector2(0, notches) };

    /// <summary>Also sent for each repeat of a held key.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    /// <summary>Finished text.</summary>
    public static InputEvent Typed(string text) => new() { Kind = InputEventKind.Typed, Text = text };

    /// <summary>Text that an input method is still composing; it replaces the previous such text.</summary>
    public static InputEvent Composing(string text) => new() { Kind = InputEventKind.Composing, Text = text };
}
