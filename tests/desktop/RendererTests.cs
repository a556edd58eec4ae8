/*
 * Checks the renderer by building small worlds, drawing them and comparing single pixels,
 * triangles sent and GPU resources held. Draw runs a frame of the world and captures it into the
 * bitmap that AssertPixels reads. DrawToWindow draws to the window without running the world, for
 * what the renderer carries over from one window frame to the next. AssertWindowShowsTheCapture
 * ties the two together by requiring equal pixels from both. Each test gets its own world, GL
 * window and renderer, and disposal ends it with a check for GL errors.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tarnvale.Desktop;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Desktop;

/// <summary>Draws small worlds with the real renderer and reads their pixels. Points are screen units from the centre, y up.</summary>
[Collection(VirtualDisplay.Collection)]
public sealed class RendererTests : IDisposable
{
    private const int Width = 180;
    private const int Height = 320;

    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Material Unlit = new() { Lit = false };

    private readonly TestWorld world = new();
    private readonly GlWindow window = new();
    private readonly Renderer renderer;
    private readonly Camera camera;
    private readonly UiRect canvas;
    /// <summary>
    /// Set by Draw and by AssertWindowShowsTheCapture, one of which must run before AssertPixels.
    /// </summary>
    private Bitmap? frame;

    public RendererTests()
    {
        renderer = new Renderer(window.Gl, samples: 1);

        // At this angle a point one unit ahead and one unit up is at the top of the screen.
        camera = world.Spawn().Add(new Camera { FieldOfView = 90 });
        canvas = world.Spawn().Add(new ScreenCanvas()).Rect;
    }

    [LinuxFact]
    public void SpaceIsLeftHandedWithClockwiseFrontsAndNearThingsInFront()
    {
        // Half the screen's height is 640 units, so this square is centred at 3 / 10 * 640 = 192
        // and 6 / 10 * 640 = 384. The green one lies on the same line of sight, twice as far, and
        // must be hidden.
        Square(new Vector3(3, 6, 10), Color.Red);
        Square(new Vector3(6, 12, 20), Color.Green);
        // Turned by half a circle it shows its back, which is not drawn. The mirrored square after
        // it also has its winding reversed, yet must stay visible.
        Square(new Vector3(-3, 0, 10), Color.Red).Node.LocalEuler = new Vector3(0, 180, 0);
        Square(new Vector3(0, -6, 10), Blue).Node.LocalScale = new Vector3(-1, 1, 1);
        // Its centre is at 30 / 10 * 640 = 1920, far beyond the screen's edge at 360. The other
        // four squares make the 8 triangles allowed below.
        Square(new Vector3(30, 0, 10), Color.White);
        Draw();

        AssertPixels((192, 384, Color.Red), (-192, 0, Color.Black), (0, -384, Blue));
        Assert.True(renderer.Triangles <= 8, "What is out of sight is not sent.");
    }

    [LinuxFact]
    public void ASceneUploadsWhatIsInSightAtOnceAndWhatIsOutOfSightOverTheFramesAfter()
    {
        // Behind the camera, each larger than a frame's share of uploads.
        var behind = Enumerable.Range(0, 4).Select(i =>
        {
            // Each mesh has 10,000 squares of six corners, 60,000 vertices in all.
            var corners = Enumerable.Range(0, 10_000).SelectMany(_ => SquareMesh(Color.Green, 0).Corners()).ToArray();
            return world.Spawn("behind", new Vector3(i, 0, -10)).Add(new MeshView(new Lazy<Mesh>(new Mesh(corners))) { Material = Unlit });
        }).ToArray();
        Square(new Vector3(0, 0, 10), Color.Red);

        Draw();
        AssertPixels((0, 0, Color.Red));
        Assert.Equal(1, renderer.Resources);

        // The capture uploaded the red square alone. Each window frame then adds one of the large
        // meshes: 2 resources after this frame, and 5 after three more.
        DrawToWindow(1);
        Assert.Equal(2, renderer.Resources);

        DrawToWindow(behind.Length - 1);
        Assert.Equal(behind.Length + 1, renderer.Resources);
    }

    [LinuxFact]
    public void OfAMeshInPartsOnlyThoseThatMayBeInSightAreSent()
    {
        // A strip of squares from far left to far right; the view takes in a few near the middle, one of them cut by its edge.
        var squares = Enumerable.Range(-50, 100).ToArray();
        var vertices = squares.SelectMany(x => SquareMesh(x % 2 == 0 ? Color.Red : Color.Green, 0).Corners()
            .Select(corner => corner with { Position = (corner.Position / 4) + new Vector3(x + 0.55f, 0, 0) })).ToArray();
        // A square is two triangles, so the squares start at triangles 0, 2, 4 and so on, and a
        // part of four triangles holds two neighbours.
        var mesh = Mesh.InParts(vertices, [.. squares.Select((_, i) => i * 2)], trianglesPerPart: 4);
        world.Spawn("strip", new Vector3(0, 0, 10)).Add(new MeshView(new Lazy<Mesh>(mesh)) { Material = Unlit });
        Draw();

        // One unit is 64 on the screen at this depth. Square 0 is centred at 0.55 * 64 = 35 and
        // ends at 51, so 67 falls in the gap before square 1, centred at 99.
        AssertPixels((35, 0, Color.Red), (67, 0, Color.Black), (99, 0, Color.Green), (350, 0, Color.Green), (-345, 0, Color.Red), (35, 100, Color.Black));
        // The screen ends at 360 / 64 = 5.6 units to either side, which takes in squares -6 to 5:
        // 12 squares or 24 triangles. The upper bound leaves room for two parts more than that.
        Assert.InRange(renderer.Triangles, 24, 32);
    }

    [LinuxFact]
    public void LightFogFadingAndGlowGiveTheDocumentedColours()
    {
        camera.Lighting = new Lighting
        {
            ToSun = -Vector3.UnitZ,
            Sun = new Color(0.5f, 0, 0),
            SkyLight = new Color(0, 1, 0),
            GroundLight = Color.Black,
            Fog = Blue,
            FogStart = 20,
            FogEnd = 30,
            MaxFog = 0.5f,
        };
        // Facing the sun squarely it takes all of its red 0.5, and with an upright surface half of
        // the green from the sky: (0.5, 0.5, 0). It is nearer than FogStart, so no blue is mixed
        // in.
        Square(new Vector3(0, 0, 10), Color.White, Material.Solid);
        // At 40 it is past FogEnd, where the fog is held to MaxFog: half red and half blue.
        Square(new Vector3(0, 20, 40), Color.Red);
        // Both this square and the glowing one after it are centred at -320, as 5 / 10 equals 4 /
        // 8. The half-faded red over black gives 0.5, and the glow adds its green without covering
        // it.
        Square(new Vector3(0, -5, 10), Color.Red).SetFloat(MeshView.OpacityParameter, 0.5f);
        Square(new Vector3(0, -4, 8), Color.Green, Material.Glow);
        Draw();

        AssertPixels((0, 0, new Color(0.5f, 0.5f, 0)), (0, 320, new Color(0.5f, 0, 0.5f)), (0, -320, new Color(0.5f, 1, 0)));
    }

    [LinuxFact]
    public void ABackdropFollowsTheCameraBehindEverythingAndLaterCamerasDrawOverEarlierOnes()
    {
        camera.Node.Position = new Vector3(500, 0, 0);
        camera.CullingMask = 1;
        // It is placed at the origin with the camera at x = 500, and its corners are one unit
        // ahead. It still has to fill the view and stay behind a square 1000 units away.
        Square(Vector3.Zero, Blue, Material.Sky, ahead: 1);
        Square(new Vector3(500, 500, 1000), Color.Red).Node.LocalScale = new Vector3(50);
        Square(new Vector3(500, 0, 5), Color.Red);
        Square(new Vector3(0, 0, 40), Color.Green).Node.Layer = 3;
        // This camera sees layer 3 alone and has no background, so it leaves the earlier picture
        // in place. Its green square covers the red one although it is farther away; with Depth at
        // -1 it is drawn first and gets covered instead.
        var overlay = world.Spawn().Add(new Camera { Depth = 1, CullingMask = 1 << 3, Background = null });
        Draw();
        AssertPixels((0, -500, Blue), (0, 320, Color.Red), (0, 0, Color.Green));

        overlay.Depth = -1;
        Draw();
        AssertPixels((0, 0, Color.Red));
    }

    [LinuxFact]
    public void ASkinFollowsItsBones()
    {
        var node = world.Spawn("animal", new Vector3(0, 0, 10));
        Node[] bones = [node.AddChild("still"), node.AddChild("moving")];
        var mesh = new Lazy<Mesh>(SquareMesh(Color.Red, 0, BoneWeight.Between(0, 1, 0.5f)));
        node.Add(new SkinnedMeshView(mesh, node, bones) { Material = Unlit });
        // Each corner is weighted half to either bone, so moving one bone up by 6 lifts the square
        // by 3: 3 / 10 * 640 = 192.
        bones[1].LocalPosition = new Vector3(0, 6, 0);
        Draw();

        AssertPixels((0, 192, Color.Red), (0, 0, Color.Black));
    }

    [LinuxFact]
    public void AStretchedPictureKeepsItsRimAndIsCroppedByFillAndClip()
    {
        var framed = new CountedPicture(border: 20);
        // The rim must stay 20 units wide on a picture stretched from 80 to 600. From the left
        // edge at -300, the point -286 is 14 units in and red, and -270 is 30 units in and blue.
        // Plain stretching would make the rim 150 wide.
        canvas.AddRect("whole").Place(0, 400, 600, 200).Add(new Image { Texture = framed });
        // A quarter of 600 is 150, so the picture is cut off at -150 and keeps its left rim,
        // rather than being squeezed into that space.
        canvas.AddRect("filled").Place(0, 100, 600, 200).Add(new Image { Texture = framed, FillAmount = 0.25f });
        // The clipper spans 0 to 200 across and -250 to -150 down, so the points at 190 and 210,
        // and at -160 and -140, lie on either side of its edges.
        var clipper = canvas.AddRect("clipper").Place(100, -200, 200, 100).Add(new Clipper());
        clipper.Rect.AddRect("clipped").Sized(2000, 2000).Add(new Image { Color = Color.Green.WithAlpha(0.5f) });
        // A quarter of a radial fill covers the upper right quadrant.
        canvas.AddRect("dial").Place(0, -500, 200, 200).Add(new Image { FillShape = FillShape.Radial, FillAmount = 0.25f });
        Draw();

        AssertPixels((-286, 400, Color.Red), (-270, 400, Blue), (0, 486, Color.Red), (0, 470, Blue), (306, 400, Color.Black));
        AssertPixels((-286, 100, Color.Red), (-160, 100, Blue), (-140, 100, Color.Black));
        AssertPixels((190, -160, new Color(0, 0.5f, 0)), (210, -160, Color.Black), (190, -140, Color.Black));
        AssertPixels((50, -450, Color.White), (-50, -450, Color.Black), (50, -550, Color.Black));
    }

    [LinuxFact]
    public void ATargetIsDrawnUprightOnlyWhileShownAndAWorldCanvasStandsInTheWorld()
    {
        var target = new RenderTarget("view", new Vector2(200, 200));
        (camera.Background, camera.CullingMask) = (Blue, 1);
        // A mask has one bit for each layer, so 2 selects layer 1, where the red square is, and
        // the main camera's 1 selects layer 0.
        world.Spawn().Add(new Camera { Target = target, Background = Color.Clear, CullingMask = 2, FieldOfView = 90 });
        Square(new Vector3(0, 2, 4), Color.Red).Node.Layer = 1;
        var bar = world.Spawn("bar", new Vector3(0, -5, 10)).Add(new WorldCanvas());
        bar.Rect.AddRect("fill").Sized(4, 1).Add(new Image { Color = Color.Green, FillAmount = 0.5f });
        Draw();
        // No image shows the target yet, so its camera must not send the square.
        Assert.Equal(0, renderer.Triangles);

        canvas.AddRect("view").Sized(200, 200).Add(new Image { Texture = target });
        Draw();
        // In the target the square is centred at 2 / 4 * 100 = 50 above the middle, and an
        // upside-down picture would put it at -50. The clear background lets the main camera's
        // blue through. The bar is 256 units wide and half filled from the left, so -100 is green
        // and 100 is not.
        AssertPixels((0, 50, Color.Red), (0, -50, Blue), (-100, -320, Color.Green), (100, -320, Blue));
    }

    [LinuxFact]
    public void TargetsOfOneSizeEachShowTheirOwnPicture()
    {
        var (left, right) = (new RenderTarget("left", new Vector2(100, 100)), new RenderTarget("right", new Vector2(100, 100)));
        camera.CullingMask = 0;
        world.Spawn().Add(new Camera { Target = left, Background = Color.Clear, CullingMask = 2, FieldOfView = 90 });
        world.Spawn().Add(new Camera { Target = right, Background = Blue, CullingMask = 4, FieldOfView = 90 });
        Square(new Vector3(0, 0, 4), Color.Red).Node.Layer = 1;
        // Two units up, this square leaves the middle of the right picture blue, whereas the left
        // one has red there. A picture shown in the wrong place would thus change the colours
        // checked below.
        Square(new Vector3(0, 2, 4), Color.Green).Node.Layer = 2;
        canvas.AddRect("left").Place(-100, 0, 200, 200).Add(new Image { Texture = left });
        canvas.AddRect("right").Place(100, 0, 200, 200).Add(new Image { Texture = right });
        Draw();

        // Both were drawn through one multisampled surface, each in turn.
        AssertPixels((-100, 0, Color.Red), (-100, 80, Color.Black), (100, 50, Color.Green), (100, 0, Blue), (100, -50, Blue));
    }

    [LinuxFact]
    public void LiveGeometryTurnedPicturesAndChangingBitmapsReachTheScreen()
    {
        world.Spawn("in the world", new Vector3(0, 5, 10)).Add(new LiveSquare(halfSide: 1));
        canvas.AddRect("on the canvas").At(0, -320).Add(new LiveSquare(halfSide: 50));
        var turned = canvas.AddRect("turned").Sized(400, 80).Add(new Image { Texture = new CountedPicture(border: 0) });
        turned.Node.LocalEuler = new Vector3(0, 0, 90);
        var video = new Bitmap("video", 1, 2);
        canvas.AddRect("video").Place(200, 0, 100, 400).Add(new Image { Texture = video });
        // This first draw puts the bitmap on the screen before it changes, so the second draw must
        // notice MarkChanged and send it again.
        Draw();

        MemoryMarshal.Cast<byte, uint>(video.Pixels.AsSpan())[0] = Color.White.Packed;
        video.MarkChanged();
        Draw();
        // Turned upright, the picture reaches 200 units up and 40 to the side. That makes (0, 160)
        // part of its red end and leaves (100, 0) outside it.
        AssertPixels((0, 320, Color.Green), (0, -320, Color.Green), (0, 0, Blue), (0, 160, Color.Red), (100, 0, Color.Black));
        AssertPixels((200, 150, Color.White), (200, -150, Color.Black));
    }

    [LinuxFact]
    public void APopInIsNotRepaintedOnItsWayAndEndsSharp()
    {
        var picture = new CountedPicture(border: 0);
        var node = canvas.AddRect("panel").Sized(400, 400).Add(new Image { Texture = picture }).Node;
        node.LocalScale = Vector3.Zero;
        node.TweenScale(1.2f, 0.3f).Eased(Ease.BackOut);
        for (var i = 0; i < 40; i++)
        {
            Draw(isStill: false);
        }

        // The panel is 400 units, or 100 pixels, at its natural size and 120 at the final scale of
        // 1.2. The sizes in between, including the overshoot of the easing, must make do with a
        // print that exists.
        Assert.Equal([100, 120], picture.PaintedWidths);
    }

    [LinuxFact]
    public void AHiddenPageIsPaintedAheadAndShowsTheSameWithoutPaintingAgain()
    {
        var picture = new CountedPicture(border: 20);
        var page = canvas.AddRect("page").Sized(300, 200).Add(new Image { Texture = picture }).Node;
        page.Active = false;
        var patience = TimeSpan.FromSeconds(30);
        // Painting may not have begun when the loop starts, so IsPaintingAhead being false is not
        // enough to end it; a print must exist too. The time limit turns a wait without end into a
        // failure.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); renderer.IsPaintingAhead || picture.PaintedWidths.Count == 0; DrawToWindow(1))
        {
            Assert.True(clock.Elapsed < patience, "Nothing was painted ahead.");
        }

        page.Active = true;
        Draw();
        // Showing the page must use the print made while it was hidden; a second entry would mean
        // that it was painted again.
        Assert.Single(picture.PaintedWidths);
        AssertPixels((0, 0, Blue), (140, 90, Color.Red));
    }

    [LinuxFact]
    public void TheWindowSendsAgainOnlyWhatMovedAndShowsWhatDrawingEverythingWould()
    {
        camera.Background = null;
        Square(Vector3.Zero, Blue, Material.Sky, ahead: 1);
        var still = world.Spawn("still", new Vector3(-1, 0, 10)).Add(new MeshView(new Lazy<Mesh>(ManySquares(Color.Red))) { Material = Unlit });
        var moving = Square(new Vector3(-2.6f, 0.5f, 12), Color.Green);
        Square(new Vector3(0, 0, 8), Color.White.WithAlpha(0.5f), Material.Veil);

        // Once the camera has been at rest for a while, a frame keeps what stood still, and the next starts from it.
        for (var i = 0; i < 40; i++)
        {
            moving.Node.Position += new Vector3(0.04f, 0, 0);
            DrawToWindow(1);
        }

        // Triangles is read before the comparison, because a capture sets it as well. The still
        // mesh alone has 5000, so a count below 10 proves that it was not sent.
        Assert.True(renderer.Triangles < 10, $"It sent {renderer.Triangles} triangles.");
        // By now the moving square is at (-1, 0.5, 12), partly behind the still one. At y = 30 the
        // white veil lies over red; at 72 it lies over green, since the still square ends at 64.
        // The point at -120 is left of the veil and shows plain red.
        AssertWindowShowsTheCapture((-60, 30, new Color(1, 0.5f, 0.5f)), (-60, 72, new Color(0.5f, 1, 0.5f)), (-120, 50, Color.Red));

        still.Node.Position = new Vector3(2, -2, 10);
        DrawToWindow(1);
        Assert.True(renderer.Triangles > 5000, "What stood still and has moved is sent again.");
        AssertWindowShowsTheCapture((128, -128, Color.Red), (-60, 30, new Color(0.5f, 1, 0.5f)), (-120, 50, Blue));
    }

    [LinuxFact]
    public void TheWindowsFirstFrameKeepsAPictureOfAllButWhatKeepsMoving()
    {
        StillSquares();
        var (restless, moved) = (Square(new Vector3(2, 5, 10), Color.Green), Square(new Vector3(-2, -5, 10), Color.Green));
        // This must be set before the first frame, so that the square is left out of the picture
        // and can move without spoiling it.
        restless.KeepsMoving = true;
        DrawToWindow(1);

        restless.Node.Position += Vector3.UnitX;
        DrawToWindow(1);
        Assert.True(renderer.Triangles < 10, $"It sent {renderer.Triangles} triangles.");
        AssertWindowShowsTheCapture((192, 320, Color.Green));

        // As under a page that hides the world.
        camera.Enabled = false;
        DrawToWindow(3);
        camera.Enabled = true;
        DrawToWindow(1);
        Assert.True(renderer.Triangles < 10, "The picture outlives frames without the world.");

        moved.Node.Position += Vector3.UnitX;
        DrawToWindow(1);
        Assert.True(renderer.Triangles > 5000, "What moved had been in the picture, so all is sent again.");
        AssertWindowShowsTheCapture((-64, -320, Color.Green));
    }

    [LinuxFact]
    public void ANewScenesFirstFrameKeepsAPictureAtOnce()
    {
        // Loading a scene would otherwise take the camera away with the old nodes.
        camera.Node.Persistent = true;
        world.Runtime.Resources.AddScene(1, new SceneDefinition(() =>
        [
            new Node("sky").Add(new MeshView(new Lazy<Mesh>(SquareMesh(Blue, 1))) { Material = Material.Sky }).Node,
            new Node("still") { LocalPosition = new Vector3(1, 0, 10) }.Add(new MeshView(new Lazy<Mesh>(ManySquares(Color.Green))) { Material = Unlit }).Node,
        ]));
        var squares = StillSquares();
        DrawToWindow(1);
        squares.Node.Position += Vector3.UnitX;
        DrawToWindow(1);
        Assert.True(renderer.Triangles > 5000, "The picture that the window's first frame kept went when the squares moved.");

        world.Runtime.Scenes.Load(1);
        world.RunFrames();
        // The first of these frames sends all and keeps the picture; the second starts from it,
        // and its count is the one checked.
        DrawToWindow(2);
        Assert.True(renderer.Triangles < 10, $"It sent {renderer.Triangles} triangles.");
        AssertWindowShowsTheCapture((96, 0, Color.Green), (-96, 0, Blue));
    }

    [LinuxFact]
    public void ASteadyFrameAllocatesNothingAndWhatIsNoLongerShownIsReleased()
    {
        var square = Square(new Vector3(0, 0, 10), Color.Red);
        canvas.AddRect("picture").Sized(300, 100).Add(new Image { Texture = new CountedPicture(border: 20) });
        canvas.AddRect("bitmap").Sized(50, 50).Add(new Image { Texture = new Bitmap("photo", 4, 4) });
        canvas.AddRect("label").Sized(300, 100).Add(new Label { Text = "Level 12", OutlineWidth = 2 });
        var target = new RenderTarget("view", new Vector2(100, 100));
        world.Spawn().Add(new Camera { Target = target, Background = Color.Clear, FieldOfView = 90 });
        canvas.AddRect("view").Sized(100, 100).Add(new Image { Texture = target });

        // Past the caches' first sweeps, whose code makes its delegates once in a process.
        DrawToWindow(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawToWindow(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A mesh, two prints, the bitmap, and the target's texture and the surface that smooths it.
        Assert.Equal(6, renderer.Resources);

        (square.Enabled, canvas.Node.Active) = (false, false);
        DrawToWindow(8000);
        Assert.Equal(0, renderer.Resources);
    }

    public void Dispose()
    {
        // The error is read while the GL context still exists and asserted last, so that a failure
        // does not keep anything from being disposed. The renderer goes before the window whose Gl
        // it uses.
        var error = window.Gl.GetError();
        renderer.Dispose();
        window.Dispose();
        world.Dispose();
        Assert.Equal(GLEnum.NoError, error);
    }

    /// <summary>
    /// A square from -1 to 1, with its corners clockwise and its normals towards a viewer who looks
    /// along +z. The value of ahead moves the corners themselves, not the node, as a backdrop
    /// needs.
    /// </summary>
    private static Mesh SquareMesh(Color color, float ahead, BoneWeight skin = default) => new(
        [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1) }
            .Select(corner => new Vertex(new Vector3(corner, ahead), -Vector3.UnitZ, color.Packed, skin))]);

    private MeshView Square(Vector3 position, Color color, Material? material = null, float ahead = 0) =>
        world.Spawn("square", position).Add(new MeshView(new Lazy<Mesh>(SquareMesh(color, ahead))) { Material = material ?? Unlit });

    /// <summary>A backdrop, and a red square of enough triangles to be worth keeping in a still picture.</summary>
    private MeshView StillSquares()
    {
        camera.Background = null;
        Square(Vector3.Zero, Blue, Material.Sky, ahead: 1);
        return world.Spawn("still", new Vector3(-1, 0, 10)).Add(new MeshView(new Lazy<Mesh>(ManySquares(Color.Red))) { Material = Unlit });
    }

    /// <summary>
    /// The 2500 squares lie on top of each other and look like one, but make 5000 triangles, which
    /// the counts in the tests can tell from the few of everything else.
    /// </summary>
    private static Mesh ManySquares(Color color) => new([.. Enumerable.Range(0, 2500).SelectMany(_ => SquareMesh(color, 0).Corners())]);

    private void Draw(bool isStill = true) =>
        world.Host.RunFrame(world.Runtime, TestWorld.FrameLength, () => frame = renderer.Capture(world.Runtime, Width, Height, isStill));

    /// <summary>
    /// The world's time does not advance here, so tweens and updates stand still and a test moves
    /// nodes by hand. Surface 0 is the window's own framebuffer, the one that
    /// AssertWindowShowsTheCapture reads.
    /// </summary>
    private void DrawToWindow(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            renderer.Draw(world.Runtime, new Surface(0, Width, Height));
        }
    }

    /// <summary>Compares the window's last frame, pixel for pixel, with the same world drawn all at once away from it.</summary>
    private void AssertWindowShowsTheCapture(params (int X, int Y, Color Color)[] expected)
    {
        var shown = new byte[Width * Height * 4];
        // Drawing may have left another framebuffer bound for reading, so the window's is chosen
        // explicitly.
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        window.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, shown.AsSpan());
        var captured = renderer.Capture(world.Runtime, Width, Height).Pixels;
        var rowLength = Width * 4;
        for (var row = 0; row < Height; row++)
        {
            // OpenGL gives the bottom row first and a bitmap holds the top row first, so row 0 is
            // compared with row 319.
            Assert.True(shown.AsSpan(row * rowLength, rowLength).SequenceEqual(captured.AsSpan((Height - 1 - row) * rowLength, rowLength)), $"Row {row} differs.");
        }

        frame = renderer.Capture(world.Runtime, Width, Height);
        AssertPixels(expected);
    }

    private void AssertPixels(params (int X, int Y, Color Color)[] expected) => Assert.All(expected, pixel =>
    {
        // The screen is 1280 units high and the bitmap 320 pixels, so four units make a pixel:
        // (192, 384) is column 90 + 48 = 138 and row 160 - 96 = 64. Multiplying before dividing
        // matters, as 320 / 1280 is 0 in whole numbers.
        var (column, row) = ((Width / 2) + (pixel.X * Height / Screen.Height), (Height / 2) - (pixel.Y * Height / Screen.Height));
        var seen = Color.Unpack(BitConverter.ToUInt32(frame!.Pixels, ((row * Width) + column) * 4));
        var error = new Vector3(seen.R - pixel.Color.R, seen.G - pixel.Color.G, seen.B - pixel.Color.B);
        // The distance in colour may be just under 0.02, about five steps of 255, which allows for
        // rounding in blends. Alpha is not compared.
        Assert.True(error.Length() < 0.02f, $"It shows {seen}.");
    });

    private sealed class LiveSquare(float halfSide) : LiveGeometry
    {
        /// <summary>
        /// The corners are worked out anew at each call, in world coordinates, so that a moved node
        /// takes its square along. As they lie at 1 from the middle, multiplying by halfSide gives
        /// the size.
        /// </summary>
        public override void Draw(List<Vertex> triangles, in Viewpoint viewer) => triangles.AddRange(
            SquareMesh(Color.Green, 0).Corners().Select(corner => corner with { Position = Node.ToWorld(corner.Position * halfSide) }));
    }

    /// <summary>Blue inside a red rim a quarter of its width, which notes each time it is painted.</summary>
    private sealed class CountedPicture(float border) : Picture("framed", new Vector2(80), border)
    {
        /// <summary>
        /// Widths are in pixels of the bitmap, one entry for each painting, so the list tells both
        /// how often and how large.
        /// </summary>
        public List<int> PaintedWidths { get; } = [];

        public override void PaintOn(Bitmap bitmap)
        {
            var (width, height) = (bitmap.Width, bitmap.Height);
            PaintedWidths.Add(width);
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Pixels.AsSpan());
            pixels.Fill(Color.Red.Packed);
            // The blue runs from one quarter to three quarters in both directions; in a bitmap 100
            // wide that is columns 25 to 74.
            for (var y = height / 4; y < height * 3 / 4; y++)
            {
                pixels.Slice((y * width) + (width / 4), width / 2).Fill(Blue.Packed);
            }
        }
    }
}
