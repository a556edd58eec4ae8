/*
 * Sizes the grid from the number of children, fits the rectangle's height to it, then aligns it in
 * the room that results.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>A grid of equal tiles, filled row by row from the top left.</summary>
public sealed class TileLayout : Layout
{
    public required int Columns { get; set; }

    public required Vector2 TileSize { get; init; }

    public Vector2 Spacing { get; set; }

    private protected override void PlaceItems()
    {
        var pitch = TileSize + Spacing;
        // Rounds up: 7 items in 3 columns take 3 rows.
        var rows = (Items.Count + Columns - 1) / Columns;
        // No gap follows the last tile; without items the size stays at zero.
        var size = Vector2.Max(Vector2.Zero, (pitch * new Vector2(Math.Min(Columns, Items.Count), rows)) - Spacing);
        FitTo(Flow.Down, size.Y);

        var grid = Align(size, Room);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Items[i].Occupy(Flow.Right.Slice(Flow.Down.Slice(grid, row * pitch.Y, TileSize.Y), column * pitch.X, TileSize.X));
        }
    }
}
