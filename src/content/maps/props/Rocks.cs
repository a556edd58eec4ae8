/*
 * Holds recipes for stone and earth props. Each factory returns a Prop whose closure fills a mesh
 * when a variant is first picked, using dice seeded for that variant, so adding or reordering a
 * draw reshapes what is drawn after it. Size and collision body stand beside the closure as plain
 * numbers and do not follow the geometry. The arch alone is stitched from cross-sections.
 */
namespace Tarnvale.Content.Maps;

/// <summary>Stone and earth, from pebbles to an arch.</summary>
internal static class Rocks
{
    /// <summary>
    /// The highest Y in the outline below, by which a panel's height becomes a share of the ramp;
    /// change both together.
    /// </summary>
    private const float ArchHeight = 17;

    /// <summary>The window's edge and the skyline, from the left foot over to the right. The legs are cut level, along the strata.</summary>
    private static readonly (Vector2 Inner, Vector2 Outer)[] ArchOutline =
    [
        (new(-4.2f, -2), new(-16, -2)), (new(-5.4f, 1.8f), new(-13.4f, 1.8f)), (new(-6.2f, 4.6f), new(-12.2f, 4.6f)),
        (new(-6.3f, 6.2f), new(-12.5f, 6.2f)), (new(-6, 8.4f), new(-11.2f, 8.4f)), (new(-5.2f, 10.6f), new(-11, 11.6f)),
        (new(-4.4f, 11.7f), new(-11.3f, 13.4f)), (new(-3.4f, 12.6f), new(-9.4f, 16.2f)), (new(-1.6f, 13.2f), new(-4, 17)),
        (new(1, 13.3f), new(1, 16)), (new(3.6f, 12.6f), new(5.4f, 15.6f)), (new(5.4f, 11.2f), new(8.8f, 14)),
        (new(6.5f, 8.8f), new(9.7f, 9.6f)), (new(7, 6.2f), new(9.6f, 6.2f)), (new(6.6f, 4.6f), new(10.8f, 4.6f)),
        (new(6.2f, 1.8f), new(11, 1.8f)), (new(5, -2), new(13.5f, -2)),
    ];

    private static readonly Ramp Sandstone = new(
        (0, 0xA8502E), (0.2f, 0xC8683A), (0.32f, 0xE8A468), (0.42f, 0xBC5A34), (0.6f, 0xD87C46), (0.74f, 0xF0BC84), (0.84f, 0xC4623A), (1, 0xE8985C));

    public static Prop Boulder(Ramp colors) => new((mesh, dice) =>
    {
        mesh.Lump(new Vector3(0, 0.25f, 0), new Vector3(1.05f, 0.85f, 0.9f), dice, colors.Between(0, 1));
        mesh.Lump(new Vector3(0.75f, 0.05f, 0.4f), new Vector3(0.6f, 0.48f, 0.6f), dice, colors.Between(0, 0.7f));
    })
    { Height = 1.1f, Spread = 0.95f, Body = PropBody.Upright(1, 0.85f) };

    /// <summary>For a <see cref="Cover"/>, so its shading is painted on.</summary>
    public static Prop Pebble(Ramp colors) => new((mesh, dice) =>
    {
        var radius = dice.Range(0.1f, 0.2f);
        // Both hoops need four corners, because the wall joins them and the quad reads exactly
        // four from the top. The underside stays open, 0.03 below ground.
        var top = Forms.Hoop(new Vector3(0.02f, radius * 0.45f, 0), radius * 0.68f, 4, notch: 0.25f, turn: 20);
        mesh.Wall(Forms.Hoop(Vector3.UnitY * -0.03f, radius, 4), top, colors.At(0.1f), colors.At(0.55f));
        mesh.Quad(top[0], top[1], top[2], top[3], colors.At(1));
    });

    public static Prop TermiteMound() => new((mesh, dice) =>
    {
        var clay = new Ramp(0x8A4626, 0xDA8A4C);
        foreach (var (x, height) in ((float, float)[])[(0, 2.6f), (0.5f, 1.6f), (-0.45f, 1.1f)])
        {
            // Sunk by 0.2, so the tallest spire ends near 2.6 - 0.2 = 2.4, the declared Height.
            var foot = new Vector3(x, -0.2f, dice.Range(-0.2f, 0.2f));
            mesh.Limb(6, clay, (foot, 0.75f), (Up(0.3f), 0.42f), (Up(0.65f), 0.3f), (Up(0.93f), 0.14f), (Up(1), 0));

            Vector3 Up(float share) => foot + (dice.InsideSphere() * 0.06f) + (Vector3.UnitY * height * share);
        }
    })
    { Height = 2.4f, Spread = 0.6f, Body = PropBody.Upright(2.2f, 0.55f) };

    /// <summary>A pillar of soft rock under a hard cap.</summary>
    public static Prop Hoodoo() => new((mesh, dice) =>
    {
        (float Height, float Radius)[] profile =
            [(-1, 3), (1.2f, 1.9f), (3.2f, 2.2f), (4.4f, 1.4f), (6.4f, 1.9f), (8.4f, 1), (8.9f, 2.3f), (10.4f, 1.9f), (11, 0)];
        // Replacing Y keeps the jitter sideways, so the ledges stay at their listed heights. The
        // last radius is 0 and stays 0 under the random factor, which closes the top.
        var joints = profile.Select(ring => ((dice.InsideSphere() * 0.45f) with { Y = ring.Height }, ring.Radius * dice.Range(0.85f, 1.15f)));
        mesh.Limb(7, Sandstone, [.. joints]);
    })
    { Height = 11, Spread = 1.7f, Body = PropBody.Upright(11, 1.6f) };

    /// <summary>A weathered fin of layered rock with a window worn through it. It spans its x axis.</summary>
    public static Prop Arch() => new((mesh, dice) =>
    {
        var sections = Array.ConvertAll(ArchOutline, cut => ArchSection(cut.Inner, cut.Outer, dice));
        foreach (var (from, to) in sections.Zip(sections.Skip(1)))
        {
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                // One colour for the whole panel, from its mean height: corners at 4.6 and 6.2
                // average 5.4, and 5.4 / 17 is about 0.32, a pale band.
                var stratum = Sandstone.At((from[i].Y + from[next].Y + to[next].Y + to[i].Y) / (4 * ArchHeight));
                mesh.Triangle(from[i], from[next], to[next], stratum);
                mesh.Triangle(from[i], to[next], to[i], stratum);
            }
        }
    })
    { Height = 4, Spread = 9 };

    /// <summary>
    /// Corners are jittered once here and reused by the bands on both sides, so these meet without
    /// cracks. Each section must list its corners in the same order, since Arch joins them by
    /// index.
    /// </summary>
    private static Vector3[] ArchSection(Vector2 inner, Vector2 outer, Dice dice)
    {
        (float Outwards, float Back)[] outline = [(0, -0.4f), (0.3f, -1), (0.7f, -1), (1, -0.5f), (1, 0.5f), (0.5f, 1), (0, 0.4f)];
        // Wider stone is also deeper: a foot 11.8 across gets 1 + 3.54 = 4.54, the crown at 2.7
        // gets 1.81.
        var halfDepth = 1 + (Vector2.Distance(inner, outer) * 0.3f);
        return Array.ConvertAll(outline, corner =>
            new Vector3(Vector2.Lerp(inner, outer, corner.Outwards), corner.Back * halfDepth * dice.Range(0.75f, 1.2f))
            + (dice.InsideSphere() * 0.25f));
    }
}
