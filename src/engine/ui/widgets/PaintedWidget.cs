namespace Tarnvale.Engine.Ui;

/// <summary>A widget that shows something in a colour.</summary>
public abstract class PaintedWidget : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(List<DrawItem> items, in Pen pen);

    /// <summary>Starts an item of plain colour over a part of the widget; false when nothing of it would be seen.</summary>
    private protected bool TryBeginItem(in Pen pen, Area area, out DrawItem item)
    {
        item = new DrawItem
        {
            Source = this,
            Transform = pen.TransformOf(Node),
            Area = area,
            Color = Color * pen.Tint,
            Clip = pen.Clip,
            Fill = Fill.Whole,
        };
        return item.Color.A > 0 && (pen.Clip == Area.Everywhere || !pen.Clip.Intersect(area.Transformed(item.Transform)).IsEmpty);
    }
}
