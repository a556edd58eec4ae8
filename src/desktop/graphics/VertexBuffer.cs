namespace Tarnvale.Desktop;

/// <summary>Triangles of <see cref="Vertex"/> on the GPU.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;
    private uint count;

    public VertexBuffer(GL gl)
    {
        this.gl = gl;
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Describe<Vertex>(
            new(3, VertexAttribPointerType.Float),
            new(3, VertexAttribPointerType.Float),
            new(4, VertexAttribPointerType.UnsignedByte, Normalized: true),
            new(4, VertexAttribPointerType.UnsignedByte));
    }

    public int Triangles => (int)count / 3;

    public VertexBuffer Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        count = (uint)vertices.Length;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        return this;
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, count);
    }

    /// <summary>Draws runs of triangles, given by their first vertex and their number of vertices.</summary>
    public void Draw(ReadOnlySpan<int> firsts, ReadOnlySpan<int> counts)
    {
        gl.BindVertexArray(layout);
        fixed (int* first = firsts)
        fixed (int* count = counts)
        {
            gl.MultiDrawArrays(PrimitiveType.Triangles, first, (uint*)count, (uint)firsts.Length);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }
}
