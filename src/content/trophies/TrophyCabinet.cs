/*
 * Models nine trophies out of lathed profiles, tubes, limbs, blades and ellipsoids, and lists them
 * in order. Each drawing method is handed to a Trophy, which runs it when the trophy's mesh is
 * first needed, with a builder that shrinks 100 units to one and centres the result. The methods
 * therefore work in 100-unit space with the front towards -z, and start from a plinth whose top is
 * at y = 18. Neighbouring parts are sunk into each other, so moving one usually means moving what
 * rests on it.
 */
using static Tarnvale.Content.Trophies.Carving;

namespace Tarnvale.Content.Trophies;

/// <summary>The nine trophies, humblest first. The trophy with id N is at index N - 1.</summary>
public static class TrophyCabinet
{
    /// <summary>
    /// The palette is shared: Pine, for one, colours the plinths of Acorn and Horn, the disc of Paw
    /// and the darker leaves of Laurel, so a change to it shows in all four.
    /// </summary>
    private static readonly Color Bronze = Color.Hex(0xD58A4C);
    private static readonly Color Silver = Color.Hex(0xDCE4EC);
    private static readonly Color Ivory = Color.Hex(0xF6ECD2);
    private static readonly Color Oak = Color.Hex(0x8A5530);
    private static readonly Color Slate = Color.Hex(0x4B5563);
    private static readonly Color Pine = Color.Hex(0x2F6A4C);
    private static readonly Color Ruby = Color.Hex(0xD8353F);
    private static readonly Color Sapphire = Color.Hex(0x3D9BE8);

    /// <summary>
    /// Only the drawing methods are stored here, so building the list draws nothing. Inserting or
    /// reordering entries changes which trophy an id stands for.
    /// </summary>
    public static IReadOnlyList<Trophy> All { get; } =
    [
        new("Acorn", Acorn), new("Paw", Paw), new("Bullseye", Bullseye), new("Horn", Horn), new("Cup", Cup),
        new("Stag", Stag), new("Laurel", Laurel), new("Eagle", Eagle), new("Crown", Crown),
    ];

    private static void Acorn(MeshBuilder mesh)
    {
        mesh.Plinth(Pine, 8);
        // Starts at 17, one unit inside the plinth, so that no gap shows at the joint.
        mesh.Lathe(Bronze.Shade(1.25f), 10, (17, 6), (22, 3), (27, 11), (38, 19), (52, 22), (64, 21));
        // The cup starts at y = 60 inside the nut, whose top at 64 it hides, and narrows to radius
        // 3 at 83, where the stem, rooted at 82, takes over.
        mesh.Lathe(Oak, 10, (60, 21), (61, 25), (67, 26), (68, 23), (74, 22), (75, 18), (80, 14), (83, 3));
        mesh.Limb(Oak, 3, 2, new(0, 82, 0), new(1, 91, 0), new(6, 97, 0));
        mesh.Blade(Color.Hex(0x6FB544), new Vector3(0, 86, 0), -62, 30, 15);
    }

