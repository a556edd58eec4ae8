namespace Tarnvale.Desktop;

/// <summary>Takes the pixels of a widget's area, counted right and down from its top left corner, to the GPU's clip space.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 toClip;

    private Placement(in Matrix4x4 toClip, Vector2 size, bool isUpright) => (this.toClip, Size, IsUpright) = (toClip, size, isUpright);

    /// <summary>The area's size in those pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Its edges run along the screen's, so pieces of it meet without cracks.</summary>
    public bool IsUpright { get; }

    /// <summary>On a screen canvas. An upright widget that is painted at its true size is set on whole pixels, which keeps it sharp.</summary>
    /// <param name="item">The widget.</param>
    /// <param name="scale">The pixels per unit that it is painted at.</param>
    /// <param name="surface">The screen.</param>
    public static Placement OnScreen(in DrawItem item, float scale, Surface surface)
    {
        var pixels = new Vector2(surface.Width, surface.Height);
        var toPixels = ToWorld(item, scale) * Matrix4x4.CreateScale(surface.PixelsPerUnit);
        toPixels.Translation += new Vector3(pixels / 2, 0);
        var size = item.Area.Size * scale;
        var isUpright = MathF.Abs(toPixels.M12) + MathF.Abs(toPixels.M21) < 1e-5f;
        if (isUpright && PaintScale.Same(1, toPixels.M11) && PaintScale.Same(1, -toPixels.M22))
        {
            (toPixels.M11, toPixels.M22, size) = (1, -1, new Vector2(PixelRect.Covering(size.X), PixelRect.Covering(size.Y)));
            toPixels.Translation = Vector3.Round(toPixels.Translation);
        }

        var pixelsToClip = Matrix4x4.CreateScale(2 / pixels.X, 2 / pixels.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        return new Placement(toPixels * pixelsToClip, size, isUpright);
    }

    public static Placement InWorld(in DrawItem item, float scale, in Matrix4x4 worldToClip) =>
        new(ToWorld(item, scale) * worldToClip, item.Area.Size * scale, isUpright: false);

    public Vector4 ToClip(Vector2 point) => Vector4.Transform(point, toClip);

    private static Matrix4x4 ToWorld(in DrawItem item, float scale) =>
        Matrix4x4.CreateScale(1 / scale, -1 / scale, 1) * Matrix4x4.CreateTranslation(item.Area.Min.X, item.Area.Max.Y, 0) * item.Transform;
}
