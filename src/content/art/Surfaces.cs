/*
 * Defines the backgrounds of the interface as drawings in small fixed units. Where a border is
 * given, it marks the edge zone that keeps its shape while the middle stretches, so curves and
 * highlights have to fit inside it. Button feeds Slab, and Slab, Hollow, Medallion and Ribbon each
 * turn a name and colours into a finished picture. Depth is faked by stacking shifted boxes: a
 * dark edge left at the bottom looks raised, one left at the top looks sunk.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;

namespace Tarnvale.Content.Art;

/// <summary>What icons and text stand on. These stretch to any size and keep their corners; the white ones are for tinting.</summary>
public static class Surfaces
{
    /// <summary>The height of a button's lower lip, which its caption stays clear of.</summary>
    public const float Lip = 9;

    /// <summary>The height that the ribbons' tails are drawn for.</summary>
    public const float RibbonHeight = 116;

    /// <summary>A pop-up's sheet: parchment in a pine frame. The frame and its shadow take the outer 26 units.</summary>
    public static Picture Panel { get; } = new Drawing("panel", 200, 200, border: 72, draw: p =>
    {
        p.Fill(Box(10, 16, 180, 176, 44), Color.Black.WithAlpha(0.5f), blur: 8);
        p.FillRounded(Box(10, 10, 180, 178, 42), Night, 3);
        p.Fill(Box(10, 10, 180, 178, 42), Pine);
        // Ends at 181 where the darker pine ends at 188, which leaves a 7 unit edge under the
        // frame. The corners curve only as far as 10 + 42 = 52, inside the border of 72.
        p.Fill(Box(10, 10, 180, 171, 42), Ink.Down(PineLight.Lit(0.12f), PineLight));
        p.FillRounded(Box(23, 23, 154, 146, 30), Pine, 2);
        p.Fill(Box(23, 23, 154, 146, 30), Sand);
        // Starts 6 units below the sand, which stays visible along the top as the frame's shade on
        // the sheet.
        p.Fill(Box(23, 29, 154, 140, 30), Ink.Down(Parchment.Lit(0.5f), Parchment));
    });

    /// <summary>
    /// With no gloss the highlight stroke has zero alpha and the face hardly shades, so text has a
    /// flat ground.
    /// </summary>
    public static Picture Card { get; } = Slab("card", Parchment, Sand.Shadowed(0.25f), gloss: 0);

    public static Picture DarkCard { get; } = Slab("dark-card", PineLight.Shadowed(0.12f), Pine.Shadowed(0.15f), gloss: 0);

    public static Picture AmberButton { get; } = Button("amber-button", Amber);

    public static Picture GreenButton { get; } = Button("green-button", Leaf);

    public static Picture RedButton { get; } = Button("red-button", Brick);

    public static Picture BlueButton { get; } = Button("blue-button", Lake);

    public static Picture PineButton { get; } = Button("pine-button", PineLight);

    /// <summary>A hollow in a light surface.</summary>
    public static Picture Well { get; } = Hollow("well", Sand, Sand.Shadowed(0.25f));

    /// <summary>A hollow in a dark surface, or a dark window for a picture.</summary>
    public static Picture DarkWell { get; } = Hollow("dark-well", Color.Lerp(Pine, Night, 0.4f), Night);

    /// <summary>Smoked glass, for text over the 3D view.</summary>
    public static Picture Glass { get; } = new Drawing("glass", 48, 48, border: 22, draw: p =>
    {
        p.Fill(Box(0, 0, 48, 48, 21), Night.WithAlpha(0.68f));
        // A 2 unit line centred 1 unit in covers units 0 to 2, so it ends flush with the pane's
        // edge.
        p.Stroke(Box(1, 1, 46, 46, 20), Cream.WithAlpha(0.22f), 2);
    });

    public static Picture Rounded { get; } = new Drawing("rounded", 40, 40, p => p.Fill(Box(0, 0, 40, 40, 16), Color.White), border: 18);

    /// <summary>An outline, for marking what is chosen.</summary>
    public static Picture Frame { get; } = new Drawing("frame", 48, 48, p => p.Stroke(Box(3, 3, 42, 42, 16), Color.White, 6), border: 22);

    public static Picture Disc { get; } = new Drawing("disc", 100, 100, p => p.Fill(Circle(50, 50, 49), Color.White));

    public static Picture BarTrack { get; } = new Drawing("bar-track", 28, 24, border: 11, draw: p =>
    {
        p.Fill(Box(0, 0, 28, 24, 11), Night);
        // Leaves 5 units of dark above but 3 at the sides and below, so the channel looks cut in.
        p.Fill(Box(3, 5, 22, 16, 8), Pine);
    });

    /// <summary>
    /// White twice keeps the upper part flat and confines the shading to the foot. The tint
    /// multiplies over both.
    /// </summary>
    public static Picture BarFill { get; } = new Drawing("bar-fill", 24, 18, border: 8, draw: p =>
        p.Fill(Box(0, 0, 24, 18, 8), Ink.Down(Color.White, Color.White, Color.White.Shade(0.72f))));

    public static Picture AmberMedallion { get; } = Medallion("amber-medallion", Amber);

    public static Picture PineMedallion { get; } = Medallion("pine-medallion", PineLight);

    public static Picture RedMedallion { get; } = Medallion("red-medallion", Brick);

    public static Picture AmberRibbon { get; } = Ribbon("amber-ribbon", Amber);

    public static Picture GreenRibbon { get; } = Ribbon("green-ribbon", Leaf);

    public static Picture RedRibbon { get; } = Ribbon("red-ribbon", Brick);

    /// <summary>A strip across the screen with a brass edge at its top and bottom.</summary>
    public static Picture Band { get; } = new Drawing("band", 32, 64, border: 12, draw: p =>
    {
        // Each box is 3 units shorter at both ends than the last, giving 3 of night and 3 of
        // brass, well within the border of 12. They run the full width, so no side edge shows.
        p.Fill(Box(0, 0, 32, 64), Night);
        p.Fill(Box(0, 3, 32, 58), Amber.Shadowed(0.3f));
        p.Fill(Box(0, 6, 32, 52), Ink.Down(PineLight.Shadowed(0.2f), Pine));
    });

    private static Picture Button(string name, Color colour) => Slab(name, colour, colour.Shadowed(0.55f), gloss: 0.28f);

    private static Picture Slab(string name, Color face, Color lip, float gloss) => new Drawing(name, 80, 80, border: 30, draw: p =>
    {
        // The face ends at 68 and the lip's box at 77, so exactly Lip units of the darker colour
        // stay in view. Raising Lip shortens the face, not the slab.
        var top = Box(3, 3, 74, 74 - Lip, 19);
        p.Fill(Box(0, 0, 80, 80, 22), Night);
        p.Fill(Box(3, 3, 74, 74, 19), lip);
        p.Fill(top, face.Lit(0.14f + gloss));
        // Drawn 3 units lower than the face and clipped to it, so the paler fill beneath survives
        // as a bright line along the top.
        p.Inside(top, q => q.Fill(Box(3, 6, 74, 74, 19), Ink.Down(face.Lit(0.03f + (gloss * 0.6f)), face, face.Shadowed(gloss * 0.5f))));
        p.Stroke("M12 20 Q13 13 21 12", Color.White.WithAlpha(gloss * 2), 4);
    });

    private static Picture Hollow(string name, Color floor, Color wall) => new Drawing(name, 48, 48, border: 22, draw: p =>
    {
        p.Fill(Box(0, 0, 48, 48, 18), wall);
        // The wall shows for 4 units at the top and 1 elsewhere, so it should be darker than the
        // floor to read as a hollow.
        p.Fill(Box(1, 4, 46, 43, 17), floor);
    });

    private static Picture Medallion(string name, Color colour) => new Drawing(name, 100, 100, p =>
    {
        p.Fill(Circle(50, 50, 50), Night);
        p.Fill(Circle(50, 50, 46.5f), colour.Shadowed(0.55f));
        // Shifted up and clipped, this disc ends at y = 90 while the dark one reaches 96.5, which
        // leaves a crescent of shade at the bottom.
        p.Inside(Circle(50, 50, 46.5f), q => q.Fill(Circle(50, 44, 46), Ink.Down(colour.Lit(0.3f), colour, colour.Shadowed(0.12f))));
        p.Stroke(Arc(50, 50, 39, 305, 340), Color.White.WithAlpha(0.5f), 4);
    });

    /// <summary>
    /// Tails, folds and rounded corners lie within 50 units of either end, inside the border of 56,
    /// so only the 48 units between them widen with the caption.
    /// </summary>
    private static Picture Ribbon(string name, Color cloth) =>
        new Drawing(name, 160, RibbonHeight, border: 56, draw: p => p.Outlined(Night, 3, q =>
        {
            q.Mirrored(80, side =>
            {
                side.Fill("M5 30 H50 V110 H5 L19 70Z", cloth.Shadowed(0.35f));
                side.Fill("M32 90 H50 V110Z", cloth.Shadowed(0.9f));
            });
            // Painted after the tails to cover their inner ends. The paler cloth on top is 6 units
            // shorter and leaves a dark lower hem.
            q.Fill(Box(31, 5, 98, 88, 9), cloth.Shadowed(0.45f));
            q.Fill(Box(31, 5, 98, 82, 9), Ink.Down(cloth.Lit(0.25f), cloth, cloth.Shadowed(0.1f)));
            q.Stroke("M41 13 H119", Color.White.WithAlpha(0.35f), 3);
        }));
}
