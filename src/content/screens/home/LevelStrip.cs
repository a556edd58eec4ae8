/*
 * Builds the sideways list of levels for the foot of the stage tab. AddTo draws a dark band and
 * its two amber edges first, so that the list added after them lies on top, and gives the list a
 * template that makes its cells through Cell. Cell hands its blank number, lit stars and rosette
 * to a LevelItem.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The stage tab's row of levels, each a numbered badge with its stars.</summary>
internal static class LevelStrip
{
    /// <summary>
    /// At 200 a cell, 576 shows a little under three levels at once.
    /// </summary>
    private const float Width = 576;
    private const float Height = 160;
    private const float BandHeight = 108;
    private const float CellWidth = 200;

    public static LoopingList AddTo(UiRect parent)
    {
        parent.Surface(Glows.Streak, Screen.PortraitWidth, BandHeight).Tinted(Palette.Night.WithAlpha(0.75f));
        parent.Surface(Glows.Streak, Screen.PortraitWidth, 3).At(0, BandHeight / 2).Tinted(Palette.Amber);
        parent.Surface(Glows.Streak, Screen.PortraitWidth, 3).At(0, -BandHeight / 2).Tinted(Palette.Amber);
        return parent.AddRect("Levels").Sized(Width, Height).Add(new LoopingList
        {
            Templates = [new Template(StagePanel.CellTemplate, Cell)],
            Flow = Flow.Right,
            CellLength = CellWidth,
            Snaps = true,
            LowestSnapIndex = 1,
        });
    }

    private static Node Cell()
    {
        var cell = Widgets.Root("Level", CellWidth, Height);
        var content = cell.AddRect("Content").Stretch().Add(new UiGroup()).Node.Rect;
        var rosette = content.Icon(Illustrations.Rosette, 150);
        content.Icon(Surfaces.PineMedallion, 108);
        var number = content.Text("", TextStyle.Title.Sized(54), 84).At(0, 4);

        var rating = content.AddRect("Rating").At(0, -52);
        // The unlit row goes in first and the lit row exactly over it. Only the lit stars reach
        // LevelItem, so hiding one uncovers the empty star beneath.
        StarRow(rating.AddRect("Unlit"), Icons.EmptyStar);
        var stars = StarRow(rating.AddRect("Lit"), Icons.Star);
        return cell.Add(new LevelItem { text_Level = number, starList = stars, mContentRootObj = content.Node, bg = rosette.Node }).Node;
    }

    private static Node[] StarRow(UiRect row, Picture star) =>
        [row.Icon(star, 44).At(-38, 7).Node, row.Icon(star, 48).At(0, -2).Node, row.Icon(star, 44).At(38, 7).Node];
}
