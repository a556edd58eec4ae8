namespace Tarnvale.Engine.Ui;

/// <summary>Places the active children that have a rectangle, before every frame in which it can be seen.</summary>
public abstract class Layout : UiComponent
{
    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children stand when they leave room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The rectangle grows and shrinks with its children, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    private protected List<UiRect> Items { get; } = [];

    private protected Area Room => new(Rect.Bounds.Min + Padding, Rect.Bounds.Max - Padding);

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        Items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Find<UiRect>() is { } item)
            {
                Items.Add(item);
            }
        }

        PlaceItems();
    }

    protected internal override void OnEnable()
    {
        Runtime.Ui.Layouts.Add(this);
        Arrange();
    }

    protected internal override void OnDisable() => Runtime.Ui.Layouts.Remove(this);

    private protected abstract void PlaceItems();

    private protected Area Align(Vector2 size, Area room)
    {
        var corner = room.Min + ((room.Size - size) * Alignment);
        return new Area(corner, corner + size);
    }

    private protected void FitTo(Flow flow, float length)
    {
        if (FitsContent)
        {
            Rect.Size = flow.WithLength(Rect.Size, length + (2 * flow.LengthOf(Padding)));
        }
    }
}
