namespace Tarnvale.Desktop;

/// <summary>The surfaces behind the render targets that are on show.</summary>
/// <param name="gl">The context.</param>
/// <param name="samples">Per pixel, for large targets. Smoothing a small one is cheap even without a GPU.</param>
internal sealed class TargetSurfaces(GL gl, int samples) : IDisposable
{
    private const int IdleFrames = 120;
    private const int SmallPixels = 200_000;

    private readonly IdleCache<RenderTarget, OffscreenSurface> surfaces = new(IdleFrames, surface => surface.Dispose());

    public int Count => surfaces.Count;

    public GpuTexture? Find(RenderTarget target) => surfaces.TryGet(target, out var surface) ? surface.Texture : null;

    /// <param name="target">What is shown.</param>
    /// <param name="pixelsPerUnit">Of the target's size.</param>
    public OffscreenSurface Of(RenderTarget target, float pixelsPerUnit)
    {
        var (_, _, width, height) = PixelRect.Covering(target.Size * pixelsPerUnit);
        return surfaces.TryGet(target, out var kept) && kept.Surface.Width == width && kept.Surface.Height == height
            ? kept
            : surfaces.Put(target, new OffscreenSurface(gl, width, height, width * height <= SmallPixels ? Renderer.SmoothSamples : samples));
    }

    public void EndFrame() => surfaces.EndFrame();

    public void Dispose() => surfaces.Dispose();
}
