/*
 * Translates SDL key codes for WindowEvents, which while typing tries IsPaste before Find, so that
 * Ctrl+V arrives as clipboard text and not as a letter key.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tarnvale.Desktop;

/// <summary>The keyboard's keys by the game's names for them.</summary>
internal static class KeyMap
{
    /// <summary>
    /// SDL's letter codes are lowercase ASCII: SDLK_W is 'w', matched by name to a Key member in
    /// either case. A letter without one gives null.
    /// </summary>
    public static Key? Find(SDL_Keycode code) => code switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        >= SDLK_A and <= SDLK_Z when Enum.TryParse<Key>([(char)code], ignoreCase: true, out var letter) => letter,
        _ => null,
    };

    public static bool IsPaste(in SDL_KeyboardEvent press) =>
        press.key == SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
}
