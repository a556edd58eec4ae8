using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Collects the interface's triangles in order, and draws them in as few calls as their textures and clips allow.</summary>
internal sealed class FlatBatcher : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 color;
        out vec2 uv;
        out vec4 tint;
        void main() { gl_Position = position; uv = texturePoint; tint = color; }
        """;

    private const string TexturedSource = """
        uniform sampler2D image;
        in vec2 uv;
        in vec4 tint;
        out vec4 pixel;
        void main() { vec4 texel = textureLod(image, uv, 0.0); pixel = uv.x < -0.5 ? tint : texel * tint; }
        """;

    private const string PlainSource = """
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = tint; }
        """;

    private readonly GL gl;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<(GpuTexture? Texture, PixelRect? Clip, int Start)> batches = [];

    public FlatBatcher(GL gl)
    {
        this.gl = gl;
        (textured, plain) = (new ShaderProgram(gl, VertexSource, TexturedSource), new ShaderProgram(gl, VertexSource, PlainSource));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Describe<Corner>(
            new(4, VertexAttribPointerType.Float),
            new(2, VertexAttribPointerType.Float),
            new(4, VertexAttribPointerType.UnsignedByte, Normalized: true));
    }

    /// <summary>The texture point of a corner that shows its colour alone.</summary>
    public static Vector2 NoTexture => new(-1);

    /// <summary>What limits the triangles added from now on, from the surface's bottom left.</summary>
    public PixelRect? Clip { get; set; }

    /// <summary>Chooses the texture of the triangles that follow. Null is for plain colour, which it draws faster.</summary>
    public void Use(GpuTexture? texture)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
        {
            batches.Add((texture, Clip, corners.Count));
        }
    }

    /// <summary>For a little plain colour, which is not worth a batch of its own.</summary>
    public void UseAny() => Use(batches.Count > 0 ? batches[^1].Texture : null);

    /// <summary>Every three make a triangle. The colour is premultiplied.</summary>
    public void Add(Vector4 position, Vector2 texturePoint, uint color) => corners.Add(new Corner(position, texturePoint, color));

    public void Flush()
    {
        if (corners.Count > 0)
        {
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.CullFace);
            gl.Enable(EnableCap.Blend);
            gl.BindVertexArray(layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
            for (var i = 0; i < batches.Count; i++)
            {
                Draw(batches[i].Texture, batches[i].Clip, batches[i].Start, i + 1 < batches.Count ? batches[i + 1].Start : corners.Count);
            }

            gl.Disable(EnableCap.ScissorTest);
        }

        corners.Clear();
        batches.Clear();
        Clip = null;
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    private void Draw(GpuTexture? texture, PixelRect? clip, int start, int end)
    {
        (texture is null ? plain : textured).Use();
        texture?.Bind();
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } box)
        {
            gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        }

        gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(Vector4 Position, Vector2 TexturePoint, uint Color);
}
