/*
 * Exercises a list that shows a few cells out of a possibly huge number and can snap to one of
 * them. Tests open a list, move it by code, finger or wheel, let time run, and then look at the
 * shown cells and at two records. Provide notes in asked each index the list requests, and the
 * SnapFinished handler notes in snaps where it came to rest. Most strip tests start from
 * OpenStrip, which attaches that handler last, so its own first snap is not recorded.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class LoopingListTests : UiTest
{
    /// <summary>
    /// Seven below int.MaxValue, so index arithmetic has little room before it overflows, and far
    /// past 2^24, where a float no longer holds every whole number.
    /// </summary>
    private const int Endless = 2_147_483_640;
    /// <summary>
    /// Puts a cell in the middle of the strip: (576 - 200) / 2 = 188.
    /// </summary>
    private const float CentringOffset = 188;

    private readonly List<int> asked = [];
    private readonly List<int> snaps = [];

    private static Template[] Cells => [new("cell", () => AddButton(new Node("cell").Rect.Sized(80, 80)).Node)];

    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so positions computed as
    /// index times length in floats would fail here. No frame runs after the node is switched off:
    /// the move, the cells and the snap must be complete when the calls return.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(16_777_217)]
    [InlineData(Endless - 2)]
    public void AHiddenStripMovesAndSnapsAtOnceAndExactlyAnywhere(int index)
    {
        var strip = OpenStrip();
        strip.Node.Active = false;

        strip.MoveTo(index, CentringOffset);
        strip.FinishSnap();

        Assert.Equal([index], snaps);
        Assert.Equal([index - 1, index, index + 1], strip.ShownCells.Select(cell => cell.Index));
        Assert.Equal([-200, 0, 200], strip.ShownCells.Select(cell => cell.Node.Position.X));
        Assert.Equal([-200, 0, 200], strip.ShownCells.Select(cell => cell.DistanceFromSnap));
    }

    [Fact]
    public void FarOutADragMovesTheCellsByThePixelAndEndsInOneSnap()
    {
        var strip = OpenStrip(at: Endless - 100);
        var drags = 0;
        strip.DragBegan += () => drags++;

        // A drag of 123.5 is more than half a cell of 200, so letting go settles on the next
        // index, Endless - 99. The held finger must not cause a snap before that.
        DragAndHold(-123.5f, 0);
        Assert.Equal(-123.5f, strip.FindShown(Endless - 100)!.Node.Position.X, 0.001f);
        Assert.Empty(snaps);
        Release();
        World.RunSeconds(2);

        Assert.Equal([Endless - 99], snaps);
        Assert.Equal((1, false), (drags, strip.IsMoving));
    }

    [Fact]
    public void AFlingCoastsOnWithAHandfulOfCells()
    {
        var strip = OpenStrip(at: 50);

        // The finger itself covers 5 * 60 = 300 pixels, or one and a half cells. Coming to rest at
        // 54 or later therefore proves that the strip coasted on after the release.
        Fling(-60);
        World.RunSeconds(3);

        Assert.InRange(Assert.Single(snaps), 54, 60);
        // A width of 576 touches at most four cells of 200, so the child count shows that passed
        // cells do not pile up under the strip.
        Assert.InRange(strip.Node.Children.Count, 3, 4);
    }

    [Fact]
    public void TheStripNeverSettlesOutsideItsSnapRange()
    {
        var strip = OpenStrip(at: 2);
        strip.HighestSnapIndex = 3;

        // Pulling right leads to lower indices. 500 pixels from index 2 would pass the lower
        // limit, so the strip must rest at 1.
        Fling(100);
        World.RunSeconds(3);
        // The second turn of the wheel comes one frame after the first, before the strip has
        // settled, so both end in a single snap, held at the upper limit of 3.
        Send(InputEvent.Move(At(0, 0)), InputEvent.Wheel(-1), InputEvent.Wheel(-5));
        World.RunSeconds(1);

        Assert.Equal([1, 3], snaps);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.5f)]
    public void AskingEveryFrameToSnapBackWinsOverAFlingWithoutFightingTheFinger(float frameLength)
    {
        var strip = OpenStrip(at: 5);
        // 350 pixels are 1.75 cells, which puts the strip at 6.75 and makes 7 the nearest. SnapTo
        // must leave it there while the finger is down.
        DragAndHold(-350, 0);
        strip.SnapTo(5);
        World.RunFrames(5);
        Assert.Equal(7, strip.NearestIndex);

        // Moving right before the release gives the strip speed away from 5, which the repeated
        // SnapTo has to overcome. Repeating the call must neither restart the snap for ever nor
        // report it twice, at short frames or at half-second ones.
        Move(-400, 0);
        Release();
        for (var frame = 0; frame < 60; frame++)
        {
            if (strip.NearestIndex > 5)
            {
                strip.SnapTo(5);
            }

            World.RunFrames(1, frameLength);
        }

        Assert.Equal([5], snaps);
    }

    [Fact]
    public void AStripHiddenInTheMiddleOfADragSettlesWhenItIsShownAgain()
    {
        var strip = OpenStrip(at: 5);
        // 150 of 200 pixels leaves 6 nearest. The release happens while the strip is hidden, so it
        // has to notice on being shown again that the drag is over.
        DragAndHold(-150, 0);
        strip.Node.Active = false;
        Release();

        strip.Node.Active = true;
        World.RunSeconds(1);

        Assert.Equal([6], snaps);
    }

    [Fact]
    public void MovingAsksAgainForCellsThatStayInView()
    {
        var strip = OpenStrip(at: 5);
        // Opening has already asked for cells; without clearing, those requests would mix with the
        // ones under test.
        asked.Clear();

        // Cells 5 and 6 were in view before the move as well, yet they are requested anew, so a
        // provider can rely on MoveTo to refresh contents.
        strip.MoveTo(6, CentringOffset);
        World.RunSeconds(1);

        Assert.Equal([5, 6, 7], asked);
    }

    /// <summary>
    /// Ten cells of 80 fill the height of 800, so the last possible bottom row is 150,005 - 10 =
    /// 149,995. Targets beyond either end, even int.MinValue and int.MaxValue, are held within the
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(-25, 25, 25)]
    [InlineData(70_000, 70_050, 70_050)]
    [InlineData(149_949, 149_999, 149_995)]
    [InlineData(int.MaxValue, int.MinValue, 0)]
    public void ARankingClimbsFromTheBottomWithinItsRowsInAFixedTime(int from, int to, int bottomRow)
    {
        var ranking = Root.AddRect("ranking").Sized(500, 800)
            .Add(new LoopingList { Templates = Cells, CellLength = 80, Flow = Flow.Up, SnapPoint = 0, SnapSeconds = 1.5f, CanScroll = false });
        ranking.Open(150_005, Provide);

        ranking.MoveTo(from);
        ranking.SnapTo(to);
        // With CanScroll off the drag must not disturb the snap. Its 0.6 seconds leave the snap of
        // 1.5 seconds still running; the further second completes it.
        DragAndHold(0, 200);
        Assert.True(ranking.IsMoving);
        World.RunSeconds(1);

        Assert.Equal(Enumerable.Range(bottomRow, 10), ranking.ShownCells.Select(cell => cell.Index));
        // The bottom cell's centre lies half a cell above the lower edge: -400 + 40.
        Assert.Equal(-360, ranking.ShownCells[0].Node.Position.Y);
        Assert.All(asked, index => Assert.InRange(index, 0, 150_004));
    }

    [Theory]
    [InlineData(Flow.Down, 0, 1)]
    [InlineData(Flow.Up, 0, -1)]
    [InlineData(Flow.Right, -1, 0)]
    [InlineData(Flow.Left, 1, 0)]
    public void CellsFollowTheFingerInEveryFlowAndAGapIsAskedForOnce(Flow flow, float towardsStartX, float towardsStartY)
    {
        var towardsStart = new Vector2(towardsStartX, towardsStartY);
        var list = Root.AddRect("list").Sized(300, 300).Add(new LoopingList { Templates = Cells, CellLength = 100, Flow = flow });
        list.Open(9, (_, index) => Provide(list, index, isGap: index == 2));
        World.RunFrames();
        AssertNear(towardsStart * 100, list.FindShown(0)!.Rect.WorldArea.Centre);

        // Cell 3 began at 200 beyond the centre, so 130 towards the start brings it to 70 beyond.
        // Cells 1 to 4 are then in view, and the missing 2 leaves an empty place rather than
        // closing up.
        DragAndHold(towardsStart.X * 130, towardsStart.Y * 130);

        AssertNear(towardsStart * -70, list.FindShown(3)!.Rect.WorldArea.Centre);
        Assert.Equal([1, 3, 4], list.ShownCells.Select(cell => cell.Index));
        // Index 2 stayed in view through many frames and gave null, but it is requested once, not
        // again in each frame.
        Assert.Equal([0, 1, 2, 3, 4], asked);
    }

    // The list ends after its last line, however full, and a change of lanes keeps the first cell in view at the start.
    [Fact]
    public void CellsInLanesStandSideBySideAndAChangeOfLanesKeepsTheFirstInView()
    {
        var list = Root.AddRect("list").Sized(300, 300).Add(new LoopingList { Templates = Cells, CellLength = 100, Flow = Flow.Down });
        list.Open(9, Provide);
        list.Lanes = 2;
        // Nine cells in two lanes make five lines, of which three fit. The move stops with the
        // last line at the bottom, so cell 4 comes first and 8 stands alone in the left lane.
        list.MoveTo(8);
        World.RunFrames();

        Assert.Equal([4, 5, 6, 7, 8], list.ShownCells.Select(cell => cell.Index));
        AssertNear(new Vector2(-75, 100), list.FindShown(4)!.Rect.WorldArea.Centre);
        AssertNear(new Vector2(75, 0), list.FindShown(7)!.Rect.WorldArea.Centre);
        AssertNear(new Vector2(-75, -100), list.FindShown(8)!.Rect.WorldArea.Centre);

        list.Lanes = 1;
        World.RunFrames();

        Assert.Equal([4, 5, 6], list.ShownCells.Select(cell => cell.Index));
        AssertNear(new Vector2(0, 100), list.FindShown(4)!.Rect.WorldArea.Centre);
    }

    // A notch of the wheel moves a snapping list by one line, whatever the number of cells in it.
    [Fact]
    public void TheWheelMovesASnappingListOfLanesByWholeLines()
    {
        var list = Root.AddRect("list").Sized(400, 300)
            .Add(new LoopingList { Templates = Cells, CellLength = 100, Flow = Flow.Down, Snaps = true, Lanes = 2 });
        list.Open(20, Provide);
        list.SnapFinished += (_, cell) => snaps.Add(cell.Index);
        var start = list.NearestIndex;

        Send(InputEvent.Move(At(0, 0)), InputEvent.Wheel(-1));
        World.RunSeconds(1);
        Send(InputEvent.Wheel(-1));
        World.RunSeconds(1);

        // A line holds two cells, so one notch adds two to the index.
        Assert.Equal([start + 2, start + 4], snaps);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Lanes = 0);
    }

    private ListCell? Provide(LoopingList list, int index) => Provide(list, index, isGap: false);

    /// <summary>
    /// Records the request before answering. Null tells the list that the index has no cell;
    /// otherwise the cell is taken from the list itself by its template name.
    /// </summary>
    private ListCell? Provide(LoopingList list, int index, bool isGap)
    {
        asked.Add(index);
        return isGap ? null : list.TakeCell("cell");
    }

    /// <summary>
    /// Opens a strip of Endless cells resting centred on the given index. MoveTo needs the count
    /// given to Open, and FinishSnap ends the opening movement before the handler is attached, so
    /// snaps starts empty.
    /// </summary>
    private LoopingList OpenStrip(int at = 1)
    {
        var strip = Root.AddRect("strip").Sized(576, 200)
            .Add(new LoopingList { Templates = Cells, CellLength = 200, Flow = Flow.Right, Snaps = true, LowestSnapIndex = 1 });
        strip.Open(Endless, Provide);
        strip.MoveTo(at, CentringOffset);
        strip.FinishSnap();
        strip.SnapFinished += (_, cell) => snaps.Add(cell.Index);
        return strip;
    }

    /// <summary>
    /// Moves in five equal steps, one frame each, and lets go without a pause, so the strip keeps
    /// the finger's speed. DragAndHold is the counterpart without speed.
    /// </summary>
    private void Fling(float pixelsPerFrame)
    {
        Press(0, 0);
        for (var frame = 1; frame <= 5; frame++)
        {
            Move(pixelsPerFrame * frame, 0);
        }

        Release();
    }
}
