namespace Tarnvale.StandIns;

/// <summary>The stand-ins' look: cool and plain, so that nobody takes their screens for part of the game.</summary>
internal static class Plain
{
    public static readonly Color Night = Color.Hex(0x151C26);
    public static readonly Color Slate = Color.Hex(0x2B394B);
    public static readonly Color Mist = Color.Hex(0x9FB0C3);
    public static readonly Color Paper = Color.Hex(0xF4F7FA);
    public static readonly Color Accent = Color.Hex(0x3D8BE0);

    /// <summary>Above everything that the game draws.</summary>
    private const int Order = 10000;

    private const float ButtonHeight = 88;
    private const float Margin = 24;

    private static readonly Picture Box = ShapePicture.RoundedBox(radius: 24);

    /// <summary>A canvas, still outside the world, that covers the screen, takes every press and outlives scene loads.</summary>
    public static UiRect Screen(string name, Color backdrop)
    {
        var root = new Node(name) { Persistent = true };
        root.Add(new ScreenCanvas { Order = Order });
        var cover = root.AddRect("Backdrop").Stretch();
        cover.Add(new Image { Color = backdrop });
        cover.Add(new TouchBlocker());
        return root.Rect;
    }

    public static UiRect Rounded(this UiRect rect, Color color)
    {
        rect.Add(new Image { Texture = Box, Color = color });
        return rect;
    }

    /// <summary>One centred line across its parent.</summary>
    public static Label Text(this UiRect parent, string text, float y, float size, Color color) => parent
        .AddRect("Text")
        .Place(0, y, parent.Size.X - (2 * Margin), size * 1.5f)
        .Add(new Label { Text = text, FontSize = size, Color = color });

    public static Button Button(this UiRect parent, string name, string caption, Vector2 position, float width, Color color)
    {
        var face = parent.AddRect(name).Place(position.X, position.Y, width, ButtonHeight).Rounded(color);
        face.Text(caption, y: 0, size: 34, Paper);
        return face.Add(new Button());
    }
}
