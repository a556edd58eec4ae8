/*
 * Draws a small picture of each map from flat shapes and gradients. Card paints the sky and then
 * hands the painter to the map's own method, which works from back to front: clouds and mountains,
 * land, trail, then plants. Later fills cover earlier ones, so the order of calls decides what
 * hides what. Coordinates run right and down on a canvas of 260 by 170, while plants rise from
 * their origin into negative y and are placed and scaled by Row.
 */
namespace Tarnvale.Content.Maps;

/// <summary>A postcard of each map for the stage tab: its sky, its skyline, its ground and what grows there.</summary>
public static class MapPreviews
{
    private const float Width = 260;
    private const float Height = 170;

    /// <summary>
    /// The outline runs from -10 to 270, past both edges of the card, so its ends stay out of view.
    /// Snowcaps and PeakShadows repeat its summits (30, 52), (112, 22) and (196, 44); move one and
    /// the others must follow.
    /// </summary>
    private const string Peaks = "M-10 110L30 52L52 72L112 22L160 70L196 44L270 104V120H-10Z";
    private const string Snowcaps = "M112 22L136 46L122 42L112 54L101 42L85 45Z M196 44L215 60L202 58L194 65L180 56Z M30 52L42 63L30 66L22 64Z";
    private const string PeakShadows = "M112 22L160 70L176 120H124L104 78L116 56Z M196 44L270 104V120H214L190 78Z M30 52L52 72L56 120H40L26 80Z";
    /// <summary>
    /// Narrowing makes the depth: the trail is 44 wide at y 172, below the card's edge, and 4 wide
    /// at its far end at y 117.
    /// </summary>
    private const string Trail = "M104 172Q152 150 124 138Q108 128 134 117H138Q122 128 140 136Q178 152 148 172Z";
    private const string Hills = "M-10 104Q40 76 96 98Q170 72 270 100V130H-10Z";
    private const string Field = "M-10 114Q120 102 270 114V180H-10Z";

    private static readonly Color Shadow = Color.Hex(0x383070).WithAlpha(0.24f);

