namespace Tarnvale.Desktop;

/// <summary>Triangles of <see cref="Vertex"/> on the GPU, three vertices each or three indexes each into shared ones.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    /// <summary>Where each run starts in the indexes, kept for all buffers, as GL is only ever called from one thread.</summary>
    private static nint[] offsets = new nint[64];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint buffer;
    private uint indexes;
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
        if (indexes != 0)
        {
            gl.DeleteBuffer(indexes);
            indexes = 0;
        }

        count = (uint)vertices.Length;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        return this;
    }

    /// <summary>Keeps triangles that share their corners, which a renderer lights once for all the faces that meet there.</summary>
    public VertexBuffer Fill(SharedCorners triangles)
    {
        Fill(triangles.Vertices.Span, BufferUsageARB.StaticDraw);
        (count, indexes) = ((uint)triangles.Indices.Length, gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexes);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles.Indices.Span, BufferUsageARB.StaticDraw);
        return this;
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        if (indexes == 0)
        {
            gl.DrawArrays(PrimitiveType.Triangles, 0, count);
        }
        else
        {
            gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
        }
    }

    /// <summary>Draws runs of triangles, given by their first corner and their number of corners.</summary>
    public void Draw(ReadOnlySpan<int> firsts, ReadOnlySpan<int> counts)
    {
        gl.BindVertexArray(layout);
        fixed (int* count = counts)
        {
            if (indexes == 0)
            {
                fixed (int* first = firsts)
                {
                    gl.MultiDrawArrays(PrimitiveType.Triangles, first, (uint*)count, (uint)firsts.Length);
                }

                return;
            }

            if (offsets.Length < firsts.Length)
            {
                offsets = new nint[Math.Max(firsts.Length, offsets.Length * 2)];
            }

            for (var i = 0; i < firsts.Length; i++)
            {
                offsets[i] = firsts[i] * sizeof(uint);
            }

            fixed (nint* offset = offsets)
            {
                gl.MultiDrawElements(PrimitiveType.Triangles, (uint*)count, DrawElementsType.UnsignedInt, (void**)offset, (uint)firsts.Length);
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
        if (indexes != 0)
        {
            gl.DeleteBuffer(indexes);
        }
    }
}
