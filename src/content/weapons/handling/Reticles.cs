namespace Tarnvale.Content.Weapons;

/// <summary>The flat marks that the player aims with, in the plane z = 0 and centred on the origin.</summary>
internal static class Reticles
{
    /// <summary>The lens's radius, where 1 is the nearest edge of the screen.</summary>
    private const float Rim = 0.93f;

    /// <summary>Far enough out to cover the corners of the widest window.</summary>
    private const float Beyond = 16;
    private const float Hair = 0.0022f;

    /// <summary>A hair no wider than a pixel breaks up into dots; this much of one is the least that stays a line.</summary>
    private const float LeastHairPixels = 1.1f;
    private const int Sides = 64;

    private static readonly Color Ink = Color.Hex(0x0B0E0D);
    private static readonly Color Red = Color.Hex(0xFF3524);

    /// <summary>How many times as thick as designed the hairs of each crosshair are.</summary>
    private static readonly float[] HairScales = [1, 1.4f, 2, 2.8f, 4];

    public static Material Solid { get; } = new() { Lit = false, Fogged = false, TwoSided = true };

    public static Material Clear { get; } = Solid with { Blend = Blend.Alpha };

    /// <summary>The scope's tube, and the dark all round it.</summary>
    public static Lazy<Mesh> Housing { get; } = Flat(mesh => mesh.Bands(Sides,
        (Rim, Ink), (Rim + 0.012f, Ink), (Rim + 0.014f, Color.Hex(0x66727A)), (Rim + 0.024f, Color.Hex(0x2C3338)), (Rim + 0.1f, Color.Hex(0x1A1F22)),
        (Rim + 0.104f, Color.Hex(0x8A6E34)), (Rim + 0.112f, Ink), (Rim + 0.3f, Color.Hex(0x141A18)), (1.9f, Ink), (Beyond, Ink)));

    /// <summary>What is etched on the lens, and the shade at its edge: first with the hairs as designed, then with ever thicker ones for ever smaller windows.</summary>
    public static IReadOnlyList<Lazy<Mesh>> Crosshairs { get; } = [.. HairScales.Select(scale => Flat(mesh => Etch(mesh, Hair * scale)))];

    /// <summary>Which of the <see cref="Crosshairs"/> keeps every hair a line on a lens that shows one of its units this many pixels long.</summary>
    public static int CrosshairFor(float pixelsPerUnit)
    {
        var needed = LeastHairPixels / (2 * Hair * MathF.Max(pixelsPerUnit, float.Epsilon));
        var index = 0;
        while (index < HairScales.Length - 1 && HairScales[index] < needed)
        {
            index++;
        }

        return index;
    }

    /// <summary>How wide the hairs of one of the <see cref="Crosshairs"/> are, in its units.</summary>
    public static float HairWidth(int crosshair) => 2 * Hair * HairScales[crosshair];

    /// <summary>The muzzle's flash as it shows in the lens.</summary>
    public static Lazy<Mesh> Glare { get; } =
        Flat(mesh => mesh.Bands(24, (0.3f, Color.Hex(0xFFD98A).WithAlpha(0)), (Rim + 0.01f, Color.Hex(0xFFB347).WithAlpha(0.55f))));

    /// <summary>Sized for a distance of one unit.</summary>
    public static Lazy<Mesh> Dot { get; } = Flat(mesh =>
    {
        mesh.Bands(16, (0, Color.Hex(0xFFB8A0)), (0.0012f, Red), (0.0022f, Red), (0.0026f, Red.WithAlpha(0.35f)), (0.005f, Red.WithAlpha(0)));
        mesh.Bands(32, (0.0135f, Red.WithAlpha(0)), (0.0142f, Red.WithAlpha(0.8f)), (0.0149f, Red.WithAlpha(0)));
    });

    /// <summary>A pale point in a ring, both with dark edges, which show on snow and among flowers. Sized for a distance of one unit.</summary>
    public static Lazy<Mesh> CentreMark { get; } = Flat(mesh =>
    {
        var (pale, edge, clear) = (Color.White.WithAlpha(0.9f), Ink.WithAlpha(0.5f), Ink.WithAlpha(0));
        mesh.Bands(12, (0, pale), (0.0018f, pale), (0.0024f, edge), (0.0036f, clear));
        mesh.Bands(32, (0.0104f, clear), (0.0114f, edge), (0.012f, pale), (0.0128f, pale), (0.0134f, edge), (0.0144f, clear));
    });

    private static void Etch(MeshBuilder mesh, float hair)
    {
        mesh.Bands(Sides, (Rim - 0.2f, Ink.WithAlpha(0)), (Rim - 0.06f, Color.Hex(0x10283A).WithAlpha(0.22f)), (Rim + 0.004f, Ink.WithAlpha(0.75f)));
        for (var arm = 0; arm < 4; arm++)
        {
            using var turned = mesh.At(default, new Vector3(0, 0, arm * 90));
            mesh.Stroke(Ink, 0.03f, 0.52f, hair, hair);
            mesh.Stroke(Ink, 0.52f, 0.57f, hair, 0.011f);
            mesh.Stroke(Ink, 0.57f, Rim, 0.011f, 0.011f);
            for (var tick = 1; tick <= 4; tick++)
            {
                var reach = tick % 2 == 0 ? 0.024f : 0.013f;
                mesh.Stroke(Ink, (tick * 0.1f) - hair, (tick * 0.1f) + hair, reach, reach);
            }
        }

        mesh.Bands(12, (0, Red), (0.008f, Red), (0.013f, Red.WithAlpha(0)));
    }

    private static Lazy<Mesh> Flat(Action<MeshBuilder> draw) => new(() =>
    {
        var mesh = new MeshBuilder { Variation = 0 };
        draw(mesh);
        return mesh.Build();
    });

    /// <summary>A line along +x, with half its width given at both ends.</summary>
    private static void Stroke(this MeshBuilder mesh, Color color, float from, float to, float fromHalf, float toHalf) =>
        mesh.Quad(new Vector3(from, fromHalf, 0), new Vector3(to, toHalf, 0), new Vector3(to, -toHalf, 0), new Vector3(from, -fromHalf, 0), color);

    /// <summary>Concentric rings, shading from each stop to the next.</summary>
    private static void Bands(this MeshBuilder mesh, int sides, params (float Radius, Color Color)[] stops)
    {
        for (var stop = 1; stop < stops.Length; stop++)
        {
            for (var side = 0; side < sides; side++)
            {
                mesh.Quad(At(stop - 1, side), At(stop, side), At(stop, side + 1), At(stop - 1, side + 1));
            }
        }

        Corner At(int stop, int side) => new(new Vector3(Maths.Direction(360f * (side % sides) / sides) * stops[stop].Radius, 0), stops[stop].Color);
    }
}
