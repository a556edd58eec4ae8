/*
 * Builds the sky as three kinds of mesh, coloured from a SkyDesign: a dome of painted quads, a sun
 * disc with a fading halo, and clouds heaped up from seeded puffs. Each method fills a MeshBuilder
 * of its own and empties it into the mesh it returns, so calls share only the constants. The sun's
 * distance derives from the dome's radius, which keeps it inside when the dome is resized.
 */
namespace Tarnvale.Content.Maps;

/// <summary>The dome, the sun and the clouds.</summary>
internal static class SkyMeshes
{
    private const float DomeRadius = 100;
    private const int DomeSides = 30;

    /// <summary>
    /// Degrees, rising from straight down to straight up. Bands are 3 degrees high just above the
    /// horizon and 30 at the top; colour is sampled only at their edges.
    /// </summary>
    private static readonly float[] DomeElevations = [-90, -4, 2, 5, 8, 11, 14, 18, 23, 30, 42, 60, 90];

    /// <summary>Multiples of the sun's radius, and how much of its glow is left there.</summary>
    private static readonly (float Radius, float Alpha)[] Halo = [(1.06f, 0.85f), (1.6f, 0.55f), (2.6f, 0.28f), (4, 0.1f), (5.6f, 0)];

    /// <summary>For far things whose light and haze are painted on.</summary>
    public static Material Painted { get; } = new() { Lit = false, Fogged = false };

    public static Mesh Dome(SkyDesign sky)
    {
        var mesh = new MeshBuilder { Variation = 0 };
        foreach (var (low, high) in DomeElevations.Zip(DomeElevations.Skip(1)))
        {
            for (var side = 0; side < DomeSides; side++)
            {
                mesh.Quad(At(side, low), At(side, high), At(side + 1, high), At(side + 1, low));
            }
        }

        return mesh.BuildInParts(DomeSides * 2);

        Corner At(int side, float elevation)
        {
            // Side 30 wraps to heading 0, so the last quad closes on exactly the points and
            // colours of the first. One side spans 12 degrees.
            var heading = side % DomeSides * 360f / DomeSides;
            return new Corner(SkyDesign.Towards(heading, elevation) * DomeRadius, sky.ColorAt(heading, elevation));
        }
    }

    public static Mesh Sun(SkyDesign sky)
    {
        const int Sides = 28;
        const float Distance = DomeRadius * 0.85f;
        var mesh = new MeshBuilder { Variation = 0 };
        var toSun = SkyDesign.Towards(sky.Sun.Heading, sky.Sun.Elevation);
        var disc = Color.Lerp(sky.SunGlow, Color.White, 0.75f);
        (float Radius, Color Color)[] rings = [(0, disc), (1, disc), .. Halo.Select(ring => (ring.Radius, sky.SunGlow.WithAlpha(ring.Alpha)))];
        foreach (var (inner, outer) in rings.Zip(rings.Skip(1)))
        {
            mesh.Wall(Ring(inner.Radius), Ring(outer.Radius), inner.Color, outer.Color);
        }

        return mesh.Build();

        // The sun's radius is an angle: 2 degrees is 0.0349 radians, which at distance 85 makes
        // about 2.97 units.
        Vector3[] Ring(float radii) =>
            Solids.Ring(toSun * Distance, toSun, new Vector2(radii * sky.Sun.Radius * Maths.DegreesToRadians * Distance), Sides);
    }

    /// <summary>A flat-bottomed heap about two units long, along x.</summary>
    public static Mesh Cloud(SkyDesign sky, int seed)
    {
        const int Puffs = 7;
        var mesh = new MeshBuilder(seed) { Variation = 0.008f };
        var dice = new Dice(seed);
        var summit = dice.Range(-0.3f, 0.3f);
        for (var i = 0; i < Puffs; i++)
        {
            var x = -0.85f + (1.7f * i / (Puffs - 1));
            // With the summit at 0, the middle puff starts from 0.4 and the end ones, at 0.85,
            // from about 0.18, before the dice vary them.
            var size = Maths.Lerp(0.4f, 0.14f, MathF.Abs(x - summit)) * dice.Range(0.75f, 1.1f);
            var radii = new Vector3(size * 1.15f + 0.06f, size * sky.CloudHeap, size);
            var center = new Vector3(x, radii.Y * dice.Range(0.15f, 0.5f), dice.Range(-0.15f, 0.15f));
            mesh.Lump(center, radii, dice, Paint, fine: size > 0.2f, floor: 0);

            // Without the sun's term, a point at height 0 reads 0.12 and one at 0.42 times the
            // heap 1.12. Dividing by the heap keeps the shading alike on flat and tall clouds.
            Color Paint(Vector3 point) =>
                sky.Clouds.At((point.Y / (0.42f * sky.CloudHeap)) + 0.12f + (0.3f * Vector3.Dot((point - center) / radii, sky.Lighting.ToSun)));
        }

        return mesh.Build();
    }
}
