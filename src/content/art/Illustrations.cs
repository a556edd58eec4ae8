/*
 * Draws the large pictures from code, in fixed canvas units. Each property is set up once, when
 * the class is initialised, with a routine that paints from back to front, so the order of calls
 * decides what covers what. FirRidge serves the forest, while CrackWeb and Crack serve the broken
 * glass. Their irregularity comes from sines of position or index, not from a random source, so a
 * picture comes out the same every time.
 */
using static Tarnvale.Content.Art.Palette;
using static Tarnvale.Content.Art.Shape;

namespace Tarnvale.Content.Art;

/// <summary>The pictures that are larger than icons.</summary>
public static class Illustrations
{
    private const string Lettering =
        "M0 0 H40 M20 0 V56 M48 56 L68 0 L88 56 M55 40 H81 M108 56 V0 H124 A15 15 0 0 1 124 30 H108 M124 30 L141 56 "
        + "M162 56 V0 L196 56 V0 M215 0 L235 56 L255 0 M263 56 L283 0 L303 56 M270 40 H296 M323 0 V56 H351 "
        + "M401 0 H371 V56 H401 M371 27 H395";

    public static Picture Logo { get; } = Stickers.Sticker("logo", width: 440, height: 250, draw: p =>
    {
        p.Mirrored(220, q => q.Rod(
            "M168 132 Q104 122 84 62 Q80 44 86 22 M136 123 Q122 96 130 70 M106 102 Q76 106 52 86 M86 66 Q62 60 52 38 M92 80 Q106 62 106 42",
            Parchment, 10));
        // Scaled by 1.8, the circle's centre lands at x = 130 + 50 * 1.8 = 220, on the line that
        // the antlers are mirrored about.
        p.At(130, 2, scale: 1.8f, draw: q =>
        {
            q.Part(Circle(50, 49, 40), Lake.Lit(0.3f));
            q.Inside(Circle(50, 49, 40), Icons.Valley);
            q.Rod(Circle(50, 49, 40), Amber, 5);
        });
        p.At(20, 168, q =>
        {
            // The wider dark stroke goes first and leaves an outline of (26 - 15) / 2 = 5.5 units
            // around the gold one.
            q.Stroke(Lettering, Night, 26);
            q.Stroke(Lettering, Ink.Down(Cream, Gold, Amber), 15);
        });
    });

    /// <summary>What lies behind a home tab that covers the map: ridges of firs at dusk, dark enough for any card.</summary>
    public static Picture Forest { get; } = new Drawing("forest", 720, 1280, p =>
    {
        p.Fill(Box(0, 0, 720, 1280), Ink.Down(Pine, PineLight, Pine));
        p.Fill("M0 640 L130 470 L230 580 L400 380 L560 590 L630 520 L720 620 V1280 H0Z", Ink.Down(Pine.WithAlpha(0.45f), Pine.WithAlpha(0)));
        for (var ridge = 0; ridge < 3; ridge++)
        {
            // Grounds fall at 820, 990 and 1160 with scales 1, 1.45 and 1.9. Each nearer ridge is
            // larger and darker, and must be drawn after the one it hides.
            FirRidge(p, 820 + (ridge * 170), 1 + (ridge * 0.45f), Color.Lerp(Pine.Lit(0.03f), Night, ridge * 0.3f));
        }
    });

    /// <summary>The stand of a model on display.</summary>
    public static Picture Turntable { get; } = new Drawing("turntable", 400, 110, p =>
    {
        p.Fill(Oval(200, 68, 188, 34), Color.Black.WithAlpha(0.45f), blur: 8);
        p.Outlined(Night, 3, q =>
        {
            q.Fill("M24 40 V58 A176 34 0 0 0 376 58 V40Z", Ink.Across(Bark.Shadowed(0.4f), Bark.Lit(0.1f), Bark.Shadowed(0.6f)));
            q.Fill(Oval(200, 40, 176, 34), Ink.Down(Amber.Shadowed(0.2f), Gold));
        });
        // Smaller than the gold top and one unit higher, so the rim left showing is 4 units deep
        // at the back and 6 at the front.
        p.Fill(Oval(200, 39, 166, 29), Ink.Down(Pine, PineLight));
        p.Stroke(Oval(200, 39, 120, 19), Cream.WithAlpha(0.14f), 2);
    });

