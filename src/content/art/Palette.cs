namespace Tarnvale.Content.Art;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>Dark surfaces.</summary>
    public static readonly Color Pine = Color.Hex(0x1F3A2E);
    public static readonly Color PineLight = Color.Hex(0x37614A);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Night = Color.Hex(0x0E1F18);

    /// <summary>Light surfaces.</summary>
    public static readonly Color Parchment = Color.Hex(0xF3E7CB);
    public static readonly Color Sand = Color.Hex(0xDFCB9F);

    /// <summary>Text on dark surfaces.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF8E6);

    /// <summary>Lesser text on dark surfaces.</summary>
    public static readonly Color Sage = Color.Hex(0xB4CDB0);

    /// <summary>Lesser text on light surfaces, and wood.</summary>
    public static readonly Color Bark = Color.Hex(0x7A5636);

    /// <summary>The main action.</summary>
    public static readonly Color Amber = Color.Hex(0xF2A33A);

    /// <summary>Money and stars.</summary>
    public static readonly Color Gold = Color.Hex(0xFFCF40);

    /// <summary>Rewards.</summary>
    public static readonly Color Leaf = Color.Hex(0x6FB544);

    /// <summary>Danger.</summary>
    public static readonly Color Brick = Color.Hex(0xC8503C);

    public static readonly Color Lake = Color.Hex(0x4A9CC9);
    public static readonly Color Plum = Color.Hex(0x9266B8);
    public static readonly Color Steel = Color.Hex(0xA9B8BF);

    extension(Color colour)
    {
        /// <summary>The colour in warm light.</summary>
        public Color Lit(float amount) => Color.Lerp(colour, new Color(1, 0.98f, 0.86f, colour.A), amount);

        /// <summary>The colour in shadow. It gets richer on the way, where plain darkening would turn yellow into mud.</summary>
        public Color Shadowed(float amount) => Color.Lerp(colour, (colour * colour).Shade(0.45f) with { A = colour.A }, amount);
    }
}
