using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>The window that a runtime is shown in, on any host. It appears with its first frame.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int BareLoopWarmUp = 30;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GlWindow window;
    private readonly int samples;
    private readonly SDL_Cursor* hand;
    private OffscreenSurface? smooth;
    private bool shown;

    /// <param name="size">Null opens it at 9:16, as tall as fits the display.</param>
    /// <param name="capped">False, for measuring, waits for neither the display nor the frame rate, but for each frame to be finished.</param>
    public GameWindow((int Width, int Height)? size = null, bool capped = true)
    {
        var warmUp = Task.Run(TextPainter.WarmUp);
        window = new GlWindow(size);
        IsCapped = capped;
        Events = new WindowEvents(window);
        RendererName = window.Gl.GetStringS(StringName.Renderer);

        // Without a GPU, multisampling would cost a third of the frame.
        samples = SoftwareRenderers.Any(RendererName.Contains) ? 1 : Renderer.SmoothSamples;
        Renderer = new Renderer(window.Gl, samples);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_GL_SetSwapInterval(capped ? 1 : 0);
        Renderer.WarmUp(new Surface(0, window.PixelSize.Width, window.PixelSize.Height));
        warmUp.GetAwaiter().GetResult();
        WindowIcon.Apply(window);
    }

    public bool IsCapped { get; }

    public string RendererName { get; }

    public Renderer Renderer { get; }

    public WindowEvents Events { get; }

    /// <summary>The width of the game's <see cref="Screen"/> at the window's present shape.</summary>
    public int ScreenWidth => Math.Max(1, (int)MathF.Round((float)Screen.Height * window.PixelSize.Width / window.PixelSize.Height));

    public int PixelHeight => Math.Max(1, window.PixelSize.Height);

    /// <summary>Draws the runtime's frame and puts it on the display.</summary>
    public void Show(Runtime runtime)
    {
        ShowHand(runtime.Ui.IsOverControl);
        Draw(runtime, BeginFrame());
        EndFrame();
    }

    /// <summary>Draws plain triangles in place of the game, frame after frame, and gives the median milliseconds of a frame.</summary>
    public double TimeBareLoop(int triangles, int frames)
    {
        using var loop = new BareLoop(window.Gl, triangles);
        var milliseconds = new double[frames];
        for (var frame = -BareLoopWarmUp; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            loop.Draw(BeginFrame());
            EndFrame();
            if (frame >= 0)
            {
                milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        Array.Sort(milliseconds);
        return milliseconds[frames / 2];
    }

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        smooth?.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }

    private Surface BeginFrame()
    {
        if (!shown)
        {
            shown = SDL_ShowWindow(window.Handle);
        }

        var (width, height) = window.PixelSize;
        return new Surface(0, width, height);
    }

    private void EndFrame()
    {
        SDL_GL_SwapWindow(window.Handle);
        if (!IsCapped)
        {
            window.Gl.Finish();
        }
    }

    private void ShowHand(bool wanted)
    {
        var cursor = wanted && hand is not null ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }
    }

    private void Draw(Runtime runtime, Surface screen)
    {
        if (samples == 1)
        {
            Renderer.Draw(runtime, screen);
            return;
        }

        if (smooth?.Surface.Width != screen.Width || smooth.Surface.Height != screen.Height)
        {
            smooth?.Dispose();
            smooth = new OffscreenSurface(window.Gl, screen.Width, screen.Height, samples);
        }

        Renderer.Draw(runtime, smooth.Surface);
        smooth.CopyTo(screen);
        screen.Bind(window.Gl);
    }
}
