namespace Tarnvale.Engine.Ui;

/// <summary>
/// A node's rectangle, tied to its parent's by anchors. The node's position is the pivot, and moving either moves the other
/// at once, active or not. A parent without a rectangle counts as a point. Get one through <c>node.Rect</c>.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 extraSize = new(100);
    private bool anchorsToScreen;

    // The pivot's place between the anchors, in the parent's space.
    private Vector2 origin;

    // Kept so that a position reads back exactly as it was set, for as long as nothing else moves the node.
    private Vector2 lastAnchored;

    internal UiRect()
    {
    }

    /// <summary>Fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed by, and scales and turns about, in fractions of itself.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => ExtraSize = value - (ParentBounds.Size * (anchorMax - anchorMin));
    }

    /// <summary>The pivot's distance from the anchors. It is kept when the parent changes size or is replaced.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() == origin + lastAnchored ? lastAnchored : Node.LocalPosition.AsVector2() - origin;
        set
        {
            lastAnchored = value;
            MoveNode(origin + value);
        }
    }

    /// <summary>The bottom left corner's distance from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (extraSize * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Bounds { get; private set; }

    public Area WorldArea => Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Where a rectangle under a screen canvas is, in the pointer's pixels.</summary>
    public Area ScreenArea => WorldArea.Moved(Runtime.Ui.WorldToScreen(Vector2.Zero));

    private Area ParentBounds =>
        ((anchorsToScreen ? Node.Parent?.FindAbove<ScreenCanvas>()?.Rect : null) ?? Node.Parent?.Find<UiRect>())?.Bounds ?? default;

    /// <summary>A point of the screen in the node's own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => FromWorld(Runtime.Ui.ScreenToWorld(screenPoint)) ?? Vector2.Zero;

    internal bool ContainsWorldPoint(Vector2 point) => FromWorld(point) is { } local && Bounds.Contains(local);

    /// <summary>Takes exactly that part of the parent's space.</summary>
    internal void Occupy(Area area)
    {
        Anchored(Anchor.Centre).Size = area.Size;
        MoveNode(area.PointAt(pivot));
    }

    internal override void OnPlaced() => Resolve();

    // Seen square on, so neither depth nor a z scale of 0 matters.
    private Vector2? FromWorld(Vector2 point)
    {
        ref readonly var world = ref Node.WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(point, inverse) : null;
    }

    private void MoveNode(Vector2 position)
    {
        if (position != Node.LocalPosition.AsVector2())
        {
            Node.LocalPosition = new Vector3(position, Node.LocalPosition.Z);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + (extraSize * pivot);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Resolve();
        }
    }

    private void Resolve()
    {
        var (anchored, parent) = (AnchoredPosition, ParentBounds);
        var between = new Area(parent.PointAt(anchorMin), parent.PointAt(anchorMax));
        origin = between.PointAt(pivot);
        AnchoredPosition = anchored;

        var size = between.Size + extraSize;
        var bounds = new Area(-pivot * size, (Vector2.One - pivot) * size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<UiRect>()?.Resolve();
        }
    }
}