    private static void Paw(MeshBuilder mesh)
    {
        mesh.Plinth(Slate, 4);
        mesh.Lathe(Bronze, 8, (18, 11), (23, 5), (32, 4));
        mesh.Tube(new Vector3(0, 63, -3), new Vector3(0, 63, 3), 35, 35, 16, Bronze);
        // Half a unit longer at each end than the bronze disc, so its faces lie in front of the
        // bronze and leave a rim 35 - 30 = 5 wide.
        mesh.Tube(new Vector3(0, 63, -3.5f), new Vector3(0, 63, 3.5f), 30, 30, 16, Pine);
        mesh.Ellipsoid(new Vector3(0, 55, 0), new Vector3(10, 11, 9), Ivory, 8);
        // The action runs twice, the second time with x negated, so two toes described here make
        // four. The pad pieces at x = 7 and -7 overlap the middle one and merge with it.
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new Vector3(7, 50, 0), new Vector3(9, 7, 8), Ivory, 8);
            mesh.Ellipsoid(new Vector3(7, 77, 0), new Vector3(6.5f, 9, 8), Ivory, 8);
            mesh.Ellipsoid(new Vector3(19, 66, 0), new Vector3(6, 8, 8), Ivory, 8);
        });
    }

    private static void Bullseye(MeshBuilder mesh)
    {
        mesh.Plinth(Oak, 4);
        mesh.BothSides(() => mesh.Limb(Silver, 2.6f, 2.6f, new(14, 17, 0), new(6, 42, 0)));
        Color[] rings = [Silver, Ruby, Ivory, Ruby, Gold];
        for (var i = 0; i < rings.Length; i++)
        {
            // Radii run 32, 25.6, 19.2, 12.8 and 6.4, while half depths grow from 3 to 5.4. Each
            // smaller disc stands 0.6 proud of the one around it; at equal depth the faces would
            // coincide.
            var (radius, half) = (32 - (i * 6.4f), 3 + (i * 0.6f));
            mesh.Tube(new Vector3(0, 64, -half), new Vector3(0, 64, half), radius, radius, 16, rings[i]);
        }

        // The frame lasts to the end of the method, so shaft and feathers share the arrow's tilt.
        // Its origin, at z = -4, lies inside the gold disc, which reaches -5.4, so the tip is
        // buried.
        using var arrow = mesh.At(new Vector3(0, 64, -4), new Vector3(-35, 0, -48));
        mesh.Limb(Oak, 1.4f, 1.4f, default, new(0, 46, 0));
        mesh.BothSides(() => mesh.Blade(Sapphire, new Vector3(0, 33, 0), 22, 19, 7));
    }

    private static void Horn(MeshBuilder mesh)
    {
        const int Steps = 9;
        mesh.Plinth(Pine, 8);
        mesh.BothSides(() => mesh.Limb(Silver, 2.6f, 2.2f, new(0, 18, 0), new(3, 27, 0), new(12, 41, 0)));
        var rings = new Vector3[Steps + 1][];
        for (var i = 0; i <= Steps; i++)
        {
            // Ten rings sweep from 275 down to 86 degrees round a circle of radius 30 about (-6,
            // 69). The horn starts near (-36, 72), passes its lowest point at 180 degrees, between
            // rings 4 and 5, and ends near (24, 71).
            var degrees = 275 - (i * 21f);
            // The order matters: the ring is first turned to face along the curve, then lifted to
            // the circle's radius, and only then swung round to its angle.
            var turn = Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 30, 0)
                * Matrix4x4.CreateRotationZ(-degrees * Maths.DegreesToRadians);
            // The radius grows with the square of the step: 2.2 at the mouthpiece and 11.2 at step
            // 8. The last ring's extra 4 makes it 17.5, which flares the bell in a single segment.
            var radius = 2.2f + (i * i * 0.14f) + (i == Steps ? 4 : 0);
            rings[i] = Array.ConvertAll(Solids.Ring(default, Vector3.UnitZ, new Vector2(radius), 10), point =>
                Vector3.Transform(point, turn) + new Vector3(-6, 69, 0));
            if (i > 0)
            {
                // Segment i joins rings i - 1 and i, so the first ring has nothing to join.
                // Segments 1, 5 and 9 are silver bands; the rest alternate two ivories.
                mesh.Loft(i is 1 or 5 or Steps ? Silver : i % 2 == 0 ? Ivory : Ivory.Shade(0.92f), rings[i - 1], rings[i]);
            }
        }

        mesh.Limb(Silver, 1.4f, 1, new(-6, 42, 0), new(-9, 76, 0));
        mesh.Star(Gold, new Vector3(-9, 83, 0), 17);
    }

    private static void Cup(MeshBuilder mesh)
    {
        mesh.Plinth(Slate, 4);
        // After the lip at 94 the profile turns back down to (80, 18), which gives the bowl an
        // inside.
        mesh.Lathe(Silver, 12, (18, 15), (22, 13), (26, 4.5f), (34, 4), (37, 8), (40, 4.5f), (46, 11),
            (57, 20), (74, 23), (88, 23), (94, 27), (94, 24), (80, 18));
        mesh.Lathe(Sapphire, 12, (82, 23.4f), (87, 23.4f));
        mesh.BothSides(() => mesh.Limb(Silver, 2.8f, 2, new(22, 82, 0), new(33, 88, 0), new(39, 78, 0), new(33, 63, 0), new(18, 55, 0)));
        mesh.Star(Gold, new Vector3(0, 69, -22), 10);
    }

    private static void Stag(MeshBuilder mesh)
    {
        mesh.Plinth(Oak, 8);
        mesh.Lathe(Gold, 8, (18, 16), (30, 12), (46, 8), (54, 8));
        mesh.Ellipsoid(new Vector3(0, 54, -3), new Vector3(10, 10, 11), Gold, 8);
        mesh.Tube(new Vector3(0, 53, -7), new Vector3(0, 43, -23), 8, 4, 6, Gold);
        mesh.Ellipsoid(new Vector3(0, 43.5f, -23), new Vector3(3.6f, 2.8f, 2.6f), Oak);
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(new Vector3(6.2f, 55, -10.5f), new Vector3(1.8f), Slate.Shade(0.5f));
            mesh.Blade(Gold, new Vector3(7, 57, 0), 72, 18, 8);
            // The main beam of the antler. The tines below start on or close to this line, the
            // third exactly at its point (27, 76, 2), so they must move with it.
            mesh.Limb(Ivory, 2.8f, 0.8f, new(4, 61, 0), new(14, 70, 1), new(27, 76, 2), new(34, 87, 0), new(32, 100, -2));
            mesh.Limb(Ivory, 2, 0.4f, new(9, 66, 0), new(7, 78, -6));
            mesh.Limb(Ivory, 2, 0.4f, new(17, 71, 1), new(15, 88, -3));
            mesh.Limb(Ivory, 1.8f, 0.4f, new(27, 76, 2), new(23, 95, 0));
            mesh.Limb(Ivory, 1.5f, 0.4f, new(33, 85, 0), new(42, 94, 2));
        });
    }

    private static void Laurel(MeshBuilder mesh)
    {
        mesh.Plinth(Ivory.Shade(0.9f), 4);
        mesh.Lathe(Gold, 8, (18, 10), (24, 3.5f), (58, 2));
        mesh.Star(Gold, new Vector3(0, 64, 0), 23);
        mesh.BothSides(() =>
        {
            // Eight passes, from 172 to 39 degrees. Each piece of stem ends where the next begins,
            // 19 degrees on, and the last ends at 20. The step here and the one in the limb must
            // agree.
            for (var degrees = 172f; degrees > 30; degrees -= 19)
            {
                mesh.Limb(Gold, 1.4f, 1.4f, OnWreath(degrees), OnWreath(degrees - 19));
                mesh.Blade(Color.Hex(0x58B05C), OnWreath(degrees - 12), degrees - 66, 18, 8);
                mesh.Blade(Pine.Shade(1.3f), OnWreath(degrees - 12), degrees - 132, 13, 6.5f);
            }
        });

        static Vector3 OnWreath(float degrees) => new(new Vector2(0, 61) + (Maths.Direction(degrees) * 34), 0);
    }

    private static void Eagle(MeshBuilder mesh)
    {
        mesh.Plinth(Slate, 8);
        mesh.Ellipsoid(new Vector3(0, 27, 0), new Vector3(12), Sapphire, 10, 6);
        mesh.Ellipsoid(new Vector3(0, 59, 0), new Vector3(10, 17, 9), Gold, 8, 5);
        mesh.Ellipsoid(new Vector3(1, 77, -2), new Vector3(7, 9, 7), Ivory, 8);
        // Beak and eye stay outside BothSides because the head looks towards +x; mirrored, they
        // would give it a second beak.
        mesh.Limb(Bronze, 3.4f, 0.3f, new(5, 79, -4), new(12, 78, -6), new(14, 73, -6.5f));
        mesh.Ellipsoid(new Vector3(3, 81, -7.4f), new Vector3(1.4f), Slate.Shade(0.4f));
        mesh.BothSides(() =>
        {
            mesh.Limb(Bronze, 3.2f, 1.8f, new(4, 48, -2), new(5, 36, -4));
            mesh.Blade(Gold.Shade(0.85f), new Vector3(0, 50, 6), 148, 22, 9);
            mesh.Limb(Gold, 5, 3, new(6, 66, 1), new(18, 72, 1), new(26, 82, 1));
            for (var i = 0; i < 8; i++)
            {
                // Dividing by 7 puts the first of eight feathers at the wing's tip and the last at
                // the shoulder. On the way they turn from 22 to 148 degrees and shorten from 27 to
                // 20.
                var root = Vector3.Lerp(new Vector3(26, 81, 1), new Vector3(9, 65, 2), i / 7f);
                mesh.Blade(Gold.Shade(i % 2 == 0 ? 1 : 0.86f), root, 22 + (i * 18), 27 - i, 9);
            }
        });
    }

    private static void Crown(MeshBuilder mesh)
    {
        const int Points = 8;
        mesh.Plinth(Ivory.Shade(0.9f), 8);
        mesh.Ellipsoid(new Vector3(0, 25, 0), new Vector3(35, 9, 35), Color.Hex(0x6E3FA0), 8);
        mesh.Lathe(Ivory, 16, (30, 25), (33, 28), (38, 28), (40, 25));
        mesh.Lathe(Gold, 16, (39, 25), (54, 27.5f), (54, 24));
        mesh.Ellipsoid(new Vector3(0, 57, 0), new Vector3(23, 22, 23), Ruby, 10, 6);
        mesh.Lathe(Gold, 6, (77, 6), (82, 2.5f));
        mesh.Lathe(Color.Hex(0xA8ECFF), 6, (80, 0), (93, 11), (99, 6.5f));
        for (var i = 0; i < Points; i++)
        {
            // Both frames close at the end of each pass, so turns don't add up. The jewel is drawn
            // before the lean begins and stays upright on the band. An even number of points keeps
            // the two jewel colours alternating all the way round.
            using var around = mesh.At(default, new Vector3(0, 360f * i / Points, 0));
            mesh.Ellipsoid(new Vector3(0, 47, -26), new Vector3(3.6f, 4.6f, 2.6f), i % 2 == 0 ? Sapphire : Color.Hex(0x3FCB7A), 4, 2);
            using var leaning = mesh.At(new Vector3(0, 52, -25.5f), new Vector3(-16, 0, 0));
            mesh.Loft(Gold,
                Solids.Ring(default, Vector3.UnitY, new Vector2(15, 2.4f), 4), Solids.Ring(Vector3.UnitY * 23, Vector3.UnitY, Vector2.One, 4));
            mesh.Ellipsoid(Vector3.UnitY * 24, new Vector3(3.2f), Ivory);
        }
    }
}
