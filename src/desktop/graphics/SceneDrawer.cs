using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Draws what one camera sees: solid things near to far, the backdrop where they left room, then see-through things far to near.</summary>
internal sealed class SceneDrawer(GL gl) : IDisposable
{
    private const int MeshIdleFrames = 10;
    private const int TrianglesPerFlush = 12000;

    /// <summary>Triangles of meshes out of sight uploaded in a frame, of which the last mesh may go over.</summary>
    private const int TrianglesAheadPerFrame = 16000;

    /// <summary>Stands for the runs of a mesh drawn as a whole.</summary>
    private const int WholeMesh = -1;

    /// <summary>Depths above this are the backdrop's, which keeps it behind the world and in order within itself.</summary>
    private const double WorldDepth = 0.75;

    private const float BackdropNearShare = 0.002f;

    /// <summary>A pose may reach outside the box of the mesh at rest.</summary>
    private const float PoseReach = 0.8f;

    private static readonly Comparison<Item> DrawingOrder = static (a, b) =>
        a.Stage != b.Stage ? a.Stage - b.Stage : a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Index - b.Index;

    private readonly MeshProgram rigid = new(gl, skinned: false);
    private readonly MeshProgram skinned = new(gl, skinned: true);
    private readonly IdleCache<Mesh, VertexBuffer> meshes = new(MeshIdleFrames, buffer => buffer.Dispose());
    private readonly VertexBuffer liveBuffer = new(gl);
    private readonly List<Vertex> liveVertices = [];
    private readonly List<Item> items = [];
    private int[] runFirsts = new int[64];
    private int[] runCounts = new int[64];
    private float backdropRadius;
    private int shownScene;
    private int trianglesAhead;

    private enum Stage
    {
        Solid,
        SolidBackdrop,
        BlendedBackdrop,
        Blended,
    }

    public int MeshCount => meshes.Count;

    /// <summary>Triangles sent since this was last set to 0.</summary>
    public int Triangles { get; set; }

    /// <summary>Draws into a surface, which is bound, or starts it from a still picture of its size.</summary>
    /// <param name="still">For the window's only camera, if there is a still picture.</param>
    /// <param name="background">That the surface was cleared to.</param>
    public void Draw(RenderWorld world, Camera camera, in CameraView view, Surface surface, StillPicture? still = null, Color background = default)
    {
        Gather(world, camera.CullingMask, view);
        var lighting = camera.Lighting ?? world.Lighting;
        var plan = still is null ? StillPicture.Plan.None : Plan(still, view, lighting, background);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        if (plan == StillPicture.Plan.Keep)
        {
            still!.BeginPicture();
            DrawItems(camera, view, lighting, still, inPicture: true);
        }

        if (plan != StillPicture.Plan.None)
        {
            still!.Show(surface);
        }

        DrawItems(camera, view, lighting, plan == StillPicture.Plan.None ? null : still, inPicture: false);
        items.Clear();
        gl.DepthRange(0, WorldDepth);

        // The threads fill in the last of the world while this one goes on to what is drawn over it.
        gl.Flush();
    }

    /// <summary>Draws nothing in every way there is, because a driver compiles each way when it first meets it.</summary>
    public void WarmUp()
    {
        liveBuffer.Fill(new Vertex[3], BufferUsageARB.StreamDraw);
        using var shared = new VertexBuffer(gl).Fill(SharedCorners.Of(new Vertex[3]));
        (runFirsts[0], runCounts[0]) = (0, 3);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (var program in new[] { rigid, skinned })
        {
            program.Use();
            foreach (var blended in new[] { false, true })
            {
                SetBlended(blended);
                liveBuffer.Draw();
                shared.Draw();
                DrawRuns(shared, runs: 1);
            }
        }
    }

    /// <summary>A mesh stays on the GPU while it is in the world, also under a tab that hides it, and goes soon after it has left.</summary>
    /// <returns>Whether the frame shows another scene than the last.</returns>
    public bool BeginFrame(Runtime runtime)
    {
        foreach (var view in runtime.Rendering.Meshes)
        {
            meshes.TryGet(view.Mesh, out _);
        }

        trianglesAhead = TrianglesAheadPerFrame;

        // The last map makes room before the next is uploaded, and a new scene's first frame waits only for what it shows.
        if (shownScene == runtime.Scenes.Current)
        {
            return false;
        }

        shownScene = runtime.Scenes.Current;
        meshes.ReleaseUnusedThisFrame();
        trianglesAhead = 0;
        return true;
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        liveBuffer.Dispose();
        rigid.Dispose();
        skinned.Dispose();
    }

