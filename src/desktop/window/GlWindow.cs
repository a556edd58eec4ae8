using SDL;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Tarnvale";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;

    private readonly SDL_GLContextState* context;

    /// <summary>Tells the player why the game stopped: on the terminal, and where the executable has none, in a box.</summary>
    public static void Tell(string line)
    {
        Console.Error.WriteLine(line);
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null);
        }
    }

    /// <param name="size">Null opens it at 9:16, as tall as fits the display.</param>
    public GlWindow((int Width, int Height)? size = null)
    {
        OpenDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? Portrait(TallestThatFits());
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new LaunchException($"Tarnvale needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        var smallest = Portrait(SmallestHeight);
        SDL_SetWindowMinimumSize(Handle, smallest.Width, smallest.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In pixels, of which a high-density display has several to the point.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>In the units that pointer events use.</summary>
    public (int Width, int Height) PointSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            PrepareForX11();
        }

        // With no display SDL may settle for a driver whose windows nobody can see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("Tarnvale found no display to open its window on. Start it from a desktop session.");
        }
    }

    private static void PrepareForX11()
    {
        X11Errors.Tolerate();
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a quick click arrives twice: from the device, and again when the window manager passes it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Looking for a Wayland session that is not there prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    private static int TallestThatFits()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(room.h * ShareOfDisplay) : Screen.Height / 2;
    }

    private static (int Width, int Height) Portrait(int mostHeight) => (mostHeight / 16 * 9, mostHeight / 16 * 16);
}
