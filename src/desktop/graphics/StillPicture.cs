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
    /// so a picture that had to go is not made again for as long. A scene's first frame keeps one at once, though, of all
    /// but what keeps moving: it sends the whole world anyway, keeping costs it little more, and the frames after it,
    /// which have the most to do, need not send the world again.
    /// </summary>
    private const int FramesAtRestBeforeKeeping = 30;

    private const ClearBufferMask ColourAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;
    private readonly Dictionary<Component, Pose> kept = [];
    private Dictionary<Component, Pose> seen = [];
    private Dictionary<Component, Pose> seenBefore = [];
    private Sight sight;
    private Sight sightBefore;
    private Sight keptSight;
    private int keptSeen;
    private int framesAtRest;
    private bool isScenesFirstFrame = true;
    private int stillTriangles;
    private bool backdropOutsideKept;
    private bool backdropMoved;

    private StillPicture(GL gl, int width, int height, InternalFormat depthFormat)
    {
        this.gl = gl;
        Picture = new Surface(gl.GenFramebuffer(), width, height);
        Picture.Bind(gl);
        colour = Storage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Storage(
            depthFormat is InternalFormat.Depth24Stencil8 or InternalFormat.Depth32fStencil8 ? FramebufferAttachment.DepthStencilAttachment : FramebufferAttachment.DepthAttachment,
            depthFormat);

        uint Storage(FramebufferAttachment attachment, InternalFormat format)
        {
            var storage = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
            return storage;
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

    /// <summary>
    /// A picture for the window, whose depth it copies bit for bit, so it has the window's depth format; or null if the
    /// driver will copy depth to the window in none of the formats that could be it.
    /// </summary>
    /// <param name="window">Framebuffer 0.</param>
    public static StillPicture? For(GL gl, Surface window)
    {
        window.Bind(gl);
        var (bits, type) = (Depth(FramebufferAttachmentParameterName.DepthSize), Depth(FramebufferAttachmentParameterName.ComponentType));
        InternalFormat[] candidates = type == (int)GLEnum.Float ? [InternalFormat.DepthComponent32f, InternalFormat.Depth32fStencil8]
            : bits switch
            {
                16 => [InternalFormat.DepthComponent16],
                24 => [InternalFormat.DepthComponent24, InternalFormat.Depth24Stencil8],
                _ => [InternalFormat.DepthComponent32],
            };
        foreach (var format in candidates)
        {
            ClearErrors(gl);
            var picture = new StillPicture(gl, window.Width, window.Height, format);

            // Also has the driver get ready to copy, which would otherwise hold up the first frame that does.
            picture.Show(window);
            if (gl.GetError() == GLEnum.NoError)
            {
                return picture;
            }

            picture.Dispose();
        }

        ClearErrors(gl);
        return null;

        int Depth(FramebufferAttachmentParameterName name)
        {
            int value;
            gl.GetFramebufferAttachmentParameter(FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.Depth, name, &value);
            return value;
        }
    }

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
        var isStill = isScenesFirstFrame || (seenBefore.TryGetValue(source, out var before) && before == pose);
        keptSeen += isKept ? 1 : 0;
        stillTriangles += isStill ? pose.Mesh.TriangleCount : 0;
        backdropOutsideKept |= backdrop && !isKept;
        backdropMoved |= backdrop && !isStill;
    }

    /// <summary>Tells of a piece of the backdrop that the picture cannot hold, which keeps it from being used.</summary>
    public void SeeRestlessBackdrop() => (backdropOutsideKept, backdropMoved) = (true, true);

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
            framesAtRest = isScenesFirstFrame ? FramesAtRestBeforeKeeping : sight == sightBefore ? framesAtRest + 1 : 0;
            if (framesAtRest >= FramesAtRestBeforeKeeping && !backdropMoved && stillTriangles >= LeastTrianglesWorthKeeping)
            {
                foreach (var (source, pose) in seen)
                {
                    if (isScenesFirstFrame || (seenBefore.TryGetValue(source, out var before) && before == pose))
                    {
                        kept.Add(source, pose);
                    }
                }

                (keptSight, plan, framesAtRest) = (sight, Plan.Keep, 0);
            }
        }

        (seen, seenBefore, sightBefore, isScenesFirstFrame) = (seenBefore, seen, sight, false);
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

    /// <summary>Puts the still picture, colour and depth, on the window, and leaves that bound to be drawn on.</summary>
    public void Show(Surface window)
    {
        gl.Copy(Picture, window, ColourAndDepth);
        window.Bind(gl);
    }

    /// <summary>
    /// Lets go of the picture and of what the last frames saw, at a change of scene, so that nothing that has left the
    /// world is held. The next frame that plans a picture counts as the new scene's first.
    /// </summary>
    public void Forget()
    {
        (framesAtRest, keptSight, sightBefore, isScenesFirstFrame) = (0, default, default, true);
        kept.Clear();
        seen.Clear();
        seenBefore.Clear();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Picture.Framebuffer);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    private static void ClearErrors(GL gl)
    {
        for (var i = 0; i < 8 && gl.GetError() != GLEnum.NoError; i++)
        {
        }
    }

    /// <summary>What the whole picture hangs on besides the meshes in it.</summary>
    public readonly record struct Sight(Matrix4x4 WorldToClip, Vector3 Eye, float BackdropRadius, Lighting Lighting, Color Background);

    /// <summary>All that a rigid mesh's pixels hang on.</summary>
    public readonly record struct Pose(Mesh Mesh, Matrix4x4 Place, Color Tint, Material Material);
}