    /// <summary>A wreath that looks the same at every turn, to stand behind a badge.</summary>
    public static Picture Rosette { get; } = new Drawing("rosette", 100, 100, p => p.Outlined(Night, 2, q =>
    {
        // Shaded from the centre outwards, because a gradient from top to bottom would give the
        // turning away.
        q.FillRounded(Star(50, 50, 45, points: 16, depth: 0.84f), Ink.Outward(Amber.Shadowed(0.6f), Amber.Shadowed(0.4f), Amber, Gold), 2);
        q.Stroke(Circle(50, 50, 38), Gold.Lit(0.4f), 1.2f);
    }));

    /// <summary>A jagged flash behind a number.</summary>
    public static Picture Blast { get; } = Stickers.Sticker("blast", p => p.Part(Star(50, 48, 44, points: 11, depth: 0.64f), Brick));

    /// <summary>The screen after an animal has reached the player.</summary>
    public static Picture CrackedGlass { get; } = new Drawing("cracked-glass", 1280, 1280, p =>
    {
        var web = CrackWeb(new Vector2(660, 600), cracks: 13, rings: [22, 66, 130, 220, 340, 480]);
        for (var i = 0; i < web.Length; i++)
        {
            // The modulo joins the last crack to the first and closes the web.
            var (crack, next) = (web[i], web[(i + 1) % web.Length]);
            Crack(p, Line(crack), 1.6f);
            // Stops one point early, so the crack thins out over its last stretch.
            Crack(p, Line(crack[..^1]), 3.2f);
            for (var ring = 0; ring < 4; ring++)
            {
                // Ring 0 always passes; rings 1, 2 and 3 pass for four, three and two remainders
                // out of five, so shards thin out away from the blow.
                if ((i + (2 * ring)) % 5 > ring - 1)
                {
                    p.Fill(Polygon(crack[ring], next[ring], next[ring + 1], crack[ring + 1]), Color.White.WithAlpha(0.05f * ((i + ring) % 4)));
                    Crack(p, Line(crack[ring], next[ring]), 2);
                }
            }
        }
    });

    private static void FirRidge(Painter painter, float ground, float scale, Color colour)
    {
        painter.Fill(Box(0, ground, 720, 1280 - ground), colour);
        for (var x = 0f; x < 760; x += 46 * scale)
        {
            // The smallest tree is 72 * 0.72 = 51.8 units wide at the foot before scaling, more
            // than the step of 46, so neighbours always overlap. Sinking it by 2 hides the joint
            // with the ground.
            painter.At(x, ground + 2, scale: scale * (1 + (0.28f * MathF.Sin((x * 0.37f) + ground))), draw: p =>
                p.Fill("M0 -120 L16 -82 H9 L26 -44 H16 L36 0 H-36 L-16 -44 H-26 L-9 -82 H-16Z", colour));
        }
    }

    private static Vector2[][] CrackWeb(Vector2 blow, int cracks, float[] rings) =>
    [
        .. Enumerable.Range(0, cracks).Select(i => rings.Select((radius, ring) =>
        {
            var wobble = MathF.Sin((i * 12.9f) + (ring * 7.3f));
            // Length varies by crack and not by ring, so the rings keep their order. Cracks stand
            // 27.7 degrees apart and stray by 6 at most, so neighbours cannot swap places.
            return Around(blow.X, blow.Y, radius * (1 + (0.25f * MathF.Sin(i * 5.1f))), (i * 360f / cracks) + (6 * wobble));
        }).ToArray()),
    ];

    private static void Crack(Painter p, Shape line, float width)
    {
        p.At(1.5f, 1.5f, q => q.Stroke(line, Color.Black.WithAlpha(0.35f), width));
        p.Stroke(line, Color.White.WithAlpha(0.85f), width);
    }
}
