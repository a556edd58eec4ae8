namespace Tarnvale.Content.Screens;

/// <summary>The two pop-ups of the top bar: the ranking and the profile.</summary>
internal static class PlayerPopups
{
    public const string RivalNames = "Datas/RivalNames";

    private const float RowWidth = 556;
    private const float RowHeight = 80;

    /// <summary>How far the ranking sets the player's row to the right of the middle of the lane that it moves in.</summary>
    private const float OwnRowX = 20;

    /// <summary>How far the player's plate reaches beyond a rival's at each side, so that it covers the rival it replaces.</summary>
    private const float OwnPlateOverhang = 8;

    private const int RowsInView = 10;
    private const int LongestName = 16;

    public static Node Ranking()
    {
        var names = Runtime.Current.Resources.Get<TextResource>(RivalNames).Text
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var popup = new Popup(Keys.Ranking, width: 680);
        var board = popup.Row(RowHeight * RowsInView);
        var rival = new Template(RankPanel.RowTemplate, () => Row(Surfaces.Well, TextStyle.Heading, names).Node);
        var list = board.AddRect("Rivals").Stretch().Add(new LoopingList
        {
            Templates = [rival],
            Flow = Flow.Up,
            CellLength = RowHeight,
            SnapPoint = 0,
            SnapSeconds = RankPanel.ClimbSeconds,
        });

        // The lane is set off to the left by as much as the ranking sets the row to the right, so that the row lies
        // centred over the rivals' rows with its columns under theirs.
        var lane = board.AddRect("OwnLane").Stretch(-OwnRowX, 0, OwnRowX, 0);
        var own = Row(Surfaces.AmberButton, TextStyle.Caption, names);
        var ownWidth = RowWidth + (2 * OwnPlateOverhang);
        lane.Node.AddChild(own.Node).Rect.Place(Anchor.Bottom, OwnRowX, RowHeight * 5, ownWidth, RowHeight).Node.Name = "MyRank";
        return popup.RunDismissablyBy(new RankPanel
        {
            rankListView = list,
            MyRank = own,
            curve = new Curve((0, 2), (0.9f, 1.2f), (RankPanel.ClimbSeconds, 0.5f)),
        });
    }

    public static Node Profile()
    {
        var flagSize = new Vector2(93, 62);
        var popup = new Popup(Keys.Profile);
        var who = popup.Row(130);
        who.Icon(Icons.Hunter, 128).At(Anchor.Left, 62, 0);
        who.Text(Keys.YourName, TextStyle.Note.Left, 390).At(72, 44);
        popup.Body.Text(Keys.YourFlag, TextStyle.Note.Left, popup.InnerWidth);
        var flags = popup.Row(440);
        flags.Add(new TileLayout { Columns = 5, TileSize = flagSize, Spacing = new Vector2(17, 13) });
        var mark = popup.Root.Surface(Surfaces.Frame, flagSize.X + 14, flagSize.Y + 14).Tinted(Palette.Amber);
        mark.Rect.Icon(Icons.IsTarget, 40).At(Anchor.BottomRight, -8, 10);
        return popup.RunDismissablyBy(new PlayerInfoPanel
        {
            nameInputField = who.TextField(Keys.YourName, 400, LongestName).At(72, -14),
            countryContent = flags.Node,
            btn_item_Country = new Template("Flag", () => Widgets.Root("Flag").Add(new Image()).With(new Button()).Node),
            tr_Selected = mark.Node,
            btn_OK = popup.Body.MainButton(Keys.Save),
        });
    }

    private static RankItem Row(Picture plate, TextStyle style, IReadOnlyList<string> names)
    {
        var root = Widgets.Root("Row", RowWidth, RowHeight - 6);
        root.Add(new Image { Texture = plate });

        // The columns keep a rival's width whatever the plate's, so that they line up from row to row.
        var row = root.AddRect("Columns").Sized(RowWidth, RowHeight - 6);
        row.Icon(Icons.Star, 40).At(Anchor.Left, 442, 2);
        return root.Add(new RankItem
        {
            array_Name = names,
            text_Rank = row.Text("", style.Left.Sized(26), 136).At(Anchor.Left, 86, 2),
            image_Country = row.Icon(Flags.All[0], 60).At(Anchor.Left, 192, 2),
            text_Name = row.Text("", style.Left.Sized(28), 184).At(Anchor.Left, 324, 2),
            text_Star = row.Text("", style.Left.Sized(28), 80).At(Anchor.Left, 506, 2),
            image_Rank = ClimbMarker(row),
            text_Up = row.Text("", TextStyle.Caption.Right with { Color = Palette.Leaf.Lit(0.4f) }, 160).At(Anchor.TopRight, -86, 2).Hidden(),
        });
    }

    private static Image ClimbMarker(UiRect row)
    {
        var marker = row.Icon(Icons.Pointer, 46).At(Anchor.Right, -32, -2).Tinted(Palette.Leaf.Lit(0.3f)).Hidden();
        marker.Node.LocalEuler = new Vector3(0, 0, 90);
        return marker;
    }
}
