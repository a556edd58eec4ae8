namespace Tarnvale.Desktop;

/// <summary>
/// Plain vertex-coloured triangles that fill the view as scenery does: a rolling slope of small facets from below the foot
/// of the view to above its top, drawn near to far. It tells what the renderer can do with nothing of the game around it.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private const float FieldOfView = 50;
    private const float EyeHeight = 3;
    private const float Nearest = 2.5f;
    private const float Farthest = 400;

    /// <summary>Of the view's half width, so that the slope reaches past its sides.</summary>
    private const float Overhang = 1.1f;

    /// <summary>The width over the height of the window that it is laid for.</summary>
    private const float Portrait = 9f / 16;

    /// <summary>How far the slope rises over its depth, as a share of the view's half height there: past the top of the view.</summary>
    private const float Rise = 1.1f;

    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec4 shade;
        void main() { shade = color; gl_Position = viewProjection * vec4(position, 1.0); }
        """;

    private const string FragmentSource = """
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    /// <summary>The tangent of half the field of view.</summary>
    private static readonly float HalfHeight = MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    private static readonly Color Near = new(0.36f, 0.52f, 0.22f);
    private static readonly Color Far = new(0.62f, 0.7f, 0.78f);

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly VertexBuffer slope;
    private readonly int viewProjection;

    /// <param name="triangles">Rounded down to an even number.</param>
    public BareLoop(GL gl, int triangles)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, VertexSource, FragmentSource);
        viewProjection = program.Locate("viewProjection");
        slope = new VertexBuffer(gl).Fill(Slope(triangles / 2), BufferUsageARB.StaticDraw);
    }

    /// <summary>Draws one frame into the surface.</summary>
    public void Draw(Surface surface)
    {
        surface.Bind(gl);
        gl.DepthMask(true);
        gl.ClearColor(Far.R, Far.G, Far.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        program.Use();
        program.Set(viewProjection, Projection(surface.Aspect));
        slope.Draw();
    }

    public void Dispose()
    {
        slope.Dispose();
        program.Dispose();
    }

    private static Matrix4x4 Projection(float aspect) => Matrix4x4.CreateTranslation(0, -EyeHeight, 0)
        * CameraView.Perspective(new Vector2(aspect, 1) * HalfHeight, Nearest / 2, Farthest * 2);

    /// <summary>Rows from near to far, spaced as the eye sees them; each cell of a row is two triangles.</summary>
    private static Vertex[] Slope(int cells)
    {
        var across = (int)MathF.Sqrt(cells);
        var rows = cells / across;
        var halfWidth = HalfHeight * Overhang * Portrait;
        var vertices = new List<Vertex>(rows * across * 6);
        for (var row = 0; row < rows; row++)
        {
            for (var cell = 0; cell < across; cell++)
            {
                var (a, b) = (Point(row, cell), Point(row, cell + 1));
                var (c, d) = (Point(row + 1, cell), Point(row + 1, cell + 1));
                var color = Color.Lerp(Near, Far, (float)row / rows).Shade(1 + (0.08f * Wobble(row, cell))).Packed;
                vertices.AddRange([Corner(a, color), Corner(c, color), Corner(b, color), Corner(b, color), Corner(c, color), Corner(d, color)]);
            }
        }

        return [.. vertices];

        Vector3 Point(int row, int cell)
        {
            var distance = Nearest * MathF.Pow(Farthest / Nearest, (float)row / rows);
            var height = (Rise * HalfHeight * distance * row / rows) + (0.3f * Wobble(row, cell));
            var sideways = ((2f * cell / across) - 1) * halfWidth * distance;
            return new Vector3(sideways, height, distance);
        }
    }

    private static Vertex Corner(Vector3 position, uint color) => new(position, Vector3.UnitY, color);

    private static float Wobble(int row, int cell) => MathF.Sin((row * 12.9898f) + (cell * 78.233f)) * 0.5f;
}
