/*
 * Draws the icons for the home screen's tabs and honours, and holds shapes that several pictures
 * use. PawPrint, Rifle and FacetedStar keep a drawing apart from its place, size or colour, so
 * that one change reaches each icon that uses it. PawPrint and Rifle are laid out about their own
 * origin and placed with At, while FacetedStar and Valley use the grid directly. Shop also borrows
 * CoinAt. Parts are painted from back to front, and many of them hide the rough ends of the part
 * before.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;
using static Tarnvale.Content.Art.Stickers;

namespace Tarnvale.Content.Art;

/// <summary>The interface's icons. This part has the home screen's tabs and honours.</summary>
public static partial class Icons
{
    public static Picture Shop { get; } = Sticker("shop", p =>
    {
        p.Part(Box(17, 38, 66, 50, 3), Color.Hex(0xC8955A));
        p.Fill(Box(24, 42, 52, 26), Bark.Shadowed(0.6f));
        // The coin reaches down to about y = 72, and the counter, painted next from 67, makes it
        // stand behind.
        CoinAt(p, 50, 62, 0.26f);
        p.Part(Box(12, 67, 76, 8, 3), Sand);
        for (var i = 0; i < 5; i++)
        {
            // The awning widens from 60 at the top (20 to 80) to 84 at the hem (8 to 92), so a
            // stripe is 12 wide above and 16.8 below. The half disc under it has half of that,
            // 8.4, as its radius. An odd number of stripes puts red at both ends.
            var (top, hem) = (20 + (i * 12), 8 + (i * 16.8f));
            p.Part(Polygon(new(top, 13), new(top + 12, 13), new(hem + 16.8f, 39), new(hem, 39)) + Wedge(hem + 8.4f, 39, 8.4f, 90, 270),
                i % 2 == 0 ? Brick : Cream);
        }
    });

    /// <summary>
    /// One rifle points up to the right, and its mirror image, painted over it, up to the left.
    /// </summary>
    public static Picture Weapons { get; } = Sticker("weapons", p => p.Mirrored(50, q => q.At(50, 50, Rifle, scale: 0.98f, degrees: -45)));

    public static Picture Stage { get; } = Sticker("stage", p =>
    {
        p.Part(Circle(50, 49, 37), Lake.Lit(0.3f));
        // Valley paints no sky, so the disc before it shows through as one. The ring that follows
        // has the same circle and covers the clipped edge; keep the three equal.
        p.Inside(Circle(50, 49, 37), Valley);
        p.Rod(Circle(50, 49, 37), Amber, 6);
        p.Rod("M50 8 V22 M50 76 V90 M9 49 H23 M77 49 H91", Amber, 6);
    });

    public static Picture Catalogue { get; } = Sticker("catalogue", p =>
    {
        p.Part(Box(17, 12, 66, 77, 9), Leaf.Shadowed(0.55f));
        p.Part(Box(23, 72, 58, 12, 5), Cream);
        p.Part("M58 76 H69 V92 L63.5 87 L58 92Z", Brick);
        p.Part(Box(17, 9, 66, 65, 9), Leaf.Shadowed(0.15f));
        p.Shade(Box(17, 9, 11, 65, 5));
        p.At(55, 42, q => q.Fill(PawPrint, Cream), scale: 0.52f);
    });

    public static Picture Settings { get; } = Sticker("settings", p =>
    {
        // Each of the 8 teeth gives four corners in clockwise order: up from radius 31 to 42,
        // across, and down again. Tooth 0 ends at 15 degrees and tooth 1 starts at 30, which
        // leaves a gap of 15 between them. Another order would make the outline cross itself.
        var teeth = Enumerable.Range(0, 8).SelectMany(i => new[] { (31, -15), (42, -9), (42, 9), (31, 15) }
            .Select(corner => Around(50, 49, corner.Item1, (i * 45) + corner.Item2)));
        p.Part(Polygon(teeth), Steel);
        p.Part(Circle(50, 49, 21), Steel.Shadowed(0.3f));
        p.Fill(Circle(50, 49, 12), Night);
    });

    public static Picture Paw { get; } = Sticker("paw", p => p.At(50, 50, q => q.Part(PawPrint, Parchment)));

    public static Picture Star { get; } = Sticker("star", p => FacetedStar(p, Gold));

    /// <summary>
    /// The same drawing as Star in a dull green, so one can take the other's place without a shift.
    /// </summary>
    public static Picture EmptyStar { get; } = Sticker("empty-star", p => FacetedStar(p, Color.Hex(0x4C6156)));

    public static Picture Trophy { get; } = Sticker("trophy", p =>
    {
        // The handles go first, so that the cup hides their inner ends.
        p.Mirrored(50, q => q.Rod("M28 21 H13 Q11 46 34 49", Amber, 6));
        p.Part("M44 55 H56 Q55 70 64 75 H36 Q45 70 44 55Z", Amber);
        p.Part("M25 11 H75 Q77 58 50 61 Q23 58 25 11Z", Gold);
        p.Part(Box(27, 74, 46, 15, 4), Bark);
        p.Fill(Box(39, 79, 22, 5, 2), Gold);
        p.FillRounded(Shape.Star(51, 33, 11, depth: 0.45f), Amber.Shadowed(0.3f), 1);
        p.Shine("M32 18 Q32 36 37 46");
    });

    public static Picture Rank { get; } = Sticker("rank", p =>
    {
        p.Part(Box(9, 58, 28, 30, 3), Steel);
        p.Part(Box(63, 66, 28, 22, 3), Color.Hex(0xC97F4A));
        // Overlaps the steps on both sides by 3 units, so no gap shows, and comes after them to
        // stand in front.
        p.Part(Box(34, 46, 32, 42, 3), Gold);
        p.Stroke("M45 61 L51 56 V78", Amber.Shadowed(0.6f), 5);
        p.Part("M35 37 L31 14 L42 23 L50 9 L58 23 L69 14 L65 37Z", Gold);
        p.Fill(Circle(50, 29, 3.5f), Brick);
    });

    public static Picture Award { get; } = Sticker("award", p =>
    {
        p.Mirrored(50, q => q.Part("M20 9 H39 L59 44 L42 50Z", Brick));
        p.Part(Circle(50, 63, 27), Gold);
        p.Fill(Circle(50, 63, 20), Amber.Shadowed(0.15f));
        p.FillRounded(Shape.Star(50, 64, 14, depth: 0.45f), Gold.Lit(0.6f), 1.5f);
    });

    public static Picture Hunter { get; } = Sticker("hunter", p =>
    {
        p.Part("M16 90 Q18 68 50 68 Q82 68 84 90Z", Leaf.Shadowed(0.45f));
        p.Part(Oval(50, 51, 21, 24), Color.Hex(0xF0BE8E));
        p.Part("M29 54 Q38 66 50 59 Q62 66 71 54 Q70 80 50 80 Q30 80 29 54Z", Bark);
        p.Fill(Circle(41, 50, 2.8f) + Circle(59, 50, 2.8f), Night);
        p.Part("M28 36 Q29 10 42 11 Q50 16 58 11 Q71 10 72 36Z", Leaf.Shadowed(0.35f));
        p.Fill(Box(28.5f, 27, 43, 8), Amber);
        p.Part("M10 34 Q50 34 90 34 Q86 44 50 44 Q14 44 10 34Z", Leaf.Shadowed(0.45f));
    });

    /// <summary>
    /// Built anew on each read, so it does not depend on the order in which static properties are
    /// set.
    /// </summary>
    private static Shape PawPrint =>
        Oval(-31, -5, 10, 13) + Oval(-12, -26, 10.5f, 14) + Oval(12, -26, 10.5f, 14) + Oval(31, -5, 10, 13)
        + "M0 -3 Q11 -3 17 9 Q30 20 26 30 Q22 39 10 36 Q0 33 -10 36 Q-22 39 -26 30 Q-30 20 -17 9 Q-11 -3 0 -3Z";

    /// <summary>Peaks over a mountain lake, filling the icon's grid.</summary>
    internal static void Valley(Painter p)
    {
        p.Fill(Circle(69, 32, 7), Gold.Lit(0.4f));
        p.Fill("M5 66 L41 27 L58 48 L67 40 L95 68Z", Color.Hex(0x5F7F96));
        p.Fill("M41 27 L52 41 L45 38 L40 45 L36 38 L29 40Z", Color.White);
        // The water starts at y = 62, above the foot of the mountains at 66 to 68, and so gives
        // them a level shoreline.
        p.Fill(Box(0, 62, 100, 38), Ink.Down(Lake, Lake.Shadowed(0.5f)));
        p.Fill("M0 56 Q28 54 46 66 Q30 72 42 100 H0Z M100 56 Q78 56 62 65 Q76 72 70 100 H100Z", Ink.Down(Leaf, PineLight));
    }

    private static void Rifle(Painter p)
    {
        p.Part(Box(8, -5, 47, 5, 1.5f), Steel);
        p.Part(Box(-12, -14, 27, 6.5f, 2) + Box(-3, -9, 8, 5), Steel.Shadowed(0.5f));
        // The stock overlaps the barrel and comes last, which joins the parts into one gun.
        p.Part("M-51 -1 L-28 -2 L-20 -5 H30 L28 3 L-16 5 L-23 9 L-28 6 L-48 14Z", Color.Hex(0xC07A3A));
    }

    private static void FacetedStar(Painter p, Color colour)
    {
        const float Radius = 39;
        const float Depth = 0.52f;
        // Growing by 4 puts the top at 52 - 43 = 9 and the lower points near 88, so a middle of 52
        // makes the star look centred.
        p.FillRounded(Shape.Star(50, 52, Radius, depth: Depth), Ink.Down(colour.Lit(0.3f), colour, colour.Shadowed(0.25f)), 4);
        for (var heading = 0; heading < 360; heading += 72)
        {
            // Darkens the clockwise half of each of the five points: a triangle from the middle to
            // the tip and on to the notch 36 degrees further. The extra 2 on both radii carries
            // the shade towards the rounded edge but keeps it inside the 4 by which the star is
            // grown. The steps of 72 and 36 hold for five points only.
            var facet = Polygon(new(50, 52), Around(50, 52, Radius + 2, heading), Around(50, 52, (Radius * Depth) + 2, heading + 36));
            p.Fill(facet, colour.Shadowed(0.5f).WithAlpha(0.35f));
        }
    }
}
