/*
 * Checks how anchors, offsets, parents and the canvas scale turn into areas in the world. Where
 * nothing resizes it, the canvas spans -360 to 360 across and -640 to 640 upwards, and the
 * expected numbers are derived from those edges. Several tests read areas without running a frame,
 * so places must be computed when asked for, not left to the next layout pass.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class RectTests : UiTest
{
    [Fact]
    public void ATreeBuiltOutsideTheWorldFindsItsPlaceBeforeAnyFrameEvenWhenInactive()
    {
        // The insets run left, top, right, bottom. Thus the left edge is -360 + 10 = -350 and the
        // top is 640 - 20 = 620.
        var panel = new Node("panel") { Active = false }.Rect.Stretch(10, 20, 30, 40);
        var corner = panel.AddRect("corner").Place(Anchor.TopRight, -5, -5, 100, 50);
        var band = panel.AddRect("band").AlongBottom(120);

        Root.Node.AddChild(panel.Node);

        AssertArea(panel, -350, -600, 330, 620);
        AssertArea(corner, 225, 565, 325, 615);
        AssertArea(band, -350, -600, 330, -480);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (panel.OffsetMin, panel.OffsetMax));
        // Screen coordinates start at the lower left corner, so 360 and 640 are added: 225 becomes
        // 585 and 565 becomes 1205.
        Assert.Equal(new Area(new(585, 1205), new(685, 1255)), corner.ScreenArea);
    }

    [Fact]
    public void TheAnchoredPositionAndTheNodesPositionAreOneThing()
    {
        var toast = Root.AddRect("toast").Anchored(Anchor.Top).At(0.1f, -750.3f);
        // The comparison is exact: setting and reading back must not lose digits on the way
        // through the node's position, which is 640 higher.
        Assert.Equal(new Vector2(0.1f, -750.3f), toast.AnchoredPosition);

        toast.Node.Position = new Vector3(30, 40, 0);
        Assert.Equal(new Vector2(30, -600), toast.AnchoredPosition);

        // One tween drives the anchored y and the other the local x. They must not overwrite each
        // other: y ends at 640 - 500 = 140 and x at -80.
        toast.TweenAnchoredY(-500, 0.1f);
        toast.Node.TweenLocalX(-80, 0.2f);
        World.RunSeconds(0.2f);
        Assert.Equal(new Vector3(-80, 140, 0), toast.Node.Position);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoredPositionOrThePlaceInTheWorld()
    {
        var first = Root.AddRect("first").Place(-200, 0, 100, 100);
        var second = Root.AddRect("second").Place(200, 0, 300, 300);
        var mark = first.AddRect("mark").Place(Anchor.Bottom, 0, 10, 20, 20);

        // The offset of 10 is now counted from the second parent's lower edge at -150, which gives
        // -140.
        mark.Node.SetParent(second.Node, keepWorldPose: false);
        AssertArea(mark, 190, -140, 210, -120);

        mark.Node.SetParent(first.Node, keepWorldPose: true);
        AssertArea(mark, 190, -140, 210, -120);
        // The place stays, so the offset is recomputed from the first parent's bottom centre
        // (-200, -50): 200 + 200 = 400 and -140 + 50 = -90.
        Assert.Equal(new Vector2(400, -90), mark.AnchoredPosition);
    }

    [Theory]
    [InlineData(2000, 720)]
    [InlineData(540, 540)]
    public void AfterAResizeTheColumnIsCentredAndWholeAndItsBackdropCoversTheScreen(int screenWidth, float columnWidth)
    {
        var column = Root.AddRect("column").Column();
        var backdrop = column.AddRect("panel").Stretch().AddRect("backdrop").CoverScreen();

        World.Host.ScreenWidth = screenWidth;
        World.RunFrames();

        AssertArea(column, -columnWidth / 2, -640, columnWidth / 2, 640);
        // On the 540 wide screen the column is shown at three quarters but keeps its own width of
        // 720, so its contents need no new layout.
        Assert.Equal(720, column.Size.X);
        AssertArea(backdrop, -screenWidth / 2f, -640, screenWidth / 2f, 640);
    }

    /// <summary>
    /// In the last case matching the height would give 1280 / 720, about 1.78, and 1280 units would
    /// need some 2276 pixels. Only 1600 are there, so the width decides: 1600 / 1280 = 1.25.
    /// </summary>
    [Theory]
    [InlineData(1080, 720, 1280, 0, 1.5f)]
    [InlineData(2560, 1280, 720, 1, 1280 / 720f)]
    [InlineData(1600, 1280, 720, 1, 1.25f)]
    public void TheCanvasMatchesWidthOrHeightButNeverLosesWidth(int screenWidth, float width, float height, float match, float scale)
    {
        World.Host.ScreenWidth = screenWidth;
        var canvas = Root.Node.Get<ScreenCanvas>();
        (canvas.ReferenceSize, canvas.MatchHeight) = (new Vector2(width, height), match);

        Assert.Equal(scale, Root.Node.LocalScale.X, 0.0001f);
        AssertArea(Root, -screenWidth / 2f, -640, screenWidth / 2f, 640);
    }
}
