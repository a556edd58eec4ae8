/*
 * Checks how line, tile and scroll layouts place their children. Each test builds a small tree
 * under the canvas, runs frames so that the layout is worked out, then compares areas measured
 * from the screen's centre. The expected edges follow from sizes, spacing and padding.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARowSharesItsWidthByPreferredSizeWhenTheWishesOverflowIt()
    {
        var bar = Root.AddRect("bar").Sized(600, 100);
        bar.Add(new LineLayout { Flow = Flow.Right, Alignment = Anchor.Bottom });
        var tabs = Enumerable.Range(0, 3).Select(_ => bar.AddRect("tab").Add(new PreferredSize { Size = new(200, 100) })).ToArray();
        var highlight = tabs[1].Rect.AddRect("highlight").Stretch();

        // The wishes now add up to 200 + 400 + 200 = 800 for a width of 600, so widths shrink to
        // three quarters: 150, 300 and 150. Heights keep their wish, hence the highlight's top at
        // 100.
        tabs[1].Size = new Vector2(400, 150);
        World.RunFrames();

        AssertArea(tabs[0].Rect, -300, -50, -150, 50);
        AssertArea(highlight, -150, -50, 150, 100);
        AssertArea(tabs[2].Rect, 150, -50, 300, 50);
    }

    [Fact]
    public void AColumnSkipsHiddenChildrenAndFitsItselfToTheRest()
    {
        var column = Root.AddRect("column").Place(Anchor.Top, 0, 0, 200, 0);
        column.Add(new LineLayout { Flow = Flow.Down, Spacing = 10, Padding = new(20, 5), Alignment = Anchor.Left, FitsContent = true });
        column.AddRect("first").Sized(100, 40);
        column.AddRect("hidden").Node.Active = false;
        var last = column.AddRect("last").Sized(60, 30).Pivoted(Anchor.TopRight);

        World.RunFrames();

        // The height of 90 is 5 + 40 + 10 + 30 + 5: the hidden child adds neither length nor a
        // gap.
        AssertArea(column, -100, 550, 100, 640);
        AssertArea(last, -80, 555, -20, 585);
    }

    [Fact]
    public void AScrollerMovesAGrowingGridNoFurtherThanItsEnds()
    {
        var window = Root.AddRect("window").Sized(220, 200);
        var grid = window.AddRect("grid");
        grid.Add(new TileLayout { Columns = 2, TileSize = new(100, 90), Spacing = new(20, 10), FitsContent = true });
        window.Add(new Scroller { Content = grid });
        var tiles = Enumerable.Range(0, 9).Select(_ => grid.AddRect("tile")).ToArray();

        World.RunFrames();
        AssertArea(tiles[1], 10, 10, 110, 100);

        // Nine tiles in two columns make five rows, 490 high in a window of 200, so scrolling ends
        // after 290.
        DragAndHold(0, 600);
        Release();
        World.RunSeconds(1);
        AssertArea(tiles[8], -110, -100, -10, -10);

        Send(InputEvent.Move(At(0, 0)), InputEvent.Wheel(20));
        World.RunSeconds(1);
        AssertArea(tiles[1], 10, 10, 110, 100);
    }
}
