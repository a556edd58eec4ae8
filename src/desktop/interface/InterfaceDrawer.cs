/*
 * Turns draw items into textured or plain triangles in one shared batcher, with textures from the
 * print cache, the bitmap cache or the render targets. The screen takes two steps: BeginScreen
 * settles a scale for each item and starts the painting, and DrawScreen waits for it and draws the
 * same list. DrawWorld works out its own scales and draws at once. EndFrame closes the frame for
 * both caches and renews the allowance of repaints.
 */
using System.Runtime.CompilerServices;

namespace Tarnvale.Desktop;

/// <summary>Draws the interface's items, of the screen or of the world.</summary>
internal sealed class InterfaceDrawer(GL gl, Typesetter typesetter, TargetSurfaces targets) : IDisposable
{
    private const int BitmapIdleFrames = 120;
    /// <summary>
    /// If 20 widgets come to rest together, they are sharpened over five frames.
    /// </summary>
    private const int RepaintsPerFrame = 4;

    private readonly FlatBatcher batcher = new(gl);
    private readonly PrintCache prints = new(gl, typesetter);
    private readonly IdleCache<Bitmap, UploadedBitmap> bitmaps = new(BitmapIdleFrames, uploaded => uploaded.Texture.Dispose());
    /// <summary>
    /// Holds its widgets weakly, so a scale goes with its component and needs no removal.
    /// </summary>
    private readonly ConditionalWeakTable<Component, PaintScale> scales = [];
    private readonly List<Vertex> liveVertices = [];
    /// <summary>
    /// Runs parallel to the screen's items: DrawScreen reads by index what BeginScreen added.
    /// </summary>
    private readonly List<float> itemScales = [];
    /// <summary>
    /// Passed by reference to each PaintScale, which takes one to repaint a resting widget. It can
    /// fall below zero, as a refused request is counted too.
    /// </summary>
    private int repaintsLeft;

    public int TextureCount => prints.Count + bitmaps.Count;

    /// <inheritdoc cref="PrintCache.IsPaintingAhead"/>
    public bool IsPaintingAhead => prints.IsPaintingAhead;

    /// <summary>For a still picture: paints everything at its present size, without waiting to see whether it moves.</summary>
    public bool IsStill { get; set; }

    /// <summary>Has what the screen's items will need painted on other cores, while the world is drawn.</summary>
    public void BeginScreen(List<DrawItem> items, Surface screen)
    {
        itemScales.Clear();
        foreach (var item in items)
        {
            // Added even for items that are skipped below, or the later indexes would no longer
            // match.
            itemScales.Add(FollowScale(item, screen));
            if (itemScales[^1] <= 0 || item.Geometry is not null)
            {
                continue;
            }

            if (item.Text is { } run)
            {
                // These must be the arguments that Add passes to prints.Of, so that the print
                // painted ahead is the one asked for.
                prints.Expect(run, item.Area.Size, itemScales[^1], LettersOf(item, run).Letters);
            }
            else if (item.Texture is Picture picture)
            {
                prints.Expect(picture, item.Area.Size, itemScales[^1]);
            }
        }

        prints.BeginPainting();
    }

    /// <summary>Draws the items that were given to <see cref="BeginScreen"/> this frame.</summary>
    public void DrawScreen(List<DrawItem> items, Surface screen)
    {
        prints.FinishPainting();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Set before the item adds anything, because the batcher compares it when a texture is
            // chosen and starts a new batch if it differs.
            batcher.Clip = ClipOf(item.Clip, screen);
            if (item.Geometry is { } geometry)
            {
                AddGeometry(geometry, item.Color, screen);
            }
            else if (itemScales[i] is > 0 and var scale)
            {
                Add(item, scale, Placement.OnScreen(item, scale, screen));
            }
        }

