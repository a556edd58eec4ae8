/*
 * Draws the hunt's icons from back to front, with the repeated work in three helpers. Badge and
 * Can each make a whole sticker and take what differs as arguments: Badge a sign in grid units,
 * Can an action that paints about its own origin. Cartridge only paints, also about its own
 * origin, and Bullet and Ammo place it with At. A change to a helper therefore shows in each icon
 * that is built on it.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;
using static Tarnvale.Content.Art.Stickers;

namespace Tarnvale.Content.Art;

// What a hunt shows.
public static partial class Icons
{
    /// <summary>Upright and narrow, to stand in a row.</summary>
    public static Picture Bullet { get; } = Sticker("bullet", p => p.At(18, 49, Cartridge), width: 36);

    public static Picture Ammo { get; } = Sticker("ammo", p =>
    {
        // The left round leans out by 8 degrees, and the mirror puts its twin at x = 74, leaning
        // the other way. The upright one follows, so that it stands in front.
        p.Mirrored(50, q => q.At(26, 55, Cartridge, scale: 0.85f, degrees: -8));
        p.At(50, 49, Cartridge);
    });

    public static Picture Power { get; } = Sticker("power", p =>
    {
        p.Part(Shape.Star(50, 49, 43, points: 9, depth: 0.62f), Brick);
        p.Part("M58 18 L32 54 H47 L42 80 L69 42 H53Z", Gold);
    });

    public static Picture FishCan { get; } = Can("fish-can", Lake, p =>
    {
        p.Fill("M-23 0 Q-8 -19 11 -3 L22 -11 Q18 0 22 11 L11 3 Q-8 19 -23 0Z", Cream);
        p.Fill(Circle(-13, -2, 2), Night);
        // Uses the label's own colour, so the gill looks like a gap in the fish. Change it along
        // with the label.
        p.Stroke("M-6 -6 Q-2 0 -6 6", Lake, 1.6f);
    });

    public static Picture VegetableCan { get; } = Can("vegetable-can", Leaf.Shadowed(0.15f), p =>
    {
        p.Stroke("M10 -5 L22 -5 M10 -5 L20 -12 M10 -5 L13 -14", Cream, 3.5f);
        p.Part("M-22 12 Q-10 -4 4 -11 Q15 -9 12 3 Q-4 11 -22 12Z", Color.Hex(0xF58A2A));
        p.Stroke("M-1 -6 L2 -1 M-8 7 L-10 4", Brick, 1.5f);
    });

    public static Picture MuttonCan { get; } = Can("mutton-can", Amber, p =>
    {
        // The bone goes under the meat, which hides its near end.
        p.Part("M2 0 L17 6 L15 10 L0 5Z" + Circle(19, 5, 3.6f) + Circle(16, 11, 3.6f), Cream);
        p.Part("M-21 -7 Q-16 -17 -4 -12 Q5 -7 8 1 L5 8 Q-6 11 -15 7 Q-24 2 -21 -7Z", Brick.Shadowed(0.15f));
        p.Shine("M-16 -6 Q-13 -10 -8 -9", 2);
    });

    public static Picture Danger { get; } = Sticker("danger", p =>
    {
        // Growing the triangles by 9 and 3 puts their lower edges at y = 87 and 78, which leaves a
        // red border 9 wide along the bottom.
        p.FillRounded("M50 18 L84 78 H16Z", Ink.Down(Brick.Lit(0.15f), Brick.Shadowed(0.2f)), 9);
        p.FillRounded("M50 23 L79 75 H21Z", Ink.Down(Gold.Lit(0.3f), Amber), 3);
        p.Stroke("M50 40 V57 M50 69 V69.1", Night, 8);
    });

    public static Picture Target { get; } = Sticker("target", p =>
    {
        p.Part(Circle(50, 49, 34), Cream);
        p.Rod(Circle(50, 49, 32) + "M50 10 V28 M50 70 V88 M11 49 H29 M71 49 H89", Brick, 8);
        p.Part(Circle(50, 49, 9), Brick);
    });

    public static Picture IsTarget { get; } = Badge("is-target", Leaf, "M31 50 L45 64 L70 35");

    public static Picture NotTarget { get; } = Badge("not-target", Brick, "M35 34 L65 64 M65 34 L35 64");

    /// <summary>Points to the right.</summary>
    public static Picture Pointer { get; } = Sticker("pointer", p => p.FillRounded("M24 17 L82 49 L24 81 L38 49Z", Ink.Down(Gold, Amber), 5));

    public static Picture EmptyMagazine { get; } = Sticker("empty-magazine", p =>
    {
        var metal = Color.Hex(0x70828C);
        p.Part("M20 13 L27 9 V16 H47 V9 L54 13 Q53 50 68 76 L38 89 Q19 56 20 13Z", metal);
        p.Fill(Box(27, 14, 20, 7, 2), Night);
        p.Stroke("M31 29 Q32 54 43 76 M43 29 Q44 50 54 71", metal.Shadowed(0.7f), 4);
        p.Rod("M36 88 L70 74", metal.Shadowed(0.4f), 6);
        p.Part(Circle(72, 37, 19), Brick);
        p.Stroke(Oval(72, 37, 6, 10), Cream, 4.5f);
    });

    /// <summary>Three slashes.</summary>
    public static Picture Claws { get; } = Sticker("claws", p =>
    {
        // The offsets set the middles at (30, 43), (50, 49) and (70, 55). With a slash of 40 by
        // 70, the set spans 10 to 90 across and 8 to 90 down.
        foreach (var (x, y) in new[] { (-20, -6), (0, 0), (20, 6) })
        {
            p.At(50 + x, 49 + y, q => q.Part("M20 -35 Q10 6 -20 35 Q-6 -6 20 -35Z", Brick));
        }
    });

    private static Picture Badge(string name, Color colour, Shape sign) => Sticker(name, p =>
    {
        p.Part(Circle(50, 49, 40), colour);
        p.Stroke(sign, Cream, 12);
    });

    private static Picture Can(string name, Color label, Action<Painter> contents) => Sticker(name, p =>
    {
        p.Part("M17 22 V78 A33 11 0 0 0 83 78 V22Z", Steel);
        // Both edges of the label sag by 11, the arc's height, as a band round a cylinder does. In
        // the middle it thus runs from y = 40 to 83, which is why the contents are centred at 61
        // and not halfway between 29 and 72.
        p.Part("M17 29 A33 11 0 0 0 83 29 V72 A33 11 0 0 1 17 72Z", label);
        // Comes after the label, so that it darkens label and metal alike, and before the lid,
        // which stays bright.
        p.Shade("M74 29 L83 22 V78 Q81 83 74 85Z");
        p.Part(Oval(50, 21, 34, 11), Steel.Lit(0.4f));
        p.Stroke(Oval(50, 21, 26, 7) + Oval(56, 20, 7, 2.6f), Steel.Shadowed(0.4f), 1.8f);
        p.At(50, 61, contents, scale: 1.1f);
    });

    /// <summary>
    /// Reaches from -42 to 41 in height and 12 to either side. Bullet puts it at x = 18 on a
    /// sticker 36 wide, which leaves 6 free on each side.
    /// </summary>
    private static void Cartridge(Painter p)
    {
        p.Part("M-7 -16 Q-7 -32 0 -42 Q7 -32 7 -16Z", Color.Hex(0xD9794A));
        // The case starts at -18, above the tip's base at -16, so the overlap hides the joint.
        p.Part("M-7.5 -18 H7.5 V-12 L11 -6 V33 H-11 V-6 L-7.5 -12Z", Gold);
        p.Fill(Box(4, -6, 7, 39), Amber.Shadowed(0.2f).WithAlpha(0.6f));
        p.Part(Box(-12, 35, 24, 6, 2), Amber);
        p.Shine("M-5 -2 V27");
    }
}
