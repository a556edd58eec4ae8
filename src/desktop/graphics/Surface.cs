namespace Tarnvale.Desktop;

/// <summary>A framebuffer to draw into, with its size in pixels. Framebuffer 0 is the window.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>Of the game's <see cref="Screen"/>, when this surface shows it.</summary>
    public float PixelsPerUnit => (float)Height / Screen.Height;

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
