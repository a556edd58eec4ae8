namespace Tarnvale.Desktop;

/// <summary>A picture or a text as it was painted at one resolution, ready on the GPU.</summary>
/// <param name="Slot">Where its pixels are.</param>
/// <param name="Patches">What of it is worth drawing.</param>
/// <param name="Border">The rim that is never stretched, in pixels.</param>
/// <param name="Corner">For a text: its top left corner, in pixels right of and below that of its area.</param>
internal sealed record Print(Atlas.Slot Slot, Patch[] Patches, int Border = 0, Vector2 Corner = default)
{
    public Vector2 Size => new(Slot.Place.Width, Slot.Place.Height);

    /// <summary>Where a point of the print lands when the print is stretched to a size.</summary>
    public Vector2 Stretch(Vector2 point, Vector2 size) => new(Stretch(point.X, Size.X, size.X), Stretch(point.Y, Size.Y, size.Y));

    private float Stretch(float at, float from, float to) =>
        at <= Border ? at : at >= from - Border ? to - (from - at) : Border + ((at - Border) * (to - (2 * Border)) / (from - (2 * Border)));
}
