namespace Tarnvale.Desktop;

/// <summary>A picture at the size in pixels that a widget needs, with the width of its rim at that size.</summary>
internal readonly record struct PictureOrder(Picture Picture, int Width, int Height, int Border)
{
    /// <param name="picture">What to show.</param>
    /// <param name="areaSize">What it is stretched over.</param>
    /// <param name="scale">Pixels per unit of the area.</param>
    public static PictureOrder For(Picture picture, Vector2 areaSize, float scale)
    {
        if (picture.Border <= 0)
        {
            var whole = PixelRect.Covering(areaSize * scale);
            return new PictureOrder(picture, whole.Width, whole.Height, 0);
        }

        // A rim that is too wide for its area shrinks as a whole, which keeps round ends round.
        scale *= MathF.Min(1, MathF.Min(areaSize.X, areaSize.Y) / (2 * picture.Border));
        var (_, _, width, height) = PixelRect.Covering(picture.Size * scale);
        return new PictureOrder(picture, width, height, Math.Min((int)(picture.Border * scale), (Math.Min(width, height) - 1) / 2));
    }

    /// <summary>The bitmap is one of the <see cref="ScratchBitmaps"/>.</summary>
    public Bitmap Paint()
    {
        var bitmap = ScratchBitmaps.Borrow(Picture.Name, Width, Height);
        Picture.PaintOn(bitmap);
        return bitmap;
    }
}
