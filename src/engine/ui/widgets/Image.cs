namespace Tarnvale.Engine.Ui;

/// <summary>Shows a texture tinted by its colour, or without one a rectangle of that colour.</summary>
public sealed class Image : PaintedWidget
{
    public Texture? Texture { get; set; }

    /// <summary>The texture keeps its shape, centred in the rectangle, instead of being stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    public FillShape FillShape { get; set; }

    /// <inheritdoc cref="Fill.Reversed"/>
    public bool FillReversed { get; set; }

    /// <summary>How much of the image shows, kept between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    internal override void Draw(List<DrawItem> items, in Pen pen)
    {
        if (FillAmount > 0 && !Rect.Bounds.IsEmpty && TryBeginItem(pen, ShownArea(), out var item))
        {
            items.Add(item with { Texture = Texture, Fill = new Fill(FillShape, FillAmount, FillReversed) });
        }
    }

    private Area ShownArea()
    {
        if (!KeepsAspect)
        {
            return Rect.Bounds;
        }

        var shape = Texture switch
        {
            Picture picture => picture.Size,
            RenderTarget target => target.Size,
            Bitmap bitmap => new Vector2(bitmap.Width, bitmap.Height),
            _ => Rect.Size,
        };
        var room = Rect.Size / shape;
        return Area.Around(Rect.Bounds.Centre, shape * MathF.Min(room.X, room.Y));
    }
}
