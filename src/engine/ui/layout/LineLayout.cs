namespace Tarnvale.Engine.Ui;

/// <summary>A row or a column. A child keeps its own size unless it has a <see cref="PreferredSize"/>.</summary>
public sealed class LineLayout : Layout
{
    public required Flow Flow { get; init; }

    public float Spacing { get; set; }

    private protected override void PlaceItems()
    {
        var (rigid, wished) = Measure();
        FitTo(Flow, rigid + wished);

        var granted = wished > 0 ? Maths.Clamp01((Flow.LengthOf(Room.Size) - rigid) / wished) : 1;
        var line = Align(Flow.WithLength(Room.Size, rigid + (wished * granted)), Room);
        var from = 0f;
        foreach (var item in Items)
        {
            var size = WishOf(item) is { } wish ? Flow.WithLength(wish, Flow.LengthOf(wish) * granted) : item.Size;
            item.Occupy(Align(size, Flow.Slice(line, from, Flow.LengthOf(size))));
            from += Flow.LengthOf(size) + Spacing;
        }
    }

    private static Vector2? WishOf(UiRect item) => item.Node.Find<PreferredSize>()?.Size;

    /// <summary>The length that cannot give way, and the length that can.</summary>
    private (float Rigid, float Wished) Measure()
    {
        var (rigid, wished) = (Spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var item in Items)
        {
            if (WishOf(item) is { } wish)
            {
                wished += Flow.LengthOf(wish);
            }
            else
            {
                rigid += Flow.LengthOf(item.Size);
            }
        }

        return (rigid, wished);
    }
}
