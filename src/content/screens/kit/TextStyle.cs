namespace Tarnvale.Content.Screens;

/// <summary>How a label is set. Vary one of the skin's styles with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>On ribbons and over the 3D view.</summary>
    public static TextStyle Title { get; } = new(48, Palette.Cream) { Outlined = true };

    /// <summary>On buttons, dark surfaces and the 3D view.</summary>
    public static TextStyle Caption { get; } = new(32, Palette.Cream) { Outlined = true };

    /// <summary>An amount of money, on any surface.</summary>
    public static TextStyle Money { get; } = new(40, Palette.Gold) { Outlined = true };

    /// <summary>Lesser text on a dark surface.</summary>
    public static TextStyle Hint { get; } = new(24, Palette.Sage);

    /// <summary>On a light surface.</summary>
    public static TextStyle Heading { get; } = new(34, Palette.Pine);

    /// <summary>Sentences on a light surface.</summary>
    public static TextStyle Body { get; } = new(30, Palette.Pine) { Wraps = true };

    /// <summary>Lesser text on a light surface.</summary>
    public static TextStyle Note { get; } = new(24, Palette.Bark);

    public bool Outlined { get; init; }

    public bool Wraps { get; init; }

    public TextAlign Align { get; init; }

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    internal Label ToLabel() => new()
    {
        FontSize = Size,
        Color = Color,
        Align = Align,
        Wraps = Wraps,
        OutlineWidth = Outlined ? 1.5f + (Size / 20) : 0,
        OutlineColor = Palette.Night,
    };
}
