namespace Tarnvale.Engine.Ui;

/// <summary>A text and how to set it in its area. Equal runs in equal areas look the same, so a renderer can cache by them.</summary>
/// <param name="Text">Never empty when drawn. A line feed starts a new line.</param>
/// <param name="Size">The font's size, in the area's units.</param>
public readonly record struct TextRun(string Text, float Size)
{
    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    public bool Bold { get; init; }

    /// <summary>Lines break at the area's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>The size is lowered until the text fits its area. Without it the text may overflow.</summary>
    public bool Shrinks { get; init; }

    /// <summary>How far the outline reaches outside the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
}
