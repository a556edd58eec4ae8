namespace Tarnvale.Engine.Input;

/// <summary>The pointer and the keys in this frame. The left mouse button is the finger.</summary>
public sealed class InputState
{
    private const float AxisPerPixel = 0.1f;

    private readonly Queue<InputEvent> queue = new();
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];

    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame while it was held.</summary>
    public Vector2 Drag { get; private set; }

    /// <summary>The drag as a joystick-like value, for what sways or looks around with it.</summary>
    public Vector2 DragAxes => Drag * AxisPerPixel;

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Each component is -1, 0 or 1, by the arrow keys or W, A, S and D.</summary>
    public Vector2 KeyAxes => new(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    /// <summary>The game's only keys are the developers', so it sees none unless this is set.</summary>
    public bool DeliversKeys { get; set; }

    /// <summary>While set, it gets all typing and the game sees no key.</summary>
    public ITextReceiver? TextReceiver { get; set; }

    public bool WasKeyPressed(Key key) => pressedKeys.Contains(key);

    public bool IsKeyHeld(Key key) => heldKeys.Contains(key);

    /// <summary>For the host: queues an event for the coming frames.</summary>
    public void Post(InputEvent happened) => queue.Enqueue(happened);

    internal void BeginFrame()
    {
        (Drag, Wheel, WasPressed, WasReleased) = (Vector2.Zero, 0, false, false);
        pressedKeys.Clear();

        // A frame ends at the first press or release, so a click shorter than a frame is seen as both.
        while (!WasPressed && !WasReleased && queue.TryDequeue(out var happened))
        {
            Apply(happened);
        }
    }

    private void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.Move:
                MoveTo(happened.Value);
                break;
            case InputEventKind.Press:
                MoveTo(happened.Value);
                (WasPressed, IsHeld) = (!IsHeld, true);
                break;
            case InputEventKind.Release:
                MoveTo(happened.Value);
                (WasReleased, IsHeld) = (IsHeld, false);
                break;
            case InputEventKind.Wheel:
                Wheel += happened.Value.Y;
                break;
            case InputEventKind.KeyDown:
                PressKey(happened.Key);
                break;
            case InputEventKind.KeyUp:
                heldKeys.Remove(happened.Key);
                break;
            case InputEventKind.Typed:
                TextReceiver?.OnTyped(happened.Text);
                break;
            case InputEventKind.Composing:
                TextReceiver?.OnComposing(happened.Text);
                break;
        }
    }

    private void MoveTo(Vector2 position)
    {
        Drag += IsHeld ? position - Pointer : Vector2.Zero;
        Pointer = position;
    }

    private void PressKey(Key key)
    {
        if (TextReceiver is not null)
        {
            TextReceiver.OnKey(key);
        }
        else if (DeliversKeys && heldKeys.Add(key))
        {
            pressedKeys.Add(key);
        }
    }

    private int Axis(Key arrow, Key letter) => IsKeyHeld(arrow) || IsKeyHeld(letter) ? 1 : 0;
}
