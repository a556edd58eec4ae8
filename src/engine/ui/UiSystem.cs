namespace Tarnvale.Engine.Ui;

/// <summary>A runtime's interface: its canvases, what the pointer does to them, and what a renderer is to draw of them.</summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private readonly PointerRouter router;
    private readonly CanvasWalk walk = new();
    private readonly List<WorldCanvas> farToNear = [];

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        router = new PointerRouter(this, runtime.Input);
    }

    /// <summary>The control under the latest press, interactable or not. It stays selected until the next press.</summary>
    public Node? Selected
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The two-letter code of the player's language, by which a renderer chooses among fonts.</summary>
    public string Language { get; set; } = "en";

    /// <summary>Null in a run without fonts.</summary>
    public ITextMeasure? TextMeasure { get; set; }

    public bool IsOverControl => router.Hovered?.Find<Control>() is { Interactable: true };

    internal List<ScreenCanvas> ScreenCanvases { get; } = [];

    internal List<WorldCanvas> WorldCanvases { get; } = [];

    internal List<Layout> Layouts { get; } = [];

    /// <summary>The widget that would take a press at a point of the screen.</summary>
    public Widget? WidgetAt(Vector2 screenPoint)
    {
        var point = ScreenToWorld(screenPoint);
        var found = walk.Collect(ScreenCanvases, WalkPurpose.Touch);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            // Whether a widget takes touches is a search of its node, so it is asked last, of the few widgets under the point.
            if (found[i].Component is Widget widget
                && found[i].Pen.Clip.Contains(point)
                && widget.Rect.ContainsWorldPoint(point)
                && widget.AcceptsTouches)
            {
                return widget;
            }
        }

        return null;
    }

    /// <summary>The node whose handlers would get a click at a point of the screen.</summary>
    public Node? ClickTargetAt(Vector2 screenPoint) => Handlers.Nearest<IClickHandler>(EventSourceAt(screenPoint));

    /// <summary>Replaces the items with what the screen canvases show, back to front.</summary>
    public void DrawScreen(List<DrawItem> items)
    {
        items.Clear();
        Draw(walk.Collect(ScreenCanvases, WalkPurpose.Draw), items);
    }

    /// <summary>Replaces the items with what the screen canvases would show if every hidden branch in them were shown.</summary>
    public void ForeseeScreen(List<DrawItem> items)
    {
        items.Clear();
        Draw(walk.Collect(ScreenCanvases, WalkPurpose.Foresee), items);
    }

    /// <summary>Replaces the items with what a camera sees of the world canvases, far to near.</summary>
    public void DrawWorld(List<DrawItem> items, Camera camera)
    {
        items.Clear();
        farToNear.Clear();
        foreach (var canvas in WorldCanvases)
        {
            canvas.Depth = camera.WorldToScreen(canvas.Node.Position).Z;
            if (canvas.Depth > camera.Near && camera.Sees(canvas.Node.Layer))
            {
                farToNear.Add(canvas);
            }
        }

        farToNear.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Draw(walk.Collect(farToNear, WalkPurpose.Draw), items);
    }

    /// <summary>The screen's origin is its bottom left corner; that of the screen canvases' world is its centre.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => screenPoint - (ScreenSize / 2);

    public Vector2 WorldToScreen(Vector2 worldPoint) => worldPoint + (ScreenSize / 2);

    internal Vector2 ScreenSize => new(runtime.Host.ScreenWidth, Screen.Height);

    /// <summary>The node from which an event at a point of the screen rises; null also where a group swallows it.</summary>
    internal Node? EventSourceAt(Vector2 screenPoint)
    {
        var source = WidgetAt(screenPoint)?.Node;
        for (var node = source; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is { IsLive: true, Interactable: false })
            {
                return null;
            }
        }

        return source;
    }

    internal void RoutePointer()
    {
        foreach (var canvas in ScreenCanvases)
        {
            canvas.FitScreen();
        }

        router.Route();
    }

    internal void Arrange()
    {
        foreach (var layout in Layouts)
        {
            if (layout.Node.WorldScale.X != 0)
            {
                layout.Arrange();
            }
        }
    }

    private static void Draw(List<(Component Component, Pen Pen)> found, List<DrawItem> items)
    {
        foreach (var (component, pen) in found)
        {
            if (component is PaintedWidget widget)
            {
                widget.Draw(items, pen);
            }
            else if (component is LiveGeometry)
            {
                items.Add(new DrawItem { Source = component, Transform = Matrix4x4.Identity, Color = pen.Tint, Clip = pen.Clip });
            }
        }
    }
}
