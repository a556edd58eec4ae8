using Tarnvale.Content.Trophies;

namespace Tarnvale.Content.Screens;

/// <summary>
/// The trophy shelf, three to a row. A wide window shows the trophies larger, in two lines: the first half, and below it the
/// rest, each line centred.
/// </summary>
internal static class TrophyTab
{
    private const float CellWidth = 220;
    private const float CellHeight = 294;
    private const float Gap = 12;

    /// <summary>How much larger a trophy's cell is in a wide window, at most and at least.</summary>
    private const float LargestScale = 1.4f;
    private const float SmallestScale = 1.2f;

    /// <summary>Kept free at each side of a wide window, where the forest shows.</summary>
    private const float Margin = 48;

    private static readonly Vector2 Pitch = new(CellWidth + Gap, CellHeight + Gap);

    /// <summary>The wide window's first line.</summary>
    private static readonly int Across = Math.Max(1, (TrophyCabinet.All.Count + 1) / 2);

    /// <summary>Where the two lines fit at their smallest; never in an upright window, which keeps its rows of three.</summary>
    public static float TwoLinesFrom => MathF.Max(Screen.PortraitWidth + 1, (Across * Pitch.X * SmallestScale) + (2 * Margin));

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "TrophyPanel", Keys.Trophies);

        // Larger than a cell shows it: the same picture announces a new trophy.
        var displays = DisplayRigs.Trophies(parent, new Vector2(300, 300));
        var row = new Template(TrophyPanel.RowTemplate, () => Row(displays));

        // As wide as the widest lines, so as not to cut them off; a row keeps its own width.
        var beyond = MathF.Max(0, ((Across * Pitch.X * LargestScale) - Screen.PortraitWidth) / 2);
        var shelf = tab.Body.AddRect("Shelf").Stretch(-beyond, 0, -beyond, 0)
            .Add(new LoopingList { Templates = [row], CellLength = Pitch.Y, Flow = Flow.Down, CanScroll = false });
        tab.Holder.Add(new TrophyPanel
        {
            list_DisplayTrophy = displays.Children,
            list_RenderTrophy = DisplayRigs.ViewsOf(displays),

            // All nine are in view. The table's row for "no trophy" adds an empty row below them, which is not worth scrolling to.
            listView2 = shelf,
        });
        return tab.Page.Node;
    }

    /// <summary>How much larger the cells are in a window of that width; null where they stand in rows.</summary>
    public static float? WideScale(float screenWidth) =>
        screenWidth < TwoLinesFrom ? null : MathF.Min(LargestScale, (screenWidth - (2 * Margin)) / (Across * Pitch.X));

    /// <summary>Where the centre of a row's trophy stands in the row.</summary>
    public static Vector2 RowPlace(int inRow) => new((inRow - ((TrophyPanel.mItemCountPerRow - 1) / 2f)) * Pitch.X, 0);

    /// <summary>Where the centre of the trophy in that place stands in a wide window, from the middle of the shelf.</summary>
    public static Vector2 WidePlace(int place, float scale)
    {
        var line = place / Across;
        var inLine = line == 0 ? Across : TrophyCabinet.All.Count - Across;
        var across = (place % Across) - ((inLine - 1) / 2f);
        return new Vector2(across, 0.5f - line) * Pitch * scale;
    }

    private static Node Row(Node displays)
    {
        var row = Widgets.Root("Row", Screen.PortraitWidth, CellHeight);
        var cells = Enumerable.Range(0, TrophyPanel.mItemCountPerRow).Select(i => Cell(row, RowPlace(i).X, displays)).ToArray();
        row.Add(new TrophyPlaces([.. cells.Select(cell => cell.Node.Rect)]));
        return row.Add(new TrophyListItem { mItemList = cells }).Node;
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
