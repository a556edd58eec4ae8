/*
 * Draws the icons for buttons and settings on a grid of about 100 units with its middle near (50,
 * 49). The plain line signs go through Sign, which gives them one width and one gradient, while
 * the others layer their own shapes from back to front. ClockFace is drawn about its own origin,
 * so that Clock and IdleEarnings can place it with At. Spinner is a bare Drawing instead of a
 * Sticker.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;
using static Tarnvale.Content.Art.Stickers;

namespace Tarnvale.Content.Art;

// Signs on controls. The plain ones are cream, so that a widget can tint them.
public static partial class Icons
{
    public static Picture Close { get; } = Sign("close", "M27 26 L73 72 M73 26 L27 72");

    /// <summary>
    /// The mirror image of ArrowRight about x = 50, so a change to one needs the same change in the
    /// other.
    /// </summary>
    public static Picture ArrowLeft { get; } = Sign("arrow-left", "M63 19 L32 49 L63 79");

    public static Picture ArrowRight { get; } = Sign("arrow-right", "M37 19 L68 49 L37 79");

    public static Picture ArrowDown { get; } = Sign("arrow-down", "M20 34 L50 65 L80 34");

    public static Picture Back { get; } = Sign("back", "M46 21 L18 49 L46 77 M22 49 H82");

    public static Picture Tick { get; } = Sticker("tick", p => p.Rod("M19 52 L41 73 L82 26", Leaf, 18));

    public static Picture Play { get; } = Sticker("play", p => p.FillRounded("M30 20 L79 49 L30 78Z", Ink.Down(Color.White, Parchment), 8));

    public static Picture Ad { get; } = Sticker("ad", p =>
    {
        p.Part(Box(9, 18, 82, 62, 13), PineLight);
        p.Part(Box(23, 23, 54, 52, 7), Cream);
        // Gives y = 28, 44 and 60: three holes a side, 10 high with gaps of 6. The two columns
        // mirror each other about x = 50.
        for (var y = 28; y < 70; y += 16)
        {
            p.Fill(Box(12.5f, y, 6.5f, 10, 2) + Box(81, y, 6.5f, 10, 2), Cream);
        }

        p.FillRounded("M42 36 L63 49 L42 62Z", Brick, 3.5f);
    });

    public static Picture Lock { get; } = Sticker("lock", p =>
    {
        // The shackle comes first, so that the body, which starts at y = 43, hides its ends at 46.
        p.Rod("M32 46 V32 A18 18 0 0 1 68 32 V46", Steel, 10);
        p.Part(Box(18, 43, 64, 46, 10), Gold);
        p.FillRounded(Circle(50, 61, 6) + "M48 62 H52 L54 77 H46Z", Bark.Shadowed(0.4f), 1);
        p.Shine("M26 53 V68");
    });

    public static Picture Sound { get; } = Sticker("sound", p =>
    {
        p.Part("M12 37 H28 L50 17 Q53 15 53 19 V79 Q53 83 50 81 L28 61 H12 Q9 61 9 58 V40 Q9 37 12 37Z", Amber);
        p.Shade("M9 37 H28 V61 H9Z");
        // Headings run clockwise from straight up, so 90 is to the right, and both waves are
        // centred on it: 55 to 125, and 48 to 132.
        p.Stroke(Arc(50, 49, 20, 55, 125) + Arc(50, 49, 38, 48, 132), Cream, 7);
    });

    public static Picture Music { get; } = Sticker("music", p =>
    {
        p.Part(Oval(26, 76, 15, 12) + Oval(70, 67, 15, 12) + "M33 76 V20 L85 9 V67 H77 V29 L41 37 V76Z", Lake);
        p.Shine("M17 74 Q19 69 25 68 M61 65 Q63 60 69 59");
    });

    public static Picture Sensitivity { get; } = Sticker("sensitivity", p =>
    {
        // The two arrows mirror each other about x = 47, the middle of the raised finger, and not
        // about the middle of the grid.
        p.Stroke("M22 13 L11 23 L22 33 M13 23 H28 M72 13 L83 23 L72 33 M81 23 H66", Amber, 6);
        p.Part("M40 58 V23 A7 7 0 0 1 54 23 V46 Q62 42 66 49 Q74 46 77 53 Q86 52 86 61 Q86 80 76 90 H46 L23 63 Q22 52 33 55 L40 62Z", Parchment);
        p.Stroke("M54 46 V57 M66 49 V58 M77 53 V60", Sand.Shadowed(0.4f), 2);
    });

    public static Picture Language { get; } = Sticker("language", p =>
    {
        p.Part(Circle(50, 49, 40), Lake);
        p.Stroke(Oval(50, 49, 18, 38) + "M50 11 V87 M12 49 H88 M21 26 Q50 38 79 26 M21 72 Q50 60 79 72", Cream, 3.5f);
    });

    public static Picture Privacy { get; } = Sticker("privacy", p =>
    {
        p.Part("M50 8 Q68 20 85 20 Q88 72 50 91 Q12 72 15 20 Q32 20 50 8Z", Steel);
        p.Part("M50 17 Q64 26 77 28 Q77 66 50 82 Q23 66 23 28 Q36 26 50 17Z", Lake);
        // Follows the right half of the inner shield's outline, so the two paths must change
        // together.
        p.Shade("M50 17 Q64 26 77 28 Q77 66 50 82Z");
        p.Stroke("M37 49 L47 59 L64 38", Cream, 8);
    });

    public static Picture Developer { get; } = Sticker("developer", p =>
    {
        p.Part(Box(9, 16, 82, 66, 10), PineLight);
        p.Stroke("M33 37 L21 49 L33 61 M67 37 L79 49 L67 61", Leaf.Lit(0.3f), 6);
        p.Stroke("M55 31 L45 67", Cream, 6);
    });

    /// <summary>
    /// Drawn upright with its tip at (0, 49), then turned 45 degrees clockwise, which brings the
    /// tip to about (15, 84) at the lower left.
    /// </summary>
    public static Picture Pencil { get; } = Sticker("pencil", p => p.At(50, 49, degrees: 45, draw: q =>
    {
        q.Part("M-12 24 H12 L0 49Z", Parchment);
        q.Fill("M-4 40 H4 L0 49Z", Night);
        q.Part(Box(-12, -45, 24, 20, 6), Brick);
        q.Part(Box(-12, -30, 24, 54), Amber);
        q.Shade(Box(4, -30, 8, 54));
    }));

    public static Picture Clock { get; } = Sticker("clock", p => p.At(50, 49, ClockFace));

    public static Picture Spinner { get; } = new Drawing("spinner", 100, 100, p =>
    {
        const int Spokes = 12;
        for (var i = 0; i < Spokes; i++)
        {
            // The spokes are 30 degrees apart. Opacity climbs from 1/12 at the top to full at 330
            // degrees, so the picture looks like a clockwise turn with a fading tail. Adding 1
            // keeps the first spoke from vanishing.
            var heading = i * 360f / Spokes;
            p.Stroke(Line(Around(50, 50, 25, heading), Around(50, 50, 44, heading)), Cream.WithAlpha((i + 1f) / Spokes), 8);
        }
    });

    /// <summary>Marks something new.</summary>
    public static Picture Notice { get; } = Sticker("notice", p =>
    {
        p.Fill(Circle(50, 49, 42), Cream);
        p.Part(Circle(50, 49, 34), Brick);
        // The last piece is a line only 0.1 long; its round caps turn it into a dot 11 wide.
        p.Stroke("M50 29 V51 M50 68 V68.1", Cream, 11);
    });

    /// <summary>
    /// The stroke reaches 9 units beyond the line on either side, so a point at 18, as in Back,
    /// already inks as far as 9. Keep new lines well inside the grid.
    /// </summary>
    private static Picture Sign(string name, Shape line) => Sticker(name, p => p.Stroke(line, Ink.Down(Color.White, Parchment), 18));

    private static void ClockFace(Painter p)
    {
        p.Part(Circle(0, 0, 40), Lake);
        p.Part(Circle(0, 0, 31), Cream);
        // Both hands are one line bent at the hub, so they join without a gap.
        p.Stroke("M0 -20 V0 L14 9", Pine, 6);
        p.Fill(Circle(0, 0, 5), Brick);
    }
}
