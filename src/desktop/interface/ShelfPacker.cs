namespace Tarnvale.Desktop;

/// <summary>Hands out rectangles of a page, side by side on shelves of a few standard heights, and takes them back.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    /// <summary>Each is a stretch of one shelf.</summary>
    private readonly List<PixelRect> gaps = [];
    private int shelvedHeight;
    private int taken;

    public bool IsEmpty => taken == 0;

    /// <summary>A rectangle of that width and at least that height, or null when the page has no room.</summary>
    public PixelRect? Take(int wantedWidth, int wantedHeight)
    {
        var step = Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)wantedHeight) / 4);
        var shelfHeight = (wantedHeight + step - 1) / step * step;
        var index = gaps.FindIndex(gap => gap.Height == shelfHeight && gap.Width >= wantedWidth);
        if (index < 0)
        {
            if (wantedWidth > width || shelvedHeight + shelfHeight > height)
            {
                return null;
            }

            index = gaps.Count;
            gaps.Add(new PixelRect(0, shelvedHeight, width, shelfHeight));
            shelvedHeight += shelfHeight;
        }

        var found = gaps[index];
        gaps[index] = found with { X = found.X + wantedWidth, Width = found.Width - wantedWidth };
        taken++;
        return found with { Width = wantedWidth };
    }

    public void GiveBack(PixelRect rect)
    {
        for (var i = gaps.Count - 1; i >= 0; i--)
        {
            if (gaps[i].Y == rect.Y && (gaps[i].Right == rect.X || gaps[i].X == rect.Right))
            {
                rect = rect with { X = Math.Min(rect.X, gaps[i].X), Width = rect.Width + gaps[i].Width };
                gaps.RemoveAt(i);
            }
        }

        gaps.Add(rect);
        taken--;
    }
}