    /// <summary>
    /// Rigid solids and the backdrop may be in the still picture, unless they keep moving. What is see-through is drawn
    /// over what is behind it, every frame.
    /// </summary>
    private StillPicture.Plan Plan(StillPicture still, in CameraView view, Lighting lighting, Color background)
    {
        still.Begin(new StillPicture.Sight(view.WorldToClip, view.Eye, backdropRadius, lighting, background));
        foreach (var item in items)
        {
            var backdrop = item.Stage is Stage.SolidBackdrop or Stage.BlendedBackdrop;
            if (item.Source is MeshView { KeepsMoving: false } mesh and not SkinnedMeshView && item.Stage != Stage.Blended)
            {
                still.See(mesh, new StillPicture.Pose(mesh.Mesh, PlaceOf(mesh, view.Eye), mesh.Tint, mesh.Material), backdrop);
            }
            else if (backdrop)
            {
                still.SeeRestlessBackdrop();
            }
        }

        return still.Decide();
    }

    /// <param name="still">Null draws every item.</param>
    /// <param name="inPicture">Draws those that the still picture holds, or those that it does not.</param>
    private void DrawItems(Camera camera, in CameraView view, Lighting lighting, StillPicture? still, bool inPicture)
    {
        Stage? stage = null;
        foreach (var item in items)
        {
            if (still is not null && still.Holds(item.Source) != inPicture)
            {
                continue;
            }

            if (item.Stage != stage)
            {
                stage = item.Stage;
                Begin(item.Stage, view, lighting);
            }

            if (item.Source is MeshView mesh)
            {
                DrawMesh(mesh, view, item.Stage is Stage.SolidBackdrop or Stage.BlendedBackdrop);
            }
            else
            {
                DrawLive((LiveGeometry)item.Source, Viewpoint.Of(camera.Node));
            }
        }
    }

    private static bool IsIn(int mask, Component component) => (mask & (1 << component.Node.Layer)) != 0;

    private static Matrix4x4 PlaceOf(MeshView mesh, Vector3 eye) =>
        mesh.Material.Backdrop ? mesh.Node.WorldMatrix with { Translation = eye } : mesh.Node.WorldMatrix;

    private void Gather(RenderWorld world, int mask, in CameraView view)
    {
        backdropRadius = 0;
        foreach (var mesh in world.Meshes)
        {
            if (IsIn(mask, mesh) && mesh.Tint.A > 0 && mesh.Mesh.TriangleCount > 0)
            {
                Gather(mesh, view);
            }
        }

        foreach (var live in world.Live)
        {
            if (IsIn(mask, live))
            {
                var distance = Vector3.Distance(live.Node.Position, view.Eye);
                items.Add(new Item(live, live.Material.Blend == Blend.Opaque ? Stage.Solid : Stage.Blended, -distance, items.Count));
            }
        }

        items.Sort(DrawingOrder);
    }

    private void Gather(MeshView mesh, in CameraView view)
    {
        var (bounds, place) = (mesh.Mesh.Bounds, PlaceOf(mesh, view.Eye));
        var blended = mesh.Material.Blend != Blend.Opaque || mesh.Tint.A < 1;
        var distance = Vector3.Distance(Vector3.Transform(bounds.Center, place), view.Eye);
        if (mesh.Material.Backdrop)
        {
            backdropRadius = MathF.Max(backdropRadius, distance + (bounds.Size * mesh.Node.WorldScale).Length());
            items.Add(new Item(mesh, blended ? Stage.BlendedBackdrop : Stage.SolidBackdrop, 0, items.Count));
        }
        else if (view.MaySee(bounds.Center, mesh is SkinnedMeshView ? new Vector3(bounds.Size.Length() * PoseReach) : bounds.Size / 2, place))
        {
            items.Add(new Item(mesh, blended ? Stage.Blended : Stage.Solid, blended ? -distance : distance, items.Count));
        }
        else
        {
            UploadAhead(mesh.Mesh);
        }
    }

    /// <summary>Also what is out of sight is uploaded, some each frame, and kept, so that once a scene has settled turning round never stalls.</summary>
    private void UploadAhead(Mesh mesh)
    {
        if (trianglesAhead > 0 && !meshes.Contains(mesh))
        {
            BufferOf(mesh);
            trianglesAhead -= mesh.TriangleCount;
        }
    }

    private void Begin(Stage stage, in CameraView view, Lighting lighting)
    {
        var backdrop = stage is Stage.SolidBackdrop or Stage.BlendedBackdrop;
        var worldToClip = backdrop ? view.WorldToClipBetween(backdropRadius * BackdropNearShare, backdropRadius) : view.WorldToClip;
        rigid.SetView(worldToClip, view.Eye, lighting);
        skinned.SetView(worldToClip, view.Eye, lighting);
        gl.DepthRange(backdrop ? WorldDepth : 0, backdrop ? 1 : WorldDepth);
        SetBlended(stage is Stage.Blended or Stage.BlendedBackdrop);
    }

