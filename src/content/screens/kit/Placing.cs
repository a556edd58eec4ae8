namespace Tarnvale.Content.Screens;

/// <summary>Places a widget and hands it back, so that making, placing and keeping it is one expression.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : UiComponent
    {
        /// <summary>From the parent's centre; y is up.</summary>
        public T At(float x, float y) => widget.Changed(widget.Rect.At(x, y));

        /// <summary>Puts the widget's centre at a distance from a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y) => widget.Changed(widget.Rect.Anchored(anchor).At(x, y));

        public T Sized(float width, float height) => widget.Changed(widget.Rect.Sized(width, height));

        public T Stretched(float margin = 0) => widget.Changed(widget.Rect.Stretch(margin));

        public T Stretched(float left, float top, float right, float bottom) => widget.Changed(widget.Rect.Stretch(left, top, right, bottom));

        public T Named(string name) => widget.Changed(widget.Node.Name = name);

        public T Hidden() => widget.Changed(widget.Node.Active = false);

        /// <summary>Gives the widget's node one more component, such as an <see cref="Idling"/>.</summary>
        public T With(Component component) => widget.Changed(widget.Node.Add(component));

        private T Changed<TChange>(TChange _) => widget;
    }

    public static T Tinted<T>(this T widget, Color colour)
        where T : PaintedWidget
    {
        widget.Color = colour;
        return widget;
    }
}