        batcher.Flush();
    }

    public void DrawWorld(List<DrawItem> items, in CameraView view, Surface surface)
    {
        var worldToClip = view.WorldToClip;
        foreach (var item in items)
        {
            // Things in the world never rest, so they are painted at the next power of two.
            var onScreen = ScaleOf(item.Transform) * view.ShareOfHeightPerUnit(item.Transform.Translation) * surface.Height;
            // Also drops NaN, which fails the first comparison.
            if (item.Geometry is null && onScreen > 0 && float.IsFinite(onScreen))
            {
                // A scale of 100 becomes 128, and one print serves everything above 64 up to 128
                // as the camera moves. The minimum first holds the item's diagonal to the
                // surface's height, so rounding up can at most double that. An area of no size
                // divides to infinity and leaves onScreen to decide.
                var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Min(onScreen, surface.Height / item.Area.Size.Length()))));
                Add(item, scale, Placement.InWorld(item, scale, worldToClip));
            }
        }

        // Flushing also clears the clip, so world items, which set none, are not cut by one left
        // from the screen.
        batcher.Flush();
    }

    /// <summary>
    /// Has the pictures of hidden widgets painted ahead, at the size at which they would first be painted, and the fonts
    /// of their texts opened.
    /// </summary>
    public void Foresee(List<DrawItem> items, Surface screen)
    {
        foreach (var item in items)
        {
            if (item.Text is { } run)
            {
                typesetter.OpenFontsAhead(run);
            }

            var onScreen = ScaleOf(item.Transform) * screen.PixelsPerUnit;
            if (item.Source is { IsLive: false } && item.Text is null && item.Texture is Picture picture && onScreen > 0)
            {
                // The same choice that PaintScale makes in a widget's first frame. A picture at a
                // fifth of its size, on a screen of 100 pixels per unit, is painted at 100 and not
                // at 20.
                prints.Foresee(picture, item.Area.Size, PaintScale.First(onScreen, screen.PixelsPerUnit));
            }
        }
    }

    /// <summary>The pixels per unit at which a widget of the screen is being painted.</summary>
    public float PaintedScale(in DrawItem item, Surface screen) =>
        !IsStill && scales.TryGetValue(item.Source, out var scale) ? scale.Value : ScaleOf(item.Transform) * screen.PixelsPerUnit;

    public void EndFrame()
    {
        repaintsLeft = RepaintsPerFrame;
        prints.EndFrame();
        bitmaps.EndFrame();
    }

    public void Dispose()
    {
        batcher.Dispose();
        prints.Dispose();
        bitmaps.Dispose();
    }

    /// <summary>
    /// The longer of the two axes, so turning an item changes nothing, and one stretched by 2 and
    /// 0.5 is painted sharp enough for the 2.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 transform) => MathF.Max(transform.X.AsVector3().Length(), transform.Y.AsVector3().Length());

    private static Color Premultiplied(Color color) => color.Shade(color.A);

    /// <summary>The colour that a text is painted in, and the tint that it is then drawn with.</summary>
    private static (Color Letters, Color Tint) LettersOf(in DrawItem item, in TextRun run) =>
        // Without an outline one white print serves every colour.
        run.OutlineWidth > 0 ? (item.Color.WithAlpha(1), Color.White.WithAlpha(item.Color.A)) : (Color.White, item.Color);

    /// <summary>
    /// Converts units from the screen's centre to whole pixels from its bottom left. At 1920 by
    /// 1080 and 100 pixels per unit, a corner at (-2, -1) becomes (760, 440).
    /// </summary>
    private static PixelRect? ClipOf(Area clip, Surface screen)
    {
        if (clip == Area.Everywhere)
        {
            return null;
        }

        var (size, perUnit) = (new Vector2(screen.Width, screen.Height), screen.PixelsPerUnit);
        var min = Vector2.Clamp(Vector2.Round((clip.Min * perUnit) + (size / 2)), Vector2.Zero, size);
        // Clamped from min upwards, so a clip that lies off the screen gets a size of zero. A
        // negative size would turn huge when the batcher casts it to unsigned.
        var max = Vector2.Clamp(Vector2.Round((clip.Max * perUnit) + (size / 2)), min, size);
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private float FollowScale(in DrawItem item, Surface screen)
    {
        var onScreen = ScaleOf(item.Transform) * screen.PixelsPerUnit;
        var isPainted = item.Text is not null || item.Texture is Picture or RenderTarget;
        // Each call counts as a frame for the widget's PaintScale. What is not painted, or has no
        // size, keeps its plain scale, and callers skip a scale of zero.
        return isPainted && !IsStill && onScreen > 0
            ? scales.GetValue(item.Source, static _ => new PaintScale()).Follow(onScreen, screen.PixelsPerUnit, ref repaintsLeft)
            : onScreen;
    }

    private void Add(in DrawItem item, float scale, in Placement place)
    {
        if (item.Text is { } run)
        {
            // Outlined red text at half opacity is painted in solid red and drawn with
            // half-transparent white, so a fade needs no new print.
            var (letters, tint) = LettersOf(item, run);
            new WidgetShape(batcher, place, Fill.Whole, Premultiplied(tint)).AddText(prints.Of(run, item.Area.Size, scale, letters));
            return;
        }

        var shape = new WidgetShape(batcher, place, item.Fill, Premultiplied(item.Color));
        switch (item.Texture)
        {
            case Picture picture:
                shape.AddPicture(prints.Of(picture, item.Area.Size, scale));
                break;
            case Bitmap bitmap:
                shape.Add(Upload(bitmap), bottomRowFirst: false);
                break;
            // A target without a surface yet matches no case, and nothing is drawn for it.
            case RenderTarget target when targets.Find(target) is { } drawn:
                shape.Add(drawn, bottomRowFirst: true);
                break;
            case null:
                shape.AddPlain();
                break;
        }
    }

    private void AddGeometry(LiveGeometry geometry, Color tint, Surface screen)
    {
        liveVertices.Clear();
        geometry.Draw(liveVertices, Viewpoint.Flat);
        // Joins whichever batch is open. NoTexture makes the textured shader ignore its image, so
        // the order is kept without a new draw call.
        batcher.UseAny();
        // Half of Screen.Height maps to 1, the top edge, and the same times the aspect maps to the
        // right edge.
        var toClip = new Vector2(1 / screen.Aspect, 1) * 2 / Screen.Height;
        foreach (var vertex in liveVertices)
        {
            var color = Premultiplied(Color.Unpack(vertex.Color) * tint);
            var position = new Vector4(new Vector2(vertex.Position.X, vertex.Position.Y) * toClip, 0, 1);
            // In premultiplied blending an alpha of 0 adds the colour without dimming what lies
            // beneath, so additive and ordinary triangles share a batch.
            batcher.Add(position, FlatBatcher.NoTexture, (geometry.Material.Blend == Blend.Additive ? color.WithAlpha(0) : color).Packed);
        }
    }

    private GpuTexture Upload(Bitmap bitmap)
    {
        if (!bitmaps.TryGet(bitmap, out var uploaded))
        {
            uploaded = bitmaps.Put(bitmap, new UploadedBitmap(new GpuTexture(gl, bitmap.Width, bitmap.Height)));
        }

        // A new entry's version is null and equals no bitmap's, so its texture is filled at once,
        // and afterwards only when the bitmap's version changes.
        if (uploaded.Version != bitmap.Version)
        {
            uploaded.Version = bitmap.Version;
            uploaded.Texture.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.Pixels);
        }

        return uploaded.Texture;
    }

    private sealed record UploadedBitmap(GpuTexture Texture)
    {
        public int? Version { get; set; }
    }
}
