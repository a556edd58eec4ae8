namespace Tarnvale.Engine.Ui;

// For builders: each method returns the rectangle, so that a placement reads as one line.
public sealed partial class UiRect
{
    /// <summary>Adds a component to the node.</summary>
    public T Add<T>(T component)
        where T : Component => Node.Add(component);

    /// <summary>A new last child, centred in this rectangle.</summary>
    public UiRect AddRect(string name) => Node.AddRect(name);

    /// <summary>Sets the anchored position.</summary>
    public UiRect At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public UiRect Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Ties the rectangle to one point of its parent, and leaves the pivot as it is.</summary>
    public UiRect Anchored(Vector2 anchor) => Anchored(anchor, anchor);

    public UiRect Anchored(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        return this;
    }

    public UiRect Pivoted(Vector2 point)
    {
        Pivot = point;
        return this;
    }

    /// <summary>Puts the centre at (x, y) from the parent's centre.</summary>
    public UiRect Place(float x, float y, float width, float height) => Place(Anchor.Centre, x, y, width, height);

    /// <summary>Puts one of the rectangle's own points, which becomes its pivot, at (x, y) from the same point of the parent.</summary>
    public UiRect Place(Vector2 anchor, float x, float y, float width, float height) =>
        Anchored(anchor).Pivoted(anchor).Sized(width, height).At(x, y);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public UiRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public UiRect Stretch(float left, float top, float right, float bottom)
    {
        Anchored(Anchor.BottomLeft, Anchor.TopRight).SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>A band across the parent, hanging from its top edge.</summary>
    public UiRect AlongTop(float height) => Band(Anchor.TopLeft, Anchor.TopRight, new Vector2(0, height));

    /// <summary>A band across the parent, standing on its bottom edge.</summary>
    public UiRect AlongBottom(float height) => Band(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(0, height));

    /// <summary>A centred column as high as the parent: what keeps the interface together in a wide window.</summary>
    public UiRect Column(float width = Screen.PortraitWidth) => Band(Anchor.Bottom, Anchor.Top, new Vector2(width, 0));

    /// <summary>
    /// Fills the whole screen from inside a column: the anchors refer to the screen canvas from now on, not to the parent.
    /// The parent must be unscaled, with its pivot at the screen's centre.
    /// </summary>
    public UiRect CoverScreen()
    {
        anchorsToScreen = true;
        Resolve();
        return Stretch();
    }

    private UiRect Band(Vector2 from, Vector2 to, Vector2 thickness)
    {
        Anchored(from, to).Pivoted((from + to) / 2).ExtraSize = thickness;
        return At(0, 0);
    }
}
