using SDL;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>Turns the window's events into the game's input, and tells of focus, minimising and closing.</summary>
public sealed unsafe class WindowEvents(GlWindow window)
{
    private Vector2 pointerInWindow;
    private bool typing;

    public event Action<bool>? FocusChanged;

    public event Action<bool>? MinimisedChanged;

    public bool IsMinimised { get; private set; }

    public bool CloseRequested { get; private set; }

    /// <summary>Handles everything that has happened since the last call.</summary>
    /// <param name="input">Null drops the pointer and the keys, for a game that a script is playing.</param>
    public void Pump(InputState? input)
    {
        SetTyping(input?.TextReceiver is not null);
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Notice(happened.Type);
            if (input is not null && Translate(happened) is { } translated)
            {
                input.Post(translated);
            }
        }
    }

    private void Notice(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                FocusChanged?.Invoke(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                MinimisedChanged?.Invoke(IsMinimised);
                break;
        }
    }

    private InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(PointAt(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Press(PointAt(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Release(PointAt(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(happened.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when typing && KeyMap.IsPaste(happened.key) => InputEvent.Typed(SDL_GetClipboardText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Find(happened.key.key) is { } key => InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Find(happened.key.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composing(happened.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>Notes where the pointer is, and gives that place on the game's screen.</summary>
    private Vector2 PointAt(float x, float y)
    {
        pointerInWindow = new Vector2(x, y);
        var height = window.PointSize.Height;
        return new Vector2(x, height - y) * Screen.Height / height;
    }

    private void SetTyping(bool wanted)
    {
        if (wanted == typing)
        {
            return;
        }

        typing = wanted;

        // The field was just clicked, so the pointer marks the place for an input method's list of candidates.
        var area = new SDL_Rect { x = (int)pointerInWindow.X, y = (int)pointerInWindow.Y, w = 1, h = 1 };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
