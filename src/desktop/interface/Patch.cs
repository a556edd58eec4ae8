using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>
/// A rectangle of a bitmap that lies within one of its nine slices. A software renderer pays for every pixel and more for
/// every texture read, so the even parts of a large picture are drawn as plain colour, and the empty ones not at all.
/// </summary>
/// <param name="Rect">Its pixels.</param>
/// <param name="Even">The premultiplied colour of every pixel in it, if they are all alike.</param>
internal readonly record struct Patch(PixelRect Rect, uint? Even)
{
    private const int CellSize = 32;
    private const int SmallestCutUp = 128 * 128;

    /// <summary>Patches that cover everything visible in a bitmap.</summary>
    /// <param name="bitmap">The picture.</param>
    /// <param name="border">The width of its rim in pixels, or 0.</param>
    public static Patch[] Cover(Bitmap bitmap, int border)
    {
        var cell = bitmap.Width * bitmap.Height < SmallestCutUp ? Atlas.LongestSide : CellSize;
        var patches = new List<Patch>();
        foreach (var (top, bottom) in Slices(bitmap.Height, border))
        {
            foreach (var (left, right) in Slices(bitmap.Width, border))
            {
                patches.AddRange(Cover(bitmap, new PixelRect(left, top, right - left, bottom - top), cell).Where(patch => patch.Even != 0));
            }
        }

        return [.. patches];
    }

    private static (int From, int To)[] Slices(int length, int border) =>
        border == 0 ? [(0, length)] : [(0, border), (border, length - border), (length - border, length)];

    private static List<Patch> Cover(Bitmap bitmap, PixelRect slice, int cell)
    {
        var patches = new List<Patch>();
        for (var y = slice.Y; y < slice.Bottom; y += cell)
        {
            foreach (var patch in Row(bitmap, slice with { Y = y, Height = Math.Min(cell, slice.Bottom - y) }, cell))
            {
                var above = patches.FindLastIndex(patch.Continues);
                if (above < 0)
                {
                    patches.Add(patch);
                }
                else
                {
                    patches[above] = patch with { Rect = patches[above].Rect with { Height = patch.Rect.Bottom - patches[above].Rect.Y } };
                }
            }
        }

        return patches;
    }

    private static List<Patch> Row(Bitmap bitmap, PixelRect strip, int cell)
    {
        var row = new List<Patch>();
        for (var x = strip.X; x < strip.Right; x += cell)
        {
            var rect = strip with { X = x, Width = Math.Min(cell, strip.Right - x) };
            var even = EvenColor(bitmap, rect);
            if (row.Count > 0 && row[^1].Even == even)
            {
                row[^1] = new Patch(row[^1].Rect with { Width = rect.Right - row[^1].Rect.X }, even);
            }
            else
            {
                row.Add(new Patch(rect, even));
            }
        }

        return row;
    }

    private static uint? EvenColor(Bitmap bitmap, PixelRect rect)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Pixels.AsSpan());
        var first = pixels[(rect.Y * bitmap.Width) + rect.X];
        for (var y = rect.Y; y < rect.Bottom; y++)
        {
            if (pixels.Slice((y * bitmap.Width) + rect.X, rect.Width).ContainsAnyExcept(first))
            {
                return null;
            }
        }

        return first;
    }

    private bool Continues(Patch above) =>
        above.Even == Even && above.Rect.Bottom == Rect.Y && above.Rect.X == Rect.X && above.Rect.Width == Rect.Width;
}
