namespace Tarnvale.Desktop;

/// <summary>Makes one widget's triangles: placed, tinted and cropped to its fill. Its rectangles are in the placement's pixels.</summary>
/// <param name="batcher">Takes the triangles.</param>
/// <param name="place">Where the widget is.</param>
/// <param name="fill">The part of it that shows.</param>
/// <param name="tint">Premultiplied.</param>
internal readonly struct WidgetShape(FlatBatcher batcher, Placement place, Fill fill, Color tint)
{
    /// <summary>From this many pixels on, plain colour saves more by reading no texture than it costs to break the batch.</summary>
    private const float LargePlain = 5000;

    private Area Whole => new(Vector2.Zero, place.Size);

    private bool IsSector => fill is { IsWhole: false, Shape: FillShape.Radial };

    public void AddPlain() => AddPlain(Whole, tint);

    /// <param name="texture">Stretched over the whole area.</param>
    /// <param name="bottomRowFirst">True of what a camera drew.</param>
    public void Add(GpuTexture texture, bool bottomRowFirst)
    {
        batcher.Use(texture);
        AddRectangle(Whole, bottomRowFirst ? new Area(Vector2.UnitY, Vector2.UnitX) : new Area(Vector2.Zero, Vector2.One), tint);
    }

    public void AddText(Print print) => AddPixels(print, new Area(print.Corner, print.Corner + print.Size), new Area(Vector2.Zero, print.Size));

    public void AddPicture(Print print)
    {
        if (IsSector || (!place.IsUpright && print.Border == 0))
        {
            AddPixels(print, Whole, new Area(Vector2.Zero, print.Size));
            return;
        }

        // The patches do not overlap, so the plain ones can all go first and break the batch only once.
        AddPatches(print, plain: true);
        AddPatches(print, plain: false);
    }

    private void AddPatches(Print print, bool plain)
    {
        foreach (var (rect, even) in print.Patches)
        {
            if (even.HasValue != plain)
            {
                continue;
            }

            var source = new Area(new Vector2(rect.X, rect.Y), new Vector2(rect.Right, rect.Bottom));
            var target = new Area(print.Stretch(source.Min, place.Size), print.Stretch(source.Max, place.Size));
            if (even is { } color)
            {
                AddPlain(target, Color.Unpack(color) * tint);
                continue;
            }

            // A stretched slice is read between the centres of its pixels, or it would smear the next slice along itself.
            var inset = Vector2.Clamp(target.Size - source.Size, Vector2.Zero, new Vector2(print.Border > 0 ? 0.5f : 0));
            AddPixels(print, target, new Area(source.Min + inset, source.Max - inset));
        }
    }

    private void AddPlain(Area target, Color color)
    {
        if (target.Size.X * target.Size.Y < LargePlain)
        {
            batcher.UseAny();
        }
        else
        {
            batcher.Use(null);
        }

        AddRectangle(target, new Area(FlatBatcher.NoTexture, FlatBatcher.NoTexture), color);
    }

    private void AddPixels(Print print, Area target, Area source)
    {
        var (texture, slot) = (print.Slot.Texture, print.Slot.Place);
        var (origin, size) = (new Vector2(slot.X, slot.Y), new Vector2(texture.Width, texture.Height));
        batcher.Use(texture);
        AddRectangle(target, new Area((origin + source.Min) / size, (origin + source.Max) / size), tint);
    }

    private void AddRectangle(Area target, Area texturePoints, Color color)
    {
        if (target.IsEmpty)
        {
            return;
        }

        Span<Vector2> fan = stackalloc Vector2[Fill.MostCorners];
        var count = WriteFan(target, fan);
        var packed = color.Packed;
        for (var i = 2; i < count; i++)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[fan[0], fan[i - 1], fan[i]])
            {
                batcher.Add(place.ToClip(point), texturePoints.PointAt((point - target.Min) / target.Size), packed);
            }
        }
    }

    /// <summary>The part of a rectangle that the fill lets show.</summary>
    private int WriteFan(Area target, Span<Vector2> fan)
    {
        if (fill.IsWhole)
        {
            (fan[0], fan[1], fan[2], fan[3]) = (target.Min, target.Min with { X = target.Max.X }, target.Max, target.Max with { X = target.Min.X });
            return 4;
        }

        var count = fill.WriteFan(fan);
        foreach (ref var corner in fan[..count])
        {
            corner = Vector2.Clamp(new Vector2(corner.X, 1 - corner.Y) * place.Size, target.Min, target.Max);
        }

        return count;
    }
}
