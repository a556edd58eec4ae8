namespace Tarnvale.Desktop;

/// <summary>Short forms of OpenGL calls that go together.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Clears depth, and colour to a background unless it is null. Colours are premultiplied.</summary>
    public static void ClearTo(this GL gl, Color? background)
    {
        gl.DepthMask(true);
        if (background is { } color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Copies the buffers named from one surface to another, stretched to fit. Depth can only be copied between surfaces of one format.</summary>
    public static void Copy(this GL gl, Surface from, Surface to, ClearBufferMask buffers)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Tells the bound vertex array how the fields of <typeparamref name="T"/> lie in the bound buffer.</summary>
    public static unsafe void Describe<T>(this GL gl, params ReadOnlySpan<VertexField> fields)
        where T : unmanaged
    {
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Count, field.Type, field.Normalized, (uint)sizeof(T), (void*)offset);
            offset += field.Count * (field.Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }
}
