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
