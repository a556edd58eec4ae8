using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Horns, antlers and tusks. Their points are measured from where they grow, along the model's axes.</summary>
internal static class Headgear
{
    private const float Socket = BodyShape.Cheek - 0.15f;

    /// <summary>A pair of ringed horns.</summary>
    public static Feature Horns(uint color, float radius, params Vector3[] path) => (mesh, body) => OnBrow(mesh, body, () =>
        mesh.Taper([Side(0, -radius), .. path], radius, sides: 5, span => Color.Hex(color).Shade(span % 2 == 0 ? 1 : 0.84f)));

    /// <summary>A ram's horns, which wind back, down and forwards round the ears.</summary>
    public static Feature Curls(uint color, float radius, float coil)
    {
        const int Spans = 11;
        return Horns(color, radius, [.. Enumerable.Range(1, Spans).Select(i => Point((float)i / Spans))]);

        Vector3 Point(float along)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(35, 400, along) * Maths.DegreesToRadians);
            var reach = coil * (1 - (0.28f * along));
            return new Vector3(coil * 1.25f * along, (sin * reach) - (coil * 0.42f), (cos * reach) - (coil * 0.82f));
        }
    }

    /// <summary>A pair of branched beams, paler towards their points.</summary>
    /// <param name="tines">Each grows from one of the beam's points and bends upwards on its way to an offset from it.</param>
    public static Feature Antlers(uint color, float radius, Vector3[] beam, params (int From, Vector3 Offset)[] tines) =>
        (mesh, body) => OnBrow(mesh, body, () =>
    {
        mesh.Taper([Side(0, -radius), .. beam], radius, sides: 4, span => Color.Hex(color).Shade(0.72f + (0.28f * span / beam.Length)));
        foreach (var (from, offset) in tines)
        {
            Vector3[] path = [beam[from], beam[from] + (offset * new Vector3(0.62f, 0.35f, 0.62f)), beam[from] + offset];
            mesh.Taper(path, radius * 0.7f, sides: 3, span => Color.Hex(color).Shade(span == 0 ? 0.9f : 1.1f));
        }
    });

    /// <summary>A moose's pair of scooped plates, with a point at each corner of the rim.</summary>
    public static Feature Palms(uint color, Vector3 stem, params Vector3[] rim) => (mesh, body) => OnBrow(mesh, body, () =>
    {
        var horn = Color.Hex(color);
        mesh.Tube(Side(0, -0.02f), stem * 1.2f, 0.022f, 0.018f, sides: 4, horn.Shade(0.75f));
        for (var i = 0; i < rim.Length; i++)
        {
            var (before, after) = (Vector3.Lerp(rim[i], rim[Math.Max(i - 1, 0)], 0.5f),
                Vector3.Lerp(rim[i], rim[Math.Min(i + 1, rim.Length - 1)], 0.5f));
            var point = rim[i] + ((rim[i] - stem).Normalized() * 0.05f) + Side(0, 0.06f);
            mesh.Blade(horn, horn, stem, before, after);
            mesh.Blade(horn.Shade(1.12f), horn.Shade(1.12f), before, point, after);
        }
    });

    /// <summary>One horn on the middle line of the face.</summary>
    public static Feature NoseHorn(uint color, float place, float radius, params Vector3[] path) => (mesh, body) =>
    {
        using var placed = mesh.At(body.At(place).Top);
        mesh.Taper([Side(-radius / 3, -radius * 0.7f), .. path], radius, sides: 6, span => Color.Hex(color).Shade(0.85f + (0.08f * span)));
    };

    public static Feature Tusks(float radius, params Vector3[] path) => (mesh, body) => mesh.BothSides(_ =>
    {
        using var placed = mesh.At(body.Surface(BodyShape.Bridge + 0.6f, 4));
        mesh.Taper([new Vector3(-radius, 0, 0), .. path], radius, sides: 4, _ => Color.Hex(0xFFF6DC));
    });

    private static void OnBrow(MeshBuilder mesh, BodyShape body, Action model) => mesh.BothSides(_ =>
    {
        using var placed = mesh.At(body.Surface(Socket, 0.9f));
        model();
    });
}
