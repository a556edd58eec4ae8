using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>The real renderer behind a hidden window, which opens at the first shot.</summary>
public sealed class Darkroom : IDisposable
{
    /// <summary>Long enough to be a frame, too short to move anything.</summary>
    private const float Instant = 1e-4f;

    private GlWindow? window;
    private Renderer? renderer;

    /// <summary>Triangles of the world in the latest shot, after culling.</summary>
    public int Triangles => renderer?.Triangles ?? 0;

    /// <summary>Gives a runtime on a <see cref="HeadlessHost"/> a screen of that shape, and draws one very short frame of it.</summary>
    public Shot Shoot(Runtime runtime, int width = Screen.PortraitWidth, int height = Screen.Height)
    {
        window ??= new GlWindow();
        renderer ??= new Renderer(window.Gl, Renderer.SmoothSamples);
        var host = (HeadlessHost)runtime.Host;
        (host.ScreenWidth, host.PixelHeight) = (ScreenWidthOf(width, height), height);
        Bitmap? frame = null;
        host.RunFrame(runtime, Instant, () => frame = renderer.Capture(runtime, width, height));
        return host.Logged(LogLevel.Exception).FirstOrDefault() is { } logged
            ? throw new InvalidOperationException($"The game logged an exception: {logged}")
            : Shot.Of(frame!);
    }

    /// <summary>How wide the game's screen is in a window of that shape.</summary>
    public static int ScreenWidthOf(int width, int height) => (int)MathF.Round((float)Screen.Height * width / height);

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
    }
}
