/*
 * Draws coins, gifts and offers, mostly by combining three painting helpers. CoinAt paints one
 * coin face-on at a given middle and scale, and Stack piles up flat coins from a given height.
 * Present paints a parcel in the icon's own grid units, unlike the other two, so Gift calls it
 * directly and FirstPurchase shrinks and shifts it with At. Overlaps depend on the order of the
 * calls: what lies behind is painted first.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;
using static Tarnvale.Content.Art.Stickers;

namespace Tarnvale.Content.Art;

// Money, and the offers that bring it.
public static partial class Icons
{
    /// <summary>
    /// The coin reaches 40 above its middle and 42 below, so a middle of 48 makes it span 8 to 90.
    /// </summary>
    public static Picture Coin { get; } = Sticker("coin", p => CoinAt(p, 50, 48, 1));

    public static Picture CoinStack { get; } = Sticker("coin-stack", p =>
    {
        Stack(p, 38, 72, 5);
        CoinAt(p, 66, 65, 0.55f);
        p.Sparkle(76, 27, 9);
    });

    public static Picture CoinHeap { get; } = Sticker("coin-heap", p =>
    {
        // The tall stack stands at the back, so it comes before the two that partly cover it.
        Stack(p, 50, 58, 6);
        Stack(p, 27, 74, 4);
        Stack(p, 73, 72, 5);
        CoinAt(p, 50, 73, 0.44f);
        p.Sparkle(17, 25, 8);
    });

    public static Picture CoinSack { get; } = Sticker("coin-sack", p =>
    {
        var burlap = Color.Hex(0xC8955A);
        p.Part("M38 32 L28 13 Q36 8 42 14 Q50 6 58 14 Q64 8 72 13 L62 32Z", burlap);
        p.Part("M38 30 H62 Q86 48 86 70 Q86 88 50 88 Q14 88 14 70 Q14 48 38 30Z", burlap);
        // Repeats the right edge of the sack's body, so both must change together.
        p.Shade("M62 30 Q86 48 86 70 Q86 88 50 88 Q84 76 62 30Z");
        p.Rod("M36 31 H64 M62 32 L72 42", Brick, 5);
        CoinAt(p, 47, 60, 0.44f);
        Stack(p, 75, 83, 2);
        p.Sparkle(16, 30, 8);
    });

    public static Picture CoinChest { get; } = Sticker("coin-chest", p =>
    {
        var wood = Color.Hex(0xA5622F);
        p.Part("M17 48 L13 20 Q13 11 24 11 H76 Q87 11 87 20 L83 48Z", wood);
        p.Fill("M23 48 L20 19 H80 L77 48Z", wood.Shadowed(0.7f));
        foreach (var (x, y) in new[] { (50, 33), (36, 40), (64, 39), (24, 49), (76, 49), (50, 46) })
        {
            // A coin of this scale has a radius of about 12. The lowest ones reach y = 61, and the
            // chest's front, painted next from 52 down, makes them look sunk inside.
            CoinAt(p, x, y, 0.3f);
        }

        p.Part(Box(11, 52, 78, 37, 5), wood);
        p.Stroke("M13 66 H87 M13 78 H87", wood.Shadowed(0.6f), 1.5f);
        p.Part(Box(19, 52, 9, 37) + Box(72, 52, 9, 37) + Box(9, 50, 82, 8, 3), Amber);
        p.Part("M41 50 H59 V68 Q50 78 41 68Z", Gold);
        p.Stroke("M50 59 V66", Bark.Shadowed(0.5f), 4);
        p.Sparkle(70, 26, 8);
    });

    public static Picture Gift { get; } = Sticker("gift", p => Present(p, Brick));

    public static Picture FirstPurchase { get; } = Sticker("first-purchase", p =>
    {
        // This call finds the method of Shape: the Star of this class is a picture, which cannot
        // be called.
        p.Part(Star(50, 48, 43, points: 12, depth: 0.8f), Gold);
        // Present is centred on x = 50, and 14 + 0.72 * 50 is 50 again, so the smaller parcel
        // stays in the middle.
        p.At(14, 12, q => Present(q, Plum), scale: 0.72f);
    });

    public static Picture IdleEarnings { get; } = Sticker("idle-earnings", p =>
    {
        p.At(42, 40, ClockFace, scale: 0.82f);
        Stack(p, 71, 82, 4);
    });

    public static Picture AirDrop { get; } = Sticker("air-drop", p =>
    {
        // The cords go first, so that the canopy and the crate hide their ends.
        p.Stroke("M12 39 L38 68 M37 39 L45 66 M63 39 L55 66 M88 39 L62 68", Cream, 1.6f);
        p.Part("M10 40 Q14 8 50 8 Q86 8 90 40 Q77 32 64 40 Q50 32 36 40 Q23 32 10 40Z", Brick);
        p.Part("M36 40 Q37 14 50 8 Q63 14 64 40 Q50 32 36 40Z", Cream);
        p.Part(Box(32, 62, 36, 28, 3), Color.Hex(0xC8955A));
        p.Stroke(Box(36, 66, 28, 20) + "M36 66 L64 86 M64 66 L36 86", Bark, 2.6f);
    });

    public static Picture Wheel { get; } = Sticker("wheel", p =>
    {
        Color[] slices = [Brick, Cream, Lake, Cream, Leaf, Cream, Plum, Cream];
        p.Part(Circle(50, 51, 39), Gold);
        for (var i = 0; i < slices.Length; i++)
        {
            // Eight slices of 45 degrees fill the circle. Slice 1 spans -22.5 to 22.5, so the
            // pointer at the top meets the middle of a slice and not a border. Another number of
            // slices needs new angles.
            p.Fill(Wedge(50, 51, 32, (i * 45) - 67.5f, (i * 45) - 22.5f), slices[i]);
        }

        p.Stroke(Circle(50, 51, 32), Gold.Shadowed(0.7f), 2);
        p.Part(Circle(50, 51, 8), Gold);
        p.Part("M40 7 H60 L50 28Z", Brick);
    });

    public static Picture NoAds { get; } = Sticker("no-ads", p =>
    {
        p.Part(Circle(50, 49, 38), Cream);
        p.FillRounded("M40 31 L70 49 L40 67Z", PineLight, 3);
        p.Rod(Circle(50, 49, 36) + "M25 24 L75 74", Brick, 8);
    });

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Picture> MoneyPacks => [CoinStack, CoinHeap, CoinSack, CoinChest];

    private static void CoinAt(Painter painter, float x, float y, float scale) => painter.At(x, y, scale: scale, draw: p =>
    {
        // The darker disc sits 4 units lower than the face, and what shows of it below reads as
        // the coin's thickness.
        p.Part(Circle(0, 3, 39), Amber.Shadowed(0.2f));
        p.Part(Circle(0, -1, 39), Gold);
        p.Fill(Circle(0, -1, 29), Ink.Down(Amber.Shadowed(0.2f), Amber.Lit(0.1f)));
        p.FillRounded("M0 -22 L11 -7 H5 L16 9 H2 V18 H-2 V9 H-16 L-5 -7 H-11Z", Gold.Lit(0.55f), 1.5f);
        p.Shine(Arc(0, -1, 34, 295, 340));
    });

    private static void Stack(Painter painter, float x, float bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            // Works from the bottom up, so that each coin covers the one below. For x = 38, bottom
            // = 72 and 5 coins, y goes 72, 64, 56, 48, 40 while x alternates between 38 and 39.5,
            // which makes the pile look uneven. The lowest coin's edge reaches 8 units below the
            // given bottom.
            painter.At(x + (i % 2 * 1.5f), bottom - (i * 8), p =>
            {
                p.Part("M-18 -5 V1 A18 7 0 0 0 18 1 V-5Z", Amber);
                p.Part(Oval(0, -5, 18, 7), Gold);
                p.Fill(Oval(0, -5, 11, 3.6f), Amber);
            });
        }
    }

    private static void Present(Painter p, Color paper)
    {
        p.Mirrored(50, q => q.Rod("M50 31 Q40 8 28 13 Q18 26 50 31", Gold, 6));
        p.Part(Box(19, 44, 62, 45, 5), paper);
        // The lid, painted next, covers this down to y = 49, so only the strip to 55 is left as
        // the lid's shadow.
        p.Shade(Box(19, 44, 62, 11));
        p.Part(Box(13, 31, 74, 18, 5), paper.Lit(0.1f));
        p.Part(Box(42, 30, 16, 59, 2), Gold);
        p.Shine("M20 37 H33");
    }
}
