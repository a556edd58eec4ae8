/*
 * Shrinks shots to thumbnails by area, never enlarging them, then fits those into a grid within a
 * pixel budget.
 */
namespace Tarnvale.Tools;

/// <summary>A folder's pictures, small and labelled, on one roughly square sheet.</summary>
internal static class ContactSheet
{
    private const float ThumbnailPixels = 300_000;
    private const float SheetPixels = 4_000_000;

    public static Shot Thumbnail(Shot shot) => shot.Scaled(MathF.Min(1, MathF.Sqrt(ThumbnailPixels / (shot.Width * shot.Height))));

    public static Shot Of(IReadOnlyList<(string Name, Shot Thumbnail)> items)
    {
        var area = items.Sum(item => (float)item.Thumbnail.Width * item.Thumbnail.Height);
        var scale = MathF.Min(1, MathF.Sqrt(SheetPixels / area));
        // Twenty thumbnails of 600 by 500 give 2449 / 600, so 5 columns. Average throws on an
        // empty list.
        var columns = (int)Math.Ceiling(Math.Sqrt(area) / items.Average(item => item.Thumbnail.Width));
        return Shot.Grid(columns, items.Select(item => item.Thumbnail.Scaled(scale).Captioned(item.Name)));
    }
}