    /// <summary>In the order of the maps.</summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        Card("meadow", 0x4C9CE8, 0xD4ECF8, Meadow),
        Card("desert", 0x2CB0C0, 0xF4E8C8, Desert),
        Card("winter", 0x7C88AC, 0xD8DCEC, Winter),
        Card("forest", 0xB4C8CC, 0xFCE4B0, Forest),
        Card("savanna", 0xB85C88, 0xFFC060, Savanna),
    ];

    private static Drawing Card(string name, uint zenith, uint horizon, Action<Painter> land) => new("preview-" + name, Width, Height, p =>
    {
        // The sky may stop at 120 because Field covers the rest: its upper edge lies at 114 at the
        // ends and rises to 108 in the middle.
        p.Fill(Shape.Box(0, 0, Width, 120), Ink.Down(Color.Hex(zenith), Color.Hex(horizon)));
        land(p);
    });

    private static void Meadow(Painter p)
    {
        Clouds(p, 0xFFFFFF, (58, 34, 1), (206, 28, 1.2f));
        Mountains(p, 0x9CA8C8);
        Land(p, hills: 0x4C9450, far: 0xA4D050, near: 0x4C9C34);
        TreeLine(p, tree => Fir(tree, 0x28643C, 0x58A058));
        p.Fill(Trail, Color.Hex(0xDCC890));
        // The pond spans y 112 to 126 and is painted after the trail, so it hides the trail's far
        // end and the path seems to lead to the shore.
        p.Fill(Shape.Oval(140, 119, 58, 7), Ink.Down(Color.Hex(0xA8E0F0), Color.Hex(0x40A4E0)));
        Row(p, Daisies, (70, 154, 1), (190, 150, 0.8f));
        Row(p, tree => Broadleaf(tree, 0x80BC40, trunk: 0xF0ECE0), (28, 140, 1.1f), (58, 126, 0.75f), (226, 136, 1));
    }

    private static void Desert(Painter p)
    {
        const string Mesas = "M-10 116L2 92L6 58H66L72 90L94 116Z M160 116L182 88L186 48L192 42H232L238 86L266 116Z";
        Clouds(p, 0xFFFCF0, (122, 34, 1.1f));
        p.Fill(Mesas, Ink.Down(Color.Hex(0xD06840), Color.Hex(0xE49460)));
        // The bands and shadows run far wider than the rock, so they are drawn inside the outline
        // of the mesas and leave the sky between them clear.
        p.Inside(Mesas, rock =>
        {
            rock.Stroke("M0 53H260 M0 68H260 M0 84H260", Color.Hex(0xF4C08C), 3.5f);
            rock.Fill("M-10 50H24L18 116H-10Z M150 40H202L196 116H150Z", Shadow);
        });
        // The arch's feet end at y 116, below the edge of the field that is filled next, which
        // buries them in the sand.
        p.Stroke("M104 116Q102 76 128 76Q152 76 152 116", Color.Hex(0xDC7848), 11);
        p.Fill(Field, Ink.Down(Color.Hex(0xF4D49C), Color.Hex(0xDC9850)));
        p.Fill(Trail, Color.Hex(0xFCE8C0));
        Row(p, Cactus, (84, 122, 0.3f), (176, 121, 0.26f), (44, 152, 1.1f), (208, 142, 0.8f));
    }

    private static void Winter(Painter p)
    {
        Clouds(p, 0xC4CCE0, (50, 30, 1.3f), (200, 26, 1.5f));
        Mountains(p, 0xA8B4D4);
        Land(p, hills: 0xC4CCE4, far: 0xFFFFFF, near: 0xD0DCF4);
        TreeLine(p, tree => Fir(tree, 0x547478, 0xE8F0F8));
        p.Fill(Trail, Color.Hex(0xC0D0EC));
        // The hut comes after the trail and covers it down to y 130, so the path ends at its wall.
        p.Fill(Shape.Box(122, 108, 36, 22), Color.Hex(0x8C5430));
        p.Fill("M116 110L140 90L164 110Z", Color.White);
        p.Fill(Shape.Box(134, 114, 11, 9), Palette.Gold);
        Row(p, tree => Fir(tree, 0x2C5450, 0xE8F0F8), (26, 148, 1.15f), (66, 130, 0.8f), (196, 128, 0.7f), (232, 146, 1.1f));
    }

    private static void Forest(Painter p)
    {
        // The glow fades to its own colour at zero alpha rather than to another colour, so its rim
        // melts into the sky without a tinted ring.
        p.Fill(Shape.Circle(130, 52, 46), Ink.Outward(Color.Hex(0xFFF4C0), Color.Hex(0xFFF4C0).WithAlpha(0)));
        p.Fill(Shape.Circle(130, 52, 13), Color.Hex(0xFFFCEC));
        Land(p, hills: 0xD0AC78, far: 0xB4A83C, near: 0x687C28);
        TreeLine(p, tree => Broadleaf(tree, 0xE8A048, trunk: 0x8C6844));
        p.Fill(Trail, Color.Hex(0xD0A468));
        Row(p, tree => Fir(tree, 0x386034, 0x6C8C44), (22, 122, 1.35f), (98, 114, 1.1f), (164, 114, 1), (240, 122, 1.4f));
        Row(p, tree => Broadleaf(tree, 0xD84C20, trunk: 0x584030), (58, 140, 1.1f), (132, 120, 0.6f));
        Row(p, tree => Broadleaf(tree, 0xF4A828, trunk: 0x584030), (202, 138, 1));
    }

    private static void Savanna(Painter p)
    {
        Clouds(p, 0xFCB088, (60, 28, 1.2f), (204, 36, 1));
        // The sun reaches down to y 92, but the hills drawn later rise to about 85.5 at this x, so
        // it sinks a little behind them.
        p.Fill(Shape.Circle(176, 70, 22), Color.Hex(0xFFF0C0));
        p.Fill("M-10 112L62 56H96L190 112Z", Color.Hex(0x80548C));
        // The cap shares the summit from (62, 56) to (96, 56) and its lower corners lie on the
        // slopes, so it has to change together with the mountain above.
        p.Fill("M62 56H96L116 68L100 65L90 72L78 64L64 71L48 67Z", Color.Hex(0xF4C4C8));
        Land(p, hills: 0x905074, far: 0xE8AC48, near: 0xA8702C);
        p.Fill(Trail, Color.Hex(0xBC6838));
        p.Fill(Shape.Oval(126, 120, 36, 5), Ink.Down(Color.Hex(0xFFE0A0), Color.Hex(0xE88888)));
        Row(p, Acacia, (96, 112, 0.25f), (244, 114, 0.3f), (196, 142, 1.15f), (48, 128, 0.65f));
    }

    private static void Mountains(Painter p, uint rock)
    {
        // The shadow goes last because it is translucent: one fill darkens rock and snow alike.
        p.Fill(Peaks, Color.Hex(rock));
        p.Fill(Snowcaps, Color.White);
        p.Fill(PeakShadows, Shadow);
    }

    private static void Clouds(Painter p, uint colour, params (float X, float Y, float Scale)[] places) =>
        Row(p, cloud => cloud.Fill("M-26 0Q-26 -7 -16 -7Q-12 -17 0 -14Q8 -15 12 -8Q26 -9 26 0Z", Color.Hex(colour)), places);

    /// <summary>
    /// Steps of 12.5 carry 22 trees from x 0 to 262.5, just past the card's width. Sizes come from
    /// a hash of the index, not from a random draw.
    /// </summary>
    private static void TreeLine(Painter p, Action<Painter> tree) =>
        Row(p, tree, [.. Enumerable.Range(0, 22).Select(i => (i * 12.5f, 113f, 0.3f + (0.07f * Noise.Hash(i, 0, 0))))]);

    private static void Land(Painter p, uint hills, uint far, uint near)
    {
        // The hills reach down to y 130, well below the field's upper edge, so no gap opens
        // between the two.
        p.Fill(Hills, Color.Hex(hills));
        p.Fill(Field, Ink.Down(Color.Hex(far), Color.Hex(near)));
    }

    /// <summary>Plants are drawn standing on their origin.</summary>
    private static void Row(Painter p, Action<Painter> plant, params (float X, float Y, float Scale)[] places) =>
        Array.ForEach(places, place => p.At(place.X, place.Y, plant, place.Scale));

    private static void Broadleaf(Painter p, uint leaves, uint trunk)
    {
        p.Fill(Shape.Box(-2.5f, -28, 5, 28), Color.Hex(trunk));
        p.Fill("M0 -68L18 -58L24 -36L12 -22H-12L-24 -36L-18 -58Z", Color.Hex(leaves));
        // This repeats the right half of the crown in a darker tone, so its outer corners must
        // match those of the full crown.
        p.Fill("M0 -68L18 -58L24 -36L12 -22H-2L6 -44Z", Color.Hex(leaves).Shade(0.82f));
    }

    private static void Fir(Painter p, uint needles, uint tips)
    {
        p.Fill(Shape.Box(-2, -10, 4, 10), Palette.Bark);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers go from the bottom up, each overlapping the one below. The third has its base
            // at -8 - 34 = -42 and scale 0.6, which puts the tip of the tree at -61.2.
            p.At(0, -8 - (17 * tier), bough => bough.Fill("M-22 0L0 -32L22 0Z", Ink.Down(Color.Hex(tips), Color.Hex(needles))), 1 - (0.2f * tier));
        }
    }

    private static void Daisies(Painter p) => p.Fill(Shape.Circle(0, 0, 2) + Shape.Circle(7, 3, 2) + Shape.Circle(-6, 5, 2), Color.White);

    private static void Cactus(Painter p) => p.Stroke("M0 -2V-56 M0 -20H-14V-40 M0 -28H14V-46", Color.Hex(0x3C8448), 9);

    private static void Acacia(Painter p)
    {
        // The branches end at y -50, inside the crown that is filled next, so their cut ends do
        // not show.
        p.Stroke("M0 0L2 -26L-18 -50 M2 -26L20 -50", Color.Hex(0x482C24), 4);
        p.Fill("M-48 -48L-30 -62L16 -66L48 -52L40 -46Z", Color.Hex(0x4C5024));
    }
}
