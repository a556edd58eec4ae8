/*
 * Paints the flags that carry emblems, one method to a flag, in coordinates of a field 90 wide and
 * 60 high. Each lays its ground first through Rows, Columns or Disc and then puts shapes over it,
 * so the order of the calls matters. Emblem positions are plain numbers and would not follow a
 * change of Width or Height.
 */
using static Tarnvale.Content.Art.Shape;

namespace Tarnvale.Content.Art;

// The flags that are more than stripes.
public static partial class Flags
{
    private static void UnitedStates(Painter p)
    {
        Rows(p, Alternating(13, 0xB22234, White));
        p.Fill(Box(0, 0, 42, Height * 7 / 13), Color.Hex(0x3C3B6E));
        // Even rows hold 6 stars and odd rows 5, so 5 * 6 + 4 * 5 = 50. The steps cut the blue
        // field into 12 parts across and 10 down, which leaves equal margins.
        for (var row = 0; row < 9; row++)
        {
            for (var column = row % 2; column < 11; column += 2)
            {
                p.Fill(Star(3.5f * (column + 1), 3.23f * (row + 1), 1.7f), Color.White);
            }
        }
    }

    private static void UnitedKingdom(Painter p)
    {
        const string Saltire = "M0 0 L90 60 M90 0 L0 60";
        const string Cross = "M45 0 V60 M0 30 H90";
        var red = Color.Hex(0xC8102E);
        Rows(p, 0x012169);
        p.Stroke(Saltire, Color.White, 12);
        // The four triangles let red through on one side of each arm only. Half of its width of 8
        // shows, leaving 2 units of white on that side and 6 on the other.
        p.Inside("M45 30 H90 V60Z M45 30 V60 H0Z M45 30 H0 V0Z M45 30 V0 H90Z", q => q.Stroke(Saltire, red, 8));
        p.Stroke(Cross, Color.White, 20);
        p.Stroke(Cross, red, 12);
    }

    private static void China(Painter p)
    {
        var (yellow, large) = (Color.Hex(0xFFDE00), new Vector2(15, 15));
        Rows(p, 0xDE2910);
        p.Fill(Star(large.X, large.Y, 9), yellow);
        foreach (var small in new Vector2[] { new(30, 6), new(36, 12), new(36, 21), new(30, 27) })
        {
            // Headings run clockwise from straight up while y grows downwards, hence the swapped
            // order of the y terms. The star at (30, 6) gets about -121 degrees, which is left and
            // down towards the large one.
            var towardsLarge = MathF.Atan2(large.X - small.X, small.Y - large.Y) / Maths.DegreesToRadians;
            p.Fill(Star(small.X, small.Y, 3, heading: towardsLarge), yellow);
        }
    }

    private static void SouthKorea(Painter p)
    {
        // The angle of the field's own diagonal, atan(60 / 90), so that trigrams placed along x in
        // the turned frame sit towards the corners.
        const float Diagonal = 33.69f;
        Rows(p, White);
        p.At(45, 30, degrees: Diagonal, draw: q =>
        {
            q.Fill(Circle(0, 0, 15), Color.Hex(0x0047A0));
            q.Fill("M-15 0 A15 15 0 0 1 15 0 A7.5 7.5 0 0 0 0 0 A7.5 7.5 0 0 1 -15 0Z", Color.Hex(0xCD2E3A));
            Trigram(q, -27.5f, true, true, true);
            Trigram(q, 27.5f, false, false, false);
        });
        p.At(45, 30, degrees: -Diagonal, draw: q =>
        {
            Trigram(q, -27.5f, true, false, true);
            Trigram(q, 27.5f, false, true, false);
        });
    }

    private static void Trigram(Painter p, float x, params bool[] unbroken)
    {
        for (var i = 0; i < unbroken.Length; i++)
        {
            // Three bars of 2.5 at steps of 3.75 span 10 units, so starting 5 to the left centres
            // them on x. This holds for exactly three values.
            var left = x - 5 + (i * 3.75f);
            p.Fill(unbroken[i] ? Box(left, -7.5f, 2.5f, 15) : Box(left, -7.5f, 2.5f, 6.8f) + Box(left, 0.7f, 2.5f, 6.8f), Color.Black);
        }
    }

    private static void Brazil(Painter p)
    {
        var globe = Circle(45, 30, 15);
        Rows(p, 0x009B3A);
        p.Fill("M7.5 30 L45 5 L82.5 30 L45 55Z", Color.Hex(0xFEDF00));
        p.Fill(globe, Color.Hex(0x002776));
        // The band is an arc of a circle much larger than the globe, so it is clipped to it.
        p.Inside(globe, q => q.Stroke(Circle(36.4f, 60, 35.4f), Color.White, 2.6f));
        (int, int)[] stars = [(50, 25), (34, 30), (36, 36), (39, 39), (41, 31), (45, 33), (45, 38), (43, 35), (47, 35), (52, 39), (55, 37)];
        foreach (var (x, y) in stars)
        {
            p.Fill(Star(x, y, 1), Color.White);
        }
    }

    private static void Canada(Painter p)
    {
        const uint Red = 0xD52B1E;
        Columns(p, Red, White, White, Red);
        // The half leaf starts at 44.8, slightly past the mirror line at 45, so the halves overlap
        // and leave no seam.
        p.Mirrored(45, q => q.Fill(
            "M44.8 9 L45 9 L48.6 16 L52.6 14.4 L50.6 26.4 L56 21.4 L57.2 24.4 L63 23.4 "
            + "L61 30 L63.4 31.4 L54 39.4 L55 43 L45.8 41.8 L46 51 H44.8Z",
            Color.Hex(Red)));
    }

    private static void India(Painter p)
    {
        var navy = Color.Hex(0x000080);
        Rows(p, 0xFF9933, White, 0x138808);
        p.Stroke(Circle(45, 30, 8.4f), navy, 1.1f);
        p.Fill(Star(45, 30, 8.4f, points: 24, depth: 0.25f), navy);
    }

    private static void Emirates(Painter p)
    {
        Rows(p, 0x00843D, White, 0x000000);
        p.Fill(Box(0, 0, Width / 4, Height), Color.Hex(0xC8102E));
    }

    private static void Turkey(Painter p)
    {
        const uint Red = 0xE30A17;
        Disc(p, Red, White, x: 30, radius: 15);
        // Cuts the crescent out of the white disc. It reaches x = 45.75, beyond the disc's edge at
        // 45, and so opens the right side.
        p.Fill(Circle(33.75f, 30, 12), Color.Hex(Red));
        p.Fill(Star(49.25f, 30, 7.5f, heading: -90), Color.White);
    }

    private static void Greece(Painter p)
    {
        const uint Blue = 0x0D5EAF;
        const float Stripe = Height / 9;
        Rows(p, Alternating(9, Blue, White));
        p.Fill(Box(0, 0, 5 * Stripe, 5 * Stripe), Color.Hex(Blue));
        // The upright runs half a stripe past the blue square into the sixth stripe, which is
        // white, so no seam shows. The crossbar has to stop at the square's edge, as the stripe
        // beside it is blue.
        p.Fill(Box(2 * Stripe, 0, Stripe, 5.5f * Stripe) + Box(0, 2 * Stripe, 5 * Stripe, Stripe), Color.White);
    }

    private static void Vietnam(Painter p)
    {
        Rows(p, 0xDA251D);
        p.Fill(Star(45, 30, 18), Color.Hex(0xFFFF00));
    }
}
