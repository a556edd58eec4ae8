namespace Tarnvale.Desktop;

/// <summary>Colour and depth to draw into away from the window, multisampled when it has more than one sample.</summary>
internal sealed class OffscreenSurface : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> storage = [];
    private readonly Surface resolved;

    /// <param name="withDepth">False for one that is only merged or copied into, never drawn on.</param>
    public OffscreenSurface(GL gl, int width, int height, int samples, bool withDepth = true)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, width, height);
        Surface = resolved = new Surface(gl.GenFramebuffer(), width, height);
        resolved.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (samples > 1)
        {
            Surface = new Surface(gl.GenFramebuffer(), width, height);
            Surface.Bind(gl);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        if (withDepth)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples > 1 ? samples : 0);
        }
    }

    public Surface Surface { get; }

    /// <summary>What was drawn, bottom row first, as of the last <see cref="Resolve"/>.</summary>
    public GpuTexture Texture { get; }

    public void Resolve()
    {
        if (Surface != resolved)
        {
            Copy(Surface, resolved);
        }
    }

    /// <summary>Merges the samples of what was drawn into a surface of the same size and colour format.</summary>
    public void MergeInto(Surface destination) => Copy(Surface, destination);

    /// <summary>Goes by way of the resolved copy, since samples can only be merged into a buffer of their own format.</summary>
    public void CopyTo(Surface destination)
    {
        Resolve();
        Copy(resolved, destination);
    }

    public Bitmap Read()
    {
        Resolve();
        resolved.Bind(gl);
        var bitmap = new Bitmap("frame", Surface.Width, Surface.Height);
        var rowLength = bitmap.Width * 4;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.Pixels.AsSpan((bitmap.Height - 1 - y) * rowLength, rowLength);
            gl.ReadPixels(0, y, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return bitmap;
    }

    public void Dispose()
    {
        storage.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteFramebuffers([Surface.Framebuffer, resolved.Framebuffer]);
        Texture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage[^1]);
    }

    private void Copy(Surface from, Surface to) => gl.Copy(from, to, ClearBufferMask.ColorBufferBit);
}
