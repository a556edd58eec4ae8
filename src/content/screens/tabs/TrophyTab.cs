namespace Tarnvale.Content.Screens;

/// <summary>The trophy shelf, three to a row. A wide window sets the rows end to end, in one line across the middle.</summary>
internal static class TrophyTab
{
    private const float CellWidth = 220;
    private const float CellHeight = 294;
    private const float Gap = 12;
    private const float RowWidth = TrophyPanel.mItemCountPerRow * (CellWidth + Gap);

    /// <summary>How many rows a wide window sets end to end: all the trophies.</summary>
    private const int RowsInLine = 3;

    /// <summary>Wide enough for one line of every trophy, with the forest showing beyond it.</summary>
    private const float OneLineFrom = (RowsInLine * RowWidth) + 96;

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "TrophyPanel", Keys.Trophies);

        // Larger than a cell shows it: the same picture announces a new trophy.
        var displays = DisplayRigs.Trophies(parent, new Vector2(300, 300));
        var row = new Template(TrophyPanel.RowTemplate, () => Row(displays));
        var shelf = tab.Body.AddRect("Shelf").Stretch()
            .Add(new LoopingList { Templates = [row], CellLength = CellHeight + Gap, Flow = Flow.Down, CanScroll = false });
        tab.Holder.Add(new TrophyPanel
        {
            list_DisplayTrophy = displays.Children,
            list_RenderTrophy = DisplayRigs.ViewsOf(displays),

            // All nine are in view. The table's row for "no trophy" adds an empty row below them, which is not worth scrolling to.
            listView2 = shelf,
        });
        tab.Holder.Add(new WideLayout(OneLineFrom, wide => InLine(shelf, wide)));
        return tab.Page.Node;
    }

    private static void InLine(LoopingList shelf, bool wide)
    {
        var beyond = wide ? ((RowsInLine * RowWidth) - Screen.PortraitWidth) / 2 : 0;
        var above = wide ? (TabPage.BodyHeight - shelf.CellLength) / 2 : 0;
        shelf.Rect.Stretch(-beyond, above, -beyond, above);
        shelf.Lanes = wide ? RowsInLine : 1;
    }

    private static Node Row(Node displays)
    {
        var row = Widgets.Root("Row", Screen.PortraitWidth, CellHeight);
        var cells = Enumerable.Range(0, TrophyPanel.mItemCountPerRow).Select(i => Cell(row, (i - 1) * (CellWidth + Gap), displays));
        return row.Add(new TrophyListItem { mItemList = [.. cells] }).Node;
    }

    private static TrophyItem Cell(UiRect row, float x, Node displays)
    {
        var cell = row.AddRect("Trophy").Place(x, 0, CellWidth, CellHeight);
        var found = cell.Surface(Surfaces.Card, 0, 0).Stretched().Named("Found").Rect;
        var window = found.Alcove(200, 166).At(0, 54).Rect;
        var collect = found.WordButton(Surfaces.GreenButton, "", Icons.Coin, 196, 66).At(0, -98).Named("Collect");

        var missing = cell.Surface(Surfaces.DarkCard, 0, 0).Stretched().Named("NotFound").Rect;
        missing.Icon(Icons.Trophy, 140).At(0, 56).Tinted(Palette.Night.WithAlpha(0.6f));
        missing.Icon(Icons.Lock, 60).At(0, 62);
        missing.Text(Keys.WinLevel, TextStyle.Hint, 196).At(0, -44);
        return cell.Add(new TrophyItem
        {
            DisplayContent = displays,
            Found = found.Node,
            NotFound = missing.Node,
            rawImage_Trophy = window.Surface(null, 160, 160),
            image_Progress = found.Bar(Palette.Lake, new Vector2(0, -47), 196, 30),
            text_Progress = found.Text("", TextStyle.Caption.Sized(24), 120).At(0, -47),
            button_AddMoney = collect,
            text_AddMoney = collect.Label,
            text_TrophyLevel = missing.Text("", TextStyle.Title, 160).At(0, -92),
        });
    }
}
