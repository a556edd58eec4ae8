namespace Tarnvale.Engine.Ui;

/// <summary>Shows a text. By default it is one centred line that shrinks to fit the rectangle.</summary>
public sealed class Label : PaintedWidget
{
    private const float CaretWidth = 3;
    private const float CaretHeightPerSize = 1.15f;

    /// <summary>Null shows nothing.</summary>
    public string? Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public TextAlign Align { get; set; }

    public VerticalAlign VerticalAlign { get; set; }

    public bool Bold { get; set; } = true;

    /// <inheritdoc cref="TextRun.Wraps"/>
    public bool Wraps { get; set; }

    /// <inheritdoc cref="TextRun.Shrinks"/>
    public bool Shrinks { get; set; } = true;

    /// <inheritdoc cref="TextRun.OutlineWidth"/>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The index of the character that a caret is drawn before.</summary>
    internal int? Caret { get; set; }

    private TextRun Content => new(Text ?? "", FontSize)
    {
        Align = Align,
        VerticalAlign = VerticalAlign,
        Bold = Bold,
        Wraps = Wraps,
        Shrinks = Shrinks,
        OutlineWidth = OutlineWidth,
        OutlineColor = OutlineColor,
    };

    /// <summary>Where the drawn text ends on the right, outline and all, in the node's own space; null until a renderer measures texts.</summary>
    public float? RightEnd => Runtime.Ui.TextMeasure is { } measure && !string.IsNullOrEmpty(Text)
        ? CaretX(measure, Text.Length) + OutlineWidth
        : null;

    /// <summary>The x, in the node's own space, of a caret before that character.</summary>
    internal float CaretX(ITextMeasure measure, int index) => Rect.Bounds.Min.X + measure.CaretOffset(Content, Rect.Size, index);

    internal override void Draw(List<DrawItem> items, in Pen pen)
    {
        if (!TryBeginItem(pen, Rect.Bounds, out var item))
        {
            return;
        }

        if (!string.IsNullOrEmpty(Text))
        {
            items.Add(item with { Text = Content });
        }

        if (Caret is { } caret && Runtime.Ui.TextMeasure is { } measure)
        {
            var centre = new Vector2(CaretX(measure, caret), Rect.Bounds.Centre.Y);
            items.Add(item with { Area = Area.Around(centre, new Vector2(CaretWidth, FontSize * CaretHeightPerSize)) });
        }
    }
}