    private void SetBlended(bool blended)
    {
        gl.Switch(EnableCap.Blend, blended);
        gl.DepthMask(!blended);
    }

    private void DrawMesh(MeshView mesh, in CameraView view, bool backdrop)
    {
        var place = PlaceOf(mesh, view.Eye);
        var buffer = BufferOf(mesh.Mesh);
        var (runs, triangles) = mesh is SkinnedMeshView ? (WholeMesh, buffer.Triangles) : ChooseParts(mesh.Mesh, place, view, backdrop);
        if (triangles == 0)
        {
            return;
        }

        if (mesh is SkinnedMeshView posed)
        {
            skinned.SetSurface(mesh.Material, mesh.Tint);
            skinned.SetPose(posed);
        }
        else
        {
            rigid.SetSurface(mesh.Material, mesh.Tint);
            rigid.SetPlace(place);
        }

        SetSides(mesh.Material, mirrored: place.GetDeterminant() < 0);
        if (mesh.Material.Blend == Blend.Opaque && mesh.Tint.A < 1)
        {
            DrawDepthAlone(buffer, runs);
        }

        Send(buffer, runs, triangles);
    }

    /// <summary>Lists the runs of corners of the parts that may be in sight, neighbours joined, or gives <see cref="WholeMesh"/>.</summary>
    private (int Runs, int Triangles) ChooseParts(Mesh mesh, in Matrix4x4 place, in CameraView view, bool backdrop)
    {
        var parts = mesh.Parts;
        if (parts.Count == 0)
        {
            return (WholeMesh, mesh.TriangleCount);
        }

        var (nearest, farthest) = backdrop ? (backdropRadius * BackdropNearShare, backdropRadius) : view.Depths;
        var (runs, triangles) = (0, 0);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!view.MaySee(part.Bounds.Center, part.Bounds.Size / 2, place, nearest, farthest))
            {
                continue;
            }

            triangles += part.TriangleCount;
            if (runs > 0 && runFirsts[runs - 1] + runCounts[runs - 1] == part.FirstTriangle * 3)
            {
                runCounts[runs - 1] += part.TriangleCount * 3;
                continue;
            }

            if (runs == runFirsts.Length)
            {
                Array.Resize(ref runFirsts, runs * 2);
                Array.Resize(ref runCounts, runs * 2);
            }

            (runFirsts[runs], runCounts[runs]) = (part.FirstTriangle * 3, part.TriangleCount * 3);
            runs++;
        }

        return (runs, triangles);
    }

    private void DrawRuns(VertexBuffer buffer, int runs)
    {
        if (runs == WholeMesh)
        {
            buffer.Draw();
        }
        else
        {
            buffer.Draw(runFirsts.AsSpan(0, runs), runCounts.AsSpan(0, runs));
        }
    }

    /// <summary>Lets a solid that is fading show its nearest surface only, and not its insides.</summary>
    private void DrawDepthAlone(VertexBuffer buffer, int runs)
    {
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        DrawRuns(buffer, runs);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
    }

    private void DrawLive(LiveGeometry live, in Viewpoint viewer)
    {
        liveVertices.Clear();
        live.Draw(liveVertices, viewer);
        if (liveVertices.Count > 0)
        {
            rigid.SetSurface(live.Material, Color.White);
            rigid.SetPlace(Matrix4x4.Identity);
            SetSides(live.Material, mirrored: false);
            var buffer = liveBuffer.Fill(CollectionsMarshal.AsSpan(liveVertices), BufferUsageARB.StreamDraw);
            Send(buffer, WholeMesh, buffer.Triangles);
        }
    }

    /// <summary>A software renderer fills no pixel before a flush. Early ones let its threads do that while this one sends more.</summary>
    private void Send(VertexBuffer buffer, int runs, int triangles)
    {
        DrawRuns(buffer, runs);
        Triangles += triangles;
        if (Triangles % TrianglesPerFlush < triangles)
        {
            gl.Flush();
        }
    }

    private void SetSides(Material material, bool mirrored)
    {
        gl.Switch(EnableCap.CullFace, !material.TwoSided);
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private VertexBuffer BufferOf(Mesh mesh) =>
        meshes.TryGet(mesh, out var buffer) ? buffer : meshes.Put(mesh, new VertexBuffer(gl).Fill(mesh.Triangles));

    private readonly record struct Item(Component Source, Stage Stage, float Rank, int Index);
}
