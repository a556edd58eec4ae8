namespace Tarnvale.Desktop;

/// <summary>Draws a runtime's frame with OpenGL 3.3. Colours are premultiplied throughout.</summary>
public sealed class Renderer : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly GL gl;
    private readonly int samples;
    private readonly SceneDrawer scene;
    private readonly List<Camera> cameras = [];

    /// <param name="gl">The context, current on this thread.</param>
    /// <param name="samples">Per pixel, for whatever is drawn away from the window.</param>
    public Renderer(GL gl, int samples)
    {
        (this.gl, this.samples) = (gl, samples);
        scene = new SceneDrawer(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>Triangles of the world sent in the latest frame.</summary>
    public int Triangles => scene.Triangles;

    public void Draw(Runtime runtime, Surface screen)
    {
        scene.Triangles = 0;
        DrawCameras(runtime.Rendering, null, screen);
        scene.EndFrame();
    }

    /// <summary>Draws a frame of that size away from the window and reads it back.</summary>
    public Bitmap Capture(Runtime runtime, int width, int height)
    {
        using var offscreen = new OffscreenSurface(gl, width, height, samples);
        Draw(runtime, offscreen.Surface);
        return offscreen.Read();
    }

    public void Dispose() => scene.Dispose();

    private void DrawCameras(RenderWorld world, RenderTarget? target, Surface surface)
    {
        ListCameras(world, target);
        surface.Bind(gl);

        // A camera with a background hides whatever came before it.
        var first = cameras.FindLastIndex(static camera => camera.Background is not null);
        Clear(first >= 0 ? cameras[first].Background : target is null ? Color.Black : Color.Clear);
        first = Math.Max(first, 0);
        for (var i = first; i < cameras.Count; i++)
        {
            if (i > first)
            {
                Clear(null);
            }

            scene.Draw(world, cameras[i], new CameraView(cameras[i], surface.Aspect));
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

    private void Clear(Color? background)
    {
        gl.DepthMask(true);
        if (background is { } color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
