/*
 * Checks what the canvases hand over for drawing: the order, the clipping and fading, fill shapes,
 * world canvases and numbers that float over a place in the world. Most tests build a small tree,
 * collect the draw items and compare their names or areas; some also ask which widget lies under a
 * point, as drawing and touching must agree on what is in front. The last test repeats whole
 * frames and watches the memory that they allocate.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// Makes a new template at each call, so the normal and the critical look do not share one.
    /// </summary>
    private static Template NumberLook => new("number", () => new Node("number").Add(new Label()).Node);

    [Fact]
    public void DrawingAndTouchingGoBySortOrderAndThenByTheTree()
    {
        var overlay = World.Spawn("overlay").Add(new ScreenCanvas { Order = 20 }).Rect.Add(new Image { AcceptsTouches = true });
        var toast = AddButton(Root.AddRect("toast"));
        toast.Rect.Add(new DrawOrder { Order = 10 });
        var panel = AddButton(Root.AddRect("panel"));
        AddButton(Root.AddRect("next"));
        panel.Rect.AddRect("child").Add(new Image());

        // "child" is added last but is drawn right after its parent and before "next". The toast's
        // draw order lifts it over its later siblings, and the overlay's higher canvas order puts
        // it on top.
        Assert.Equal("panel child next toast overlay", DrawnNames());
        Assert.Same(overlay, Ui.WidgetAt(At(0, 0)));
        overlay.Node.Active = false;
        Assert.Same(toast.Node, Ui.ClickTargetAt(At(0, 0)));
    }

    [Fact]
    public void WhatCannotBeSeenIsLeftOutAndTheRestCarriesItsGroupsAlphaAndClip()
    {
        var window = Root.AddRect("window").Sized(200, 200);
        window.Add(new Clipper());
        window.Add(new UiGroup { Alpha = 0.5f });
        // Rects are 100 wide unless sized and the window ends at 100. At 151 this one begins at
        // 101, just outside; the flag at 149 begins at 99 and is kept.
        window.AddRect("outside").At(151, 0).Add(new Image());
        window.AddRect("empty").Add(new Image { FillAmount = -1 });
        window.AddRect("mute").Add(new Label { Text = null });
        window.AddRect("closed").Add(new Image()).Node.LocalScale = Vector3.Zero;
        window.AddRect("faded").Add(new UiGroup { Alpha = 0 }).Node.AddRect("inner").Add(new Image());
        window.AddRect("flag").At(149, 0).Add(new Image { Alpha = 0.5f, Texture = new Bitmap("flag", 4, 2), KeepsAspect = true });

        var item = Assert.Single(Draw());

        // The alphas multiply, 0.5 * 0.5 = 0.25. The bitmap of 4 by 2 keeps its shape inside 100
        // by 100 and becomes 100 by 50.
        Assert.Equal((0.25f, window.WorldArea, new Vector2(100, 50)), (item.Color.A, item.Clip, item.Area.Size));
    }

    /// <summary>
    /// The areas are those of a unit square with y upwards. A reversed horizontal quarter is the
    /// strip from 0.75 to 1, with its centre at 0.875. A radial fill starts at the top and runs
    /// clockwise, so its first quarter is the upper right one; reversed, its half is the left one.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Horizontal, 0.25f, true, 0.25f, 0.875f, 0.5f)]
    [InlineData(FillShape.Vertical, 0.5f, false, 0.5f, 0.5f, 0.25f)]
    [InlineData(FillShape.Radial, 0.25f, false, 0.25f, 0.75f, 0.75f)]
    [InlineData(FillShape.Radial, 0.5f, true, 0.5f, 0.25f, 0.5f)]
    [InlineData(FillShape.Radial, 0.9999f, false, 1, 0.5f, 0.5f)]
    public void AFillsFanCoversTheRightPart(FillShape shape, float amount, bool reversed, float area, float centreX, float centreY)
    {
        var fan = new Vector2[Fill.MostCorners];
        var count = new Fill(shape, amount, reversed).WriteFan(fan);

        var (covered, moment) = (0f, Vector2.Zero);
        // Sums the triangles around the first corner. Each centre is weighted by its triangle's
        // area, so dividing by the whole area gives the centre of the shape. Triangles that
        // overlap would count twice and make the area too large.
        for (var i = 2; i < count; i++)
        {
            var part = MathF.Abs(Vector2.Cross(fan[i - 1] - fan[0], fan[i] - fan[0])) / 2;
            (covered, moment) = (covered + part, moment + ((fan[0] + fan[i - 1] + fan[i]) * part / 3));
        }

        Assert.Equal(area, covered, 0.001f);
        AssertNear(new Vector2(centreX, centreY), moment / covered);
    }

    [Fact]
    public void LiveGeometryMovesBetweenTheCamerasAndTheCanvasWithItsParent()
    {
        var effect = World.Spawn("effect");
        var sparks = effect.AddChild("sparks").Add(new Sparks());
        Root.AddRect("behind").Add(new Image());

        // Under a canvas the sparks take their place in the tree, between "behind" and "front",
        // and leave the list that the cameras draw. Without this parent they return to it.
        Root.Node.AddChild(effect);
        Root.AddRect("front").Add(new Image());
        Assert.Equal("behind sparks front", DrawnNames());
        Assert.Empty(World.Runtime.Rendering.Live);

        effect.SetParent(null, keepWorldPose: false);
        Assert.Equal([sparks], World.Runtime.Rendering.Live);
    }

    [Fact]
    public void ACameraGetsTheWorldCanvasesAheadOfItOnItsLayersFromFarToNear()
    {
        // A mask of 1 has only the bit of layer 0, which leaves out the canvas on layer 3.
        var camera = World.Spawn().Add(new Camera { CullingMask = 1 });
        foreach (var (name, z, layer) in new[] { ("near", 5, 0), ("far", 50, 0), ("behind", -5, 0), ("masked", 9, 3) })
        {
            World.Spawn(name, new Vector3(0, 0, z)).Add(new WorldCanvas()).Rect.Add(new Image()).Node.Layer = layer;
        }

        List<DrawItem> items = [];
        Ui.DrawWorld(items, camera);

        Assert.Equal(["far", "near"], items.Select(item => item.Source.Name));
        // World canvases are drawn for a camera only and do not turn up on the screen.
        Assert.Empty(Draw());
    }

    [Fact]
    public void ANumberFollowsTheFrontCameraWhileTimeStandsStillAndItsNodeIsReused()
    {
        World.Spawn().Add(new Camera { FieldOfView = 90 });
        // Has the highest depth but sees no layer, so it must not be taken for the front camera.
        World.Spawn().Add(new Camera { Depth = 9, CullingMask = 0 });
        var numbers = Root.Add(new FloatingNumbers { Normal = NumberLook, Critical = NumberLook });
        World.Runtime.Time.Scale = 0;

        numbers.Show("45", new Vector3(40, 0, 100), critical: false);
        World.RunFrames(2);
        // With a field of view of 90 the view spreads as far to the side as it reaches ahead, so
        // 40 across at 100 ahead is 0.4 of the way from the middle to the edge.
        Assert.InRange(Assert.Single(Draw()).Transform.M41, 250, 260);

        // This camera looks straight at the place from 2 in front of it, which brings the number
        // to the middle.
        World.Spawn(position: new Vector3(40, 0, 98)).Add(new Camera { Depth = 1 });
        World.RunFrames();
        Assert.InRange(Assert.Single(Draw()).Transform.M41, -10, 10);

        // The time scale is still 0, so the number must run out on real time.
        World.RunSeconds(2);
        Assert.Empty(Draw());
        // The front camera stands at z = 98 and looks along +Z, so the origin is behind it.
        numbers.Show("behind the camera", Vector3.Zero, critical: false);
        World.RunFrames(2);
        Assert.Empty(Draw());
        // Two numbers were shown one after the other, and a single node served both.
        Assert.Single(Root.Node.Children);
    }

    [Fact]
    public void AFrameOfDraggingAndDrawingAllocatesNothing()
    {
        var camera = World.Spawn().Add(new Camera());
        World.Spawn(position: new Vector3(0, 0, 5)).Add(new WorldCanvas()).Rect.Add(new Image());
        World.Spawn(position: new Vector3(0, 0, 9)).Add(new WorldCanvas()).Rect.Add(new Image());
        var row = Root.AddRect("row").At(0, 400);
        row.Add(new LineLayout { Flow = Flow.Right });
        row.AddRect("field").Add(new TextField { Display = row.AddRect("text").Add(new Label()), Text = "name" });
        AddButton(row.AddRect("raised")).Rect.Add(new DrawOrder { Order = 1 });
        Root.Add(new FloatingNumbers { Normal = NumberLook, Critical = NumberLook }).Show("9", Vector3.UnitZ, critical: true);
        var cell = new Template("cell", () => AddButton(new Node("cell").Rect).Node);
        Root.AddRect("list").Sized(100, 350).Add(new LoopingList { Templates = [cell], CellLength = 100 })
            .Open(1000, static (list, _) => list.TakeCell("cell"));
        List<DrawItem> items = [];
        Press(0, 0);

        // Lets the lists and pools grow to the size that they need before anything is measured.
        RunDraggingFrames(25);

        // What the frames allocate shows in every batch; the runtime's own one-off work, seen once among many
        // tests running side by side, in one at most.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedBy(() => RunDraggingFrames(8))));
        // A window of 350 over cells of 100 touches four or five of them, hence two possible
        // counts.
        Assert.InRange(items.Count, 7, 8);

        static long AllocatedBy(Action frames)
        {
            // Counts this thread only, so tests on other threads do not disturb it. The delegate
            // for the frames is made before this line and is not measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void RunDraggingFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                World.Runtime.Input.Post(InputEvent.Move(World.Runtime.Input.Pointer + new Vector2(0, 23)));
                World.RunFrames();
                Ui.DrawWorld(items, camera);
                Ui.DrawScreen(items);
            }
        }
    }

    private sealed class Sparks : LiveGeometry
    {
        /// <summary>
        /// Draws nothing, as the test asks only where the geometry is listed.
        /// </summary>
        public override void Draw(List<Vertex> triangles, in Viewpoint viewer)
        {
        }
    }
}
