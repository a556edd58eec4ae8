/*
 * Models fences, logs, stumps and a cabin from tubes, limbs, lumps and boxes. Each public factory
 * returns a Prop whose closure runs once per variant, on first use; the private helpers serve the
 * cabin, which ignores its dice. Things that lie must run along z, because PropBody.Lying lays its
 * capsule along that axis.
 */
namespace Tarnvale.Content.Maps;

/// <summary>What is made of felled wood.</summary>
internal static class Timber
{
    /// <summary>
    /// Distance between the post centres, at z = -1.3 and 1.3, so fences set this far apart in line
    /// bring their end posts to the same spot.
    /// </summary>
    public const float FenceLength = 2.6f;

    private static readonly Color Weathered = Color.Hex(0xCCA878);
    private static readonly Color Heartwood = Color.Hex(0xE0B880);
    private static readonly Color Snow = Color.Hex(0xF8FBFF);

    public static Prop Fence() => new((mesh, dice) =>
    {
        const float End = FenceLength / 2;
        foreach (var z in (float[])[-End, End])
        {
            mesh.Tube(new Vector3(0, -0.3f, z), new Vector3(0, 1.05f, z), 0.1f, 0.085f, 5, Weathered.Shade(0.8f));
        }

        foreach (var y in (float[])[0.4f, 0.8f])
        {
            // One end drops by what the other rises, so the middle of the rail stays at y.
            var sag = dice.Range(-0.05f, 0.05f);
            mesh.Tube(new Vector3(0, y - sag, -End), new Vector3(0, y + sag, End), 0.06f, 0.06f, 4, Weathered);
        }
    })
    { Lies = true, Height = 0.9f, Spread = 0.3f, Body = PropBody.Lying(FenceLength, 0.6f, 0.22f) };

    /// <param name="coat">Moss along its top.</param>
    public static Prop Log(Color coat) => new((mesh, dice) =>
    {
        Vector3 butt = new(0, 0.21f, -1.8f), top = new(0, 0.15f, 1.8f);
        mesh.Limb(7, new Ramp(0x6A4C36, 0x86644A), (butt, 0.38f), (new(0.08f, 0.19f, 0), 0.35f), (top, 0.3f));
        // The core is thinner than the bark at both ends and runs 0.02 past them, so it shows as
        // pale cut faces.
        mesh.Tube(butt - (Vector3.UnitZ * 0.02f), top + (Vector3.UnitZ * 0.02f), 0.33f, 0.25f, 7, Heartwood);
        mesh.Tube(new Vector3(0, 0.3f, 0.7f), new Vector3(0.3f, 0.9f, 1), 0.1f, 0.05f, 4, Color.Hex(0x6A4A30));
        mesh.Lump(new Vector3(0.04f, 0.45f, -0.3f), new Vector3(0.28f, 0.22f, 1.5f), dice, _ => coat);
    })
    { Lies = true, Height = 0.6f, Spread = 0.6f, Body = PropBody.Lying(3.2f, 0.2f, 0.35f) };

    /// <param name="cap">Snow on the cut, if any.</param>
    public static Prop Stump(Color? cap = null) => new((mesh, dice) =>
    {
        const int Sides = 10;
        var roots = Forms.Hoop(Vector3.UnitY * -0.3f, 1, Sides, notch: 0.45f);
        var waist = Forms.Hoop(Vector3.UnitY * 0.2f, 0.42f, Sides, notch: 0.1f);
        var cut = Forms.Hoop(Vector3.UnitY * 0.58f, 0.36f, Sides);
        mesh.Wall(roots, waist, Color.Hex(0x4E3826), Color.Hex(0x7A5638));
        mesh.Wall(waist, cut, Color.Hex(0x7A5638), Color.Hex(0x9A7048));
        // A wall up to a hoop of radius 0 makes a cone only 0.02 high, which closes the top and
        // darkens towards the middle.
        mesh.Wall(cut, Forms.Hoop(Vector3.UnitY * 0.6f, 0, Sides), Heartwood, Heartwood.Shade(0.75f));
        if (cap is { } snow)
        {
            // The lump alone would reach down to 0.62 - 0.2 = 0.42, over the bark; the floor ends
            // it just below the rim at 0.58.
            mesh.Lump(Vector3.UnitY * 0.62f, new Vector3(0.48f, 0.2f, 0.48f), dice, _ => snow, floor: 0.54f);
        }
    })
    { Height = 0.6f, Spread = 0.45f, Body = PropBody.Upright(0.6f, 0.42f) with { Tag = Tags.SceneObject } };

