/*
 * Builds the list of flag pictures, each from a name and a drawing action. Flag wraps the action
 * in a Drawing that is 6 units wider and higher than the cloth, paints a dark frame, then moves
 * the origin to the cloth's corner and clips to the cloth before it runs the action. So an action
 * works in cloth units and may paint past the edges. Rows also lays the plain field for Disc and
 * NordicCross, whose shapes must come after it.
 */
using static Tarnvale.Content.Art.Shape;

namespace Tarnvale.Content.Art;

/// <summary>The flags that a player can choose, each on a cloth of 90 by 60.</summary>
public static partial class Flags
{
    private const float Width = 90;
    private const float Height = 60;
    private const uint White = 0xFFFFFF;

    /// <summary>A save holds an index into this list, so new flags go at its end.</summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        Flag("United States", UnitedStates),
        Flag("United Kingdom", UnitedKingdom),
        Flag("Germany", p => Rows(p, 0x000000, 0xDD0000, 0xFFCE00)),
        Flag("France", p => Columns(p, 0x0055A4, White, 0xEF4135)),
        Flag("Italy", p => Columns(p, 0x009246, White, 0xCE2B37)),
        Flag("China", China),
        Flag("Japan", p => Disc(p, White, 0xBC002D, x: 45, radius: 18)),
        Flag("South Korea", SouthKorea),
        Flag("Russia", p => Rows(p, White, 0x0039A6, 0xD52B1E)),
        Flag("Brazil", Brazil),
        Flag("Canada", Canada),
        Flag("India", India),
        Flag("United Arab Emirates", Emirates),
        Flag("Turkey", Turkey),
        Flag("Ukraine", p => Rows(p, 0x0057B7, 0xFFD700)),
        Flag("Poland", p => Rows(p, White, 0xDC143C)),
        Flag("Netherlands", p => Rows(p, 0xAE1C28, White, 0x21468B)),
        Flag("Sweden", p => NordicCross(p, 0x006AA7, (0xFECC02, 12))),
        Flag("Norway", p => NordicCross(p, 0xBA0C2F, (White, 15), (0x00205B, 7.5f))),
        Flag("Finland", p => NordicCross(p, White, (0x002F6C, 16))),
        Flag("Denmark", p => NordicCross(p, 0xC8102E, (White, 8.6f))),
        Flag("Greece", Greece),
        Flag("Ireland", p => Columns(p, 0x169B62, White, 0xFF883E)),
        Flag("Austria", p => Rows(p, 0xC8102E, White, 0xC8102E)),
        Flag("Thailand", p => Rows(p, 0xA51931, White, 0x2D2A4A, 0x2D2A4A, White, 0xA51931)),
        Flag("Vietnam", Vietnam),
        Flag("Indonesia", p => Rows(p, 0xE70011, White)),
        Flag("Bangladesh", p => Disc(p, 0x006A4E, 0xF42A41, x: 40.5f, radius: 19)),
        Flag("Nigeria", p => Columns(p, 0x008751, White, 0x008751)),
        Flag("Colombia", p => Rows(p, 0xFCD116, 0xFCD116, 0x003893, 0xCE1126)),
    ];

    /// <summary>
    /// The frame is 3 units on each side, so the picture is 96 by 66. Its corner radius of 10 is
    /// the cloth's 7 plus those 3, which keeps the border even round the bends.
    /// </summary>
    private static Picture Flag(string name, Action<Painter> draw) => new Drawing(name, Width + 6, Height + 6, painter =>
    {
        painter.Fill(Box(0, 0, Width + 6, Height + 6, 10), Palette.Night);
        painter.At(3, 3, p => p.Inside(Box(0, 0, Width, Height, 7), draw));
    });

    // Each stripe reaches to the far edge, so that no seam shows between two.
    private static void Rows(Painter p, params uint[] colours)
    {
        // A colour given twice makes a stripe twice as high: Colombia's four rows are 15 each, so
        // its yellow takes 30.
        for (var i = 0; i < colours.Length; i++)
        {
            p.Fill(Box(0, i * Height / colours.Length, Width, Height), Color.Hex(colours[i]));
        }
    }

    private static void Columns(Painter p, params uint[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
        {
            // Three colours start at 0, 30 and 60. The last box runs on to 150, and the clip in
            // Flag cuts it at 90.
            p.Fill(Box(i * Width / colours.Length, 0, Width, Height), Color.Hex(colours[i]));
        }
    }

    private static void Disc(Painter p, uint field, uint disc, float x, float radius)
    {
        Rows(p, field);
        p.Fill(Circle(x, Height / 2, radius), Color.Hex(disc));
    }

    private static void NordicCross(Painter p, uint field, params (uint Colour, float Width)[] crosses)
    {
        Rows(p, field);
        // Wider crosses must come first, since later ones cover them. Norway's 15 and then 7.5
        // leave 3.75 of white on either side of the blue.
        foreach (var (colour, width) in crosses)
        {
            p.Stroke("M33 0 V60 M0 30 H90", Color.Hex(colour), width);
        }
    }

    private static uint[] Alternating(int count, uint first, uint second) =>
        [.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)];
}
