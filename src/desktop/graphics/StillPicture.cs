namespace Tarnvale.Desktop;

/// <summary>
/// Without a GPU, sending the world's triangles takes most of a frame, while behind the home screen and its panels, or in
/// a hunt held still, nearly all of them stand where they stood. This keeps the colour and depth of what stood still, and
/// each frame starts from a copy of it, so that only what moves and what is see-through is sent again. The picture is the
/// same: solids hide one another by depth whatever their order, the backdrop fills only what the solids left, and
/// see-through things still come last, over everything.
/// </summary>
internal sealed unsafe class StillPicture : IDisposable
{
    /// <summary>Putting the picture on the window costs about what sending this many triangles does.</summary>
    private const int LeastTrianglesWorthKeeping = 4000;

    /// <summary>
    /// A frame that keeps a picture waits for it to be filled in. A camera that has only just stopped may soon move on,
    /// and a scene's first frames have enough to do. A picture that had to go is not made again for as long. The
    /// window's first frame keeps one at once, though, of all but what keeps moving: it is part of the start, which is
    /// slow anyway, and the frames after it have the most to do.
    /// </summary>
    private const int FramesAtRestBeforeKeeping = 30;

    private const string CornersSource = """
        const vec2 corners[3] = vec2[3](vec2(-1, -1), vec2(3, -1), vec2(-1, 3));
        void main() { gl_Position = vec4(corners[gl_VertexID], 0, 1); }
        """;

    private const string CopyingSource = """
        uniform sampler2D colour, depth;
        out vec4 shown;
        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            shown = texelFetch(colour, pixel, 0);
            gl_FragDepth = texelFetch(depth, pixel, 0).r;
        }
        """;

    /// <summary>Units of their own, so that the textures that the widgets keep bound stay so.</summary>
    private const int ColourUnit = 1;
    private const int DepthUnit = 2;

    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;
    private readonly uint noVertices;
    private readonly ShaderProgram copying;
    private readonly Dictionary<Component, Pose> kept = [];
    private Dictionary<Component, Pose> seen = [];
    private Dictionary<Component, Pose> seenBefore = [];
    private Sight sight;
    private Sight sightBefore;
    private Sight keptSight;
    private int keptSeen;
    private int framesAtRest;
    private bool isFirstFrame = true;
    private int stillTriangles;
    private bool backdropOutsideKept;
    private bool backdropMoved;

    public StillPicture(GL gl, int width, int height)
    {
        this.gl = gl;
        colour = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        depth = Texture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        Picture = new Surface(gl.GenFramebuffer(), width, height);
        Picture.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colour, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);

        copying = new ShaderProgram(gl, CornersSource, CopyingSource);
        copying.Use();
        gl.Uniform1(copying.Locate("colour"), ColourUnit);
        gl.Uniform1(copying.Locate("depth"), DepthUnit);
        noVertices = gl.GenVertexArray();

        uint Texture(InternalFormat format, PixelFormat layout, PixelType type)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            gl.BindTexture(TextureTarget.Texture2D, 0);
            return texture;
        }
    }

    public enum Plan
    {
        /// <summary>The frame is drawn as if there were no still picture.</summary>
        None,

        /// <summary>What stood still is drawn into the still picture first, then the rest over a copy of it.</summary>
        Keep,

        /// <summary>The rest is drawn over a copy of the still picture.</summary>
        Reuse,
    }

    /// <summary>Colour and depth, of the window's size.</summary>
    public Surface Picture { get; }

    public bool Fits(Surface screen) => Picture.Width == screen.Width && Picture.Height == screen.Height;

    /// <summary>Starts a frame's plan, from where the camera is, what it sees by and what it clears to.</summary>
    public void Begin(in Sight now)
    {
        (sight, keptSeen, stillTriangles, backdropOutsideKept, backdropMoved) = (now, 0, 0, false, false);
        seen.Clear();
    }

    /// <summary>Tells of a rigid mesh that is not see-through, or of part of the backdrop, as this frame places it.</summary>
    public void See(Component source, in Pose pose, bool backdrop)
    {
        seen[source] = pose;
        var isKept = kept.TryGetValue(source, out var keptPose) && keptPose == pose;
        var isStill = isFirstFrame || (seenBefore.TryGetValue(source, out var before) && before == pose);
        keptSeen += isKept ? 1 : 0;
        stillTriangles += isStill ? pose.Mesh.TriangleCount : 0;
        backdropOutsideKept |= backdrop && !isKept;
        backdropMoved |= backdrop && !isStill;
    }

    /// <summary>
    /// The picture is reused while the camera and everything in it stay as they were. Otherwise it is made again, once
    /// the camera has been at rest for a while, from what has not changed since the last frame, if the backdrop is among
    /// it and that is worth it. Whatever else the camera sees is drawn over it.
    /// </summary>
    public Plan Decide()
    {
        var plan = Plan.None;
        if (kept.Count > 0 && sight == keptSight && keptSeen == kept.Count && !backdropOutsideKept)
        {
            plan = Plan.Reuse;
        }
        else
        {
            // Also so that nothing that has left the world is held.
            kept.Clear();
            framesAtRest = isFirstFrame ? FramesAtRestBeforeKeeping : sight == sightBefore ? framesAtRest + 1 : 0;
            if (framesAtRest >= FramesAtRestBeforeKeeping && !backdropMoved && stillTriangles >= LeastTrianglesWorthKeeping)
            {
                foreach (var (source, pose) in seen)
                {
                    if (isFirstFrame || (seenBefore.TryGetValue(source, out var before) && before == pose))
                    {
                        kept.Add(source, pose);
                    }
                }

                (keptSight, plan, framesAtRest) = (sight, Plan.Keep, 0);
            }
        }

        (seen, seenBefore, sightBefore, isFirstFrame) = (seenBefore, seen, sight, false);
        return plan;
    }

    /// <summary>Whether the still picture has it, in a frame whose plan is not <see cref="Plan.None"/>.</summary>
    public bool Holds(Component source) => kept.ContainsKey(source);

    /// <summary>Has what follows drawn into the still picture, from the background.</summary>
    public void BeginPicture()
    {
        Picture.Bind(gl);
        gl.ClearTo(sight.Background);
    }

    /// <summary>Puts the still picture, colour and depth, on a surface of its size, and leaves that bound to be drawn on.</summary>
    public void Show(Surface screen)
    {
        screen.Bind(gl);
        copying.Use();
        Bind(colour, depth);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthRange(0, 1);

        // Only a depth test writes depth.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
        Bind(0, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Picture.Framebuffer);
        gl.DeleteTextures([colour, depth]);
        gl.DeleteVertexArray(noVertices);
        copying.Dispose();
    }

    private void Bind(uint colourTexture, uint depthTexture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ColourUnit);
        gl.BindTexture(TextureTarget.Texture2D, colourTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        gl.BindTexture(TextureTarget.Texture2D, depthTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>What the whole picture hangs on besides the meshes in it.</summary>
    public readonly record struct Sight(Matrix4x4 WorldToClip, Vector3 Eye, float BackdropRadius, Lighting Lighting, Color Background);

    /// <summary>All that a rigid mesh's pixels hang on.</summary>
    public readonly record struct Pose(Mesh Mesh, Matrix4x4 Place, Color Tint, Material Material);
}
