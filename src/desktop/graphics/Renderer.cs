namespace Tarnvale.Desktop;

/// <summary>Draws a runtime's frame with OpenGL 3.3. Colours are premultiplied throughout.</summary>
public sealed class Renderer : IDisposable
{
    public const int SmoothSamples = 4;

    private const int FramesPerForesight = 30;

    private readonly GL gl;
    private readonly int samples;
    private readonly SceneDrawer scene;
    private readonly Typesetter typesetter = new(static line => Runtime.Current.Host.WriteLog(LogLevel.Warning, line));
    private readonly TargetSurfaces targets;
    private readonly InterfaceDrawer widgets;
    private readonly List<Camera> cameras = [];
    private readonly List<DrawItem> screenItems = [];
    private readonly List<DrawItem> worldItems = [];
    private readonly List<RenderTarget> drawnTargets = [];
    private readonly List<DrawItem> hiddenItems = [];
    private StillPicture? stillPicture;
    private bool noStillPicture;

    // The first frame foresees, since the start is slow anyway and what it compiles would otherwise hold up a later frame.
    private int framesSinceForesight = FramesPerForesight - 1;

    /// <param name="gl">The context, current on this thread.</param>
    /// <param name="samples">Per pixel, for whatever is drawn away from the window.</param>
    public Renderer(GL gl, int samples)
    {
        (this.gl, this.samples) = (gl, samples);
        scene = new SceneDrawer(gl);
        targets = new TargetSurfaces(gl, samples);
        widgets = new InterfaceDrawer(gl, typesetter, targets);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Triangles of the world sent in the latest frame.</summary>
    public int Triangles => scene.Triangles;

    /// <inheritdoc cref="InterfaceDrawer.IsPaintingAhead"/>
    public bool IsPaintingAhead => widgets.IsPaintingAhead;

    /// <summary>How many meshes, prints, bitmaps and targets it holds on the GPU.</summary>
    public int Resources => scene.MeshCount + widgets.TextureCount + targets.Count;

    /// <summary>Has the code that the frames' caches need compiled ahead. For an idle thread.</summary>
    public static void Rehearse()
    {
        // The caches of meshes, bitmaps and targets are keyed by references, so they share their code with this one; the
        // surfaces that smooth small targets are keyed by their size.
        IdleCache<object, object>.Rehearse(new object());
        IdleCache<(int Width, int Height), OffscreenSurface>.Rehearse((0, 0));
        PrintCache.Rehearse();
        Typesetter.Rehearse();
    }

    /// <summary>Has the driver compile, for the screen, its still picture and render targets, what would otherwise stall a frame.</summary>
    public void WarmUp(Surface screen)
    {
        using var target = new OffscreenSurface(gl, 1, 1, SmoothSamples);
        var still = StillPictureFor(screen);
        foreach (var surface in new[] { target.Surface, screen }.Concat(still is null ? [] : [still.Picture]))
        {
            surface.Bind(gl);
            scene.WarmUp();
        }
    }

    /// <summary>Draws a frame on the window, or on a surface that stands for it.</summary>
    public void Draw(Runtime runtime, Surface screen) => Draw(runtime, screen, StillPictureFor(screen));

    /// <summary>Draws a frame of that size away from the window and reads it back.</summary>
    /// <param name="isStill">False draws it as one frame of many, in which a widget that is changing size is stretched, not repainted.</param>
    public Bitmap Capture(Runtime runtime, int width, int height, bool isStill = true)
    {
        using var offscreen = new OffscreenSurface(gl, width, height, samples);
        widgets.IsStill = isStill;
        Draw(runtime, offscreen.Surface, still: null);
        widgets.IsStill = false;
        return offscreen.Read();
    }

    public void Dispose()
    {
        scene.Dispose();
        widgets.Dispose();
        targets.Dispose();
        typesetter.Dispose();
        stillPicture?.Dispose();
    }

    private void Draw(Runtime runtime, Surface screen, StillPicture? still)
    {
        (runtime.Ui.TextMeasure, typesetter.Language, scene.Triangles) = (typesetter, runtime.Ui.Language, 0);
        if (scene.BeginFrame(runtime))
        {
            // A page over the world may hide it for a while and leave the picture good; another scene does not.
            stillPicture?.Forget();
        }

        runtime.Ui.DrawScreen(screenItems);
        widgets.BeginScreen(screenItems, screen);
        DrawShownTargets(runtime, screen);
        DrawCameras(runtime, null, screen, still);
        widgets.DrawScreen(screenItems, screen);
        Foresee(runtime, screen);

        scene.EndFrame();
        widgets.EndFrame();
        targets.EndFrame();
        typesetter.EndFrame();
    }

    /// <summary>
    /// Only without a GPU, where the world's triangles are most of a frame. With one they cost little, and a still
    /// picture would need the window's samples too, many times the memory.
    /// </summary>
    private StillPicture? StillPictureFor(Surface screen)
    {
        if (samples > 1 || screen.Framebuffer != 0 || noStillPicture || stillPicture?.Fits(screen) == true)
        {
            return stillPicture;
        }

        stillPicture?.Dispose();
        stillPicture = StillPicture.For(gl, screen);
        noStillPicture = stillPicture is null;
        return stillPicture;
    }

    /// <summary>Now and then has what hidden pages and tabs would show painted ahead, so that their first showing costs no more than another frame.</summary>
    private void Foresee(Runtime runtime, Surface screen)
    {
        if (!widgets.IsStill && ++framesSinceForesight >= FramesPerForesight && !widgets.IsPaintingAhead)
        {
            framesSinceForesight = 0;
            runtime.Ui.ForeseeScreen(hiddenItems);
            widgets.Foresee(hiddenItems, screen);
        }
    }

    private void DrawShownTargets(Runtime runtime, Surface screen)
    {
        drawnTargets.Clear();
        foreach (var item in screenItems)
        {
            if (item.Texture is RenderTarget target && !drawnTargets.Contains(target))
            {
                drawnTargets.Add(target);
                var stretch = item.Area.Size / target.Size;
                DrawCameras(runtime, target, targets.BeginDrawing(target, MathF.Max(stretch.X, stretch.Y) * widgets.PaintedScale(item, screen)));
                targets.EndDrawing();
            }
        }
    }

    private void DrawCameras(Runtime runtime, RenderTarget? target, Surface surface, StillPicture? still = null)
    {
        ListCameras(runtime.Rendering, target);
        surface.Bind(gl);

        // A camera with a background hides whatever came before it.
        var first = cameras.FindLastIndex(static camera => camera.Background is not null);
        var background = first >= 0 ? cameras[first].Background!.Value : target is null ? Color.Black : Color.Clear;
        gl.ClearTo(background);
        first = Math.Max(first, 0);

        for (var i = first; i < cameras.Count; i++)
        {
            if (i > first)
            {
                gl.ClearTo(null);
            }

            // The still picture is of one camera's sight.
            var view = new CameraView(cameras[i], surface.Aspect);
            scene.Draw(runtime.Rendering, cameras[i], view, surface, cameras.Count == first + 1 ? still : null, background);
            runtime.Ui.DrawWorld(worldItems, cameras[i]);
            widgets.DrawWorld(worldItems, view, surface);
        }
    }

    /// <summary>By depth, and in the order of enabling where depths are equal.</summary>
    private void ListCameras(RenderWorld world, RenderTarget? target)
    {
        cameras.Clear();
        foreach (var camera in world.Cameras)
        {
            if (camera.Target == target && camera.CullingMask != 0)
            {
                var place = cameras.Count;
                while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                {
                    place--;
                }

                cameras.Insert(place, camera);
            }
        }
    }
}
