namespace Tarnvale.Content.Screens;

/// <summary>
/// Places a shelf row's trophies: side by side in the row, or in a wide window at their own places in the two lines of the
/// whole shelf, whichever row they came in.
/// </summary>
internal sealed class TrophyPlaces(UiRect[] cells) : Component
{
    protected override void OnLateFrame()
    {
        var row = Node.Get<ListCell>();
        var scale = TrophyTab.WideScale(Screen.Width);
        for (var i = 0; i < cells.Length; i++)
        {
            var place = scale is { } larger
                ? TrophyTab.WidePlace((row.Index * cells.Length) + i, larger) - row.Rect.AnchoredPosition
                : TrophyTab.RowPlace(i);
            cells[i].At(place.X, place.Y);
            cells[i].Node.LocalScale = new Vector3(scale ?? 1);
        }
    }
}
