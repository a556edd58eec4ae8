namespace Tarnvale.Desktop;

/// <summary>
/// The surfaces behind the render targets that are on show. A small target is smoothed: it is drawn into a multisampled
/// surface and merged into a texture of its own. Each target is drawn and merged before the next, so targets of one size
/// share that surface. Without a GPU, making one took some 0.8 ms, and the catalogue's first frame made five. A target now
/// keeps only its texture, which costs little to make and is a ninth of what it kept with samples of its own.
/// </summary>
/// <param name="gl">The context.</param>
/// <param name="samples">Per pixel, for large targets. Smoothing a small one is cheap even without a GPU.</param>
internal sealed class TargetSurfaces(GL gl, int samples) : IDisposable
{
    private const int IdleFrames = 120;
    private const int SmallPixels = 200_000;

    private readonly IdleCache<RenderTarget, OffscreenSurface> surfaces = new(IdleFrames, surface => surface.Dispose());
    private readonly IdleCache<(int Width, int Height), OffscreenSurface> smoothing = new(IdleFrames, surface => surface.Dispose());
    private OffscreenSurface? drawn;
    private OffscreenSurface? smoothed;

    public int Count => surfaces.Count + smoothing.Count;

    public GpuTexture? Find(RenderTarget target) => surfaces.TryGet(target, out var surface) ? surface.Texture : null;

    /// <summary>Where the target is to be drawn now, before <see cref="EndDrawing"/> puts that in its texture.</summary>
    /// <param name="target">What is shown.</param>
    /// <param name="pixelsPerUnit">Of the target's size.</param>
    public Surface BeginDrawing(RenderTarget target, float pixelsPerUnit)
    {
        var (_, _, width, height) = PixelRect.Covering(target.Size * pixelsPerUnit);
        var isSmoothed = width * height <= SmallPixels;
        drawn = surfaces.TryGet(target, out var kept) && kept.Surface.Width == width && kept.Surface.Height == height
            ? kept
            : surfaces.Put(target, isSmoothed
                ? new OffscreenSurface(gl, width, height, samples: 1, withDepth: false)
                : new OffscreenSurface(gl, width, height, samples));
        smoothed = !isSmoothed ? null
            : smoothing.TryGet((width, height), out var shared) ? shared
            : smoothing.Put((width, height), new OffscreenSurface(gl, width, height, Renderer.SmoothSamples));
        return (smoothed ?? drawn).Surface;
    }

    public void EndDrawing()
    {
        if (smoothed is { } shared)
        {
            shared.MergeInto(drawn!.Surface);
        }
        else
        {
            drawn!.Resolve();
        }

        (drawn, smoothed) = (null, null);
    }

    public void EndFrame()
    {
        surfaces.EndFrame();
        smoothing.EndFrame();
    }

    public void Dispose()
    {
        surfaces.Dispose();
        smoothing.Dispose();
    }
}