    /// <summary>A log cabin under snow, with its door towards -z.</summary>
    public static Prop Cabin() => new((mesh, _) =>
    {
        AddLogWalls(mesh);
        foreach (var side in (float[])[-1, 1])
        {
            // The slab tilts about its own centre. Its inner edge lands near 2.05 - 2.6 × cos 36°
            // = -0.05, just across the middle, so the two slabs meet at the ridge.
            using (mesh.At(new Vector3(side * 2.05f, 4.45f, 0), new Vector3(0, 0, side * -36)))
            {
                mesh.Box(Vector3.Zero, new Vector3(5.2f, 0.22f, 7.2f), Color.Hex(0x4A3226));
                mesh.Box(new Vector3(side * -0.15f, 0.33f, 0), new Vector3(5.4f, 0.45f, 7.3f), Snow);
            }

            AddWindow(mesh, new Vector3(side * 1.9f, 1.8f, -3.3f));
        }

        AddWindow(mesh, new Vector3(0, 4.1f, -3.3f));
        mesh.Box(new Vector3(0, 1.1f, -3.3f), new Vector3(1.2f, 2.4f, 0.2f), Color.Hex(0xA8382A));
        mesh.Box(new Vector3(1.8f, 5.6f, 0.5f), new Vector3(0.9f, 2.4f, 0.9f), Color.Hex(0x77787F));
        mesh.Box(new Vector3(1.8f, 6.9f, 0.5f), new Vector3(1.05f, 0.25f, 1.05f), Snow);
    })
    { Height = 5, Spread = 4, Body = PropBody.Lying(1, 2, 3.2f) };

    private static void AddLogWalls(MeshBuilder mesh)
    {
        const float Course = 0.52f;
        for (var course = -2; course < 11; course++)
        {
            var (y, color) = (course * Course, Color.Hex(course % 2 == 0 ? 0x9A6038u : 0x84502Eu));
            // Higher rows shorten into a gable: at y = 3.64 the half-width is 2.21 × 1.35 = 2.98.
            // That slope is about 36.5 degrees, so this factor and the roof's 36 must change
            // together.
            var halfWidth = MathF.Min(3.5f, (5.85f - y) * 1.35f);
            foreach (var side in (float[])[-1, 1])
            {
                mesh.Tube(new Vector3(-halfWidth, y, side * 3), new Vector3(halfWidth, y, side * 3), 0.33f, 0.33f, 5, color);
                if (y < 3.2f)
                {
                    // Half a course above the front and back logs, so that the corners interlock.
                    // The last side row belongs to course 6, where y = 3.12.
                    mesh.Tube(new Vector3(side * 3, y + (Course / 2), -3.5f), new Vector3(side * 3, y + (Course / 2), 3.5f), 0.33f, 0.33f, 5, color);
                }
            }
        }
    }

    private static void AddWindow(MeshBuilder mesh, Vector3 center)
    {
        var frame = Color.Hex(0x3A2618);
        mesh.Box(center, new Vector3(1.1f, 1.1f, 0.2f), Color.Hex(0xFFD050));
        // The bars are 0.26 deep against the pane's 0.2, so they stand out on both faces instead
        // of sharing its plane.
        mesh.Box(center, new Vector3(0.09f, 1.1f, 0.26f), frame);
        mesh.Box(center, new Vector3(1.1f, 0.09f, 0.26f), frame);
    }
}
