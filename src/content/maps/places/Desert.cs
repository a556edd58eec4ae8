/*
 * Sets out one map as data: Design fills a MapDesign with sky, peaks, ground colours, trail and
 * cover, and hands over Plant as the callback that places the props. The land code then works from
 * those values: Relief shapes the rim from RimHeight, GroundPainter mixes the ground colours, and
 * LandMeshes scatters the cover. Seed feeds the noise behind all three, so changing it moves the
 * hills, colour patches and plant drifts together.
 */
namespace Tarnvale.Content.Maps;

/// <summary>A desert in the afternoon: layered mesas, an arch, cacti and dry brush.</summary>
internal static class Desert
{
    /// <summary>
    /// Shared by the boulders and the pebbles, so that loose stones match the large ones.
    /// </summary>
    private static readonly Ramp RedRock = new(0x96482C, 0xE49C60);
    private static readonly Ramp Sage = new(0x6A6E42, 0xB4B874);

    /// <summary>
    /// The base for the nearer peaks, which change its width through copies and leave this one as
    /// it is.
    /// </summary>
    private static readonly Landform Mesas = new(
        Landform.Mesa,
        new Ramp(
            (0.05f, 0xE0A064), (0.24f, 0xC86C3E), (0.4f, 0xDC8C52), (0.52f, 0xB85430), (0.61f, 0xF2C08A),
            (0.7f, 0xCC6838), (0.82f, 0xEEB078), (0.88f, 0xB85632), (1, 0xDE9058)),
        Width: 1.5f)
    { Roughness = 0.004f, Ridges = 0.15f, Haze = 0.1f, Shade = Color.Hex(0x9A86B4) };

    /// <summary>
    /// ShadowThrow and ToSun are set apart: the first lays the props' shadows, the second shades
    /// the slopes, so a change to one does not carry over to the other. The order of Cover matters
    /// too, because an entry's index is part of its noise seed (23 * 31 + index), and reordering
    /// moves the drifts. Flowers need noise of at least 0.5 and so stand in small groups, while
    /// tufts at 0.05 take about half the ground. Pebbles skip the bareness test and therefore also
    /// lie on the trail, where the other cover is held back.
    /// </summary>
    public static MapDesign Design() => new()
    {
        Seed = 23,
        Sky = new SkyDesign
        {
            Colors = new Ramp((2, 0xFCE6BC), (7, 0xCDEBDA), (13, 0x84D8D8), (23, 0x3EB6CC), (60, 0x1E84B8)),
            Sun = (29, 18, 1.5f),
            SunGlow = Color.Hex(0xFFF6D0),
            Clouds = new Ramp((0, 0xE4DCD8), (1, 0xFFFCF0)),
            CloudHeap = 0.6f,
            CloudCount = 18,
            ShadowThrow = Clearing.Spot(-112, 1.5f),
            Lighting = new Lighting
            {
                ToSun = SkyDesign.Towards(116, 32),
                Sun = new Color(0.7f, 0.6f, 0.42f),
                SkyLight = new Color(0.66f, 0.68f, 0.78f),
                GroundLight = new Color(0.66f, 0.52f, 0.46f),
                Fog = Color.Hex(0xF0D4B4),
                FogStart = 50,
                FogEnd = 320,
                MaxFog = 0.45f,
            },
        },
        Peaks =
        [
            new(Mesas with { Width = 1.15f }, -14, 330, 12), new(Mesas with { Width = 0.5f }, 11.5f, 400, 13),
            new(Mesas with { Width = 0.3f }, 16.5f, 430, 9.5f),
            new(Mesas with { Width = 2.2f }, 33, 340, 9.5f), new(Mesas with { Width = 0.6f }, -29, 380, 11), new(Mesas, -48, 320, 10),
            new(Mesas with { Width = 0.7f }, 52, 330, 12),
            .. Peak.Range(Mesas with { Width = 2.4f, Haze = 0.48f }, 620, (3.8f, 5.2f), 15),
            .. Peak.Range(new Landform(Landform.Alp, new Ramp(0xA890B0, 0xB898B4), 2.6f) { Haze = 0.5f }, 1000, (4.5f, 7), 22),
        ],
        RimHeight = 8,
        Ground = new GroundColors(
            new Ramp((-1, 0xD08A50), (-0.3f, 0xE6AC68), (0.3f, 0xF0C47E), (1, 0xF8DCA0)),
            new Ramp((-1, 0xC8743E), (1, 0xEEB874)),
            Bare: Color.Hex(0xFAE4B8),
            Shadow: Color.Hex(0xB094A8)),
        Track = new Track(Drift: 0.01f, Sway: -0.5f, HalfWidth: 0.65f),
        Cover =
        [
            new(Plants.Tuft(new Ramp(0xA87840, 0xF0DC98), 0.38f, blades: 7), 0.19f, 0.05f),
            new(Plants.Tuft(Sage, 0.42f, blades: 12), 0.05f, 0.15f),
            new(Plants.Rosette(new Ramp(0x35685A, 0x9CCCA0), 0.45f, stiffness: 0.7f), 0.022f, 0.1f),
            new(Plants.Flowers(0xF0609A), 0.03f, 0.5f),
            new(Rocks.Pebble(RedRock), 0.07f, 0.1f) { OnBareGround = true },
        ],
        Plant = Plant,
    };

    private static void Plant(Planter planter)
    {
        // Each prop is made once and shared by its placements; LandMeshes varies them later with
        // its dice and a slight tint.
        Prop saguaro = Plants.Saguaro(), boulder = Rocks.Boulder(RedRock), hoodoo = Rocks.Hoodoo();
        Prop brush = Plants.Bush(Sage), pear = Plants.PricklyPear(), snag = Trees.Snag(new Ramp(0x6E5440, 0xC0A888));

        planter.Put(Rocks.Arch(), 0.5f, 116, 1.1f, yaw: -10);
        planter.Vista(-5, 6, 75);
        planter.Woods([boulder], (3, 30), spacing: 9, grovesAbove: -0.2f, scale: 2.8f);
        planter.Woods([hoodoo], (9, 70), spacing: 19, grovesAbove: 0.1f, scale: 1.15f);
        planter.Woods([saguaro], (1, 70), spacing: 19, scale: 1.5f);
        planter.Woods([brush], (0, 90), spacing: 12, scale: 1.2f);

        // From here on places are picked by hand, as a heading in degrees and a distance from the
        // stand. Moving or scaling a prop also moves its baked shadow, since ShadowMap reads the
        // same placements.
        planter.Put(saguaro, -8, 27, 1, yaw: 10);
        planter.Put(saguaro, 7.5f, 48, 1.1f, yaw: 190);
        planter.Put(saguaro, 9.5f, 53, 0.7f, yaw: -20);
        planter.Put(saguaro, 26, 31, 1.05f, yaw: 30);
        planter.Put(saguaro, -33, 44, 1.15f, yaw: 150);
        planter.Put(saguaro, 42, 58, 1.1f, yaw: 40);
        planter.Put(snag, -21, 60);
        planter.Clump(boulder, -9.5f, 26, count: 3, radius: 1, scale: 0.55f);
        planter.Clump(boulder, 17, 66, count: 3, radius: 2, scale: 1.3f);
        planter.Clump(boulder, -41, 19, count: 3, radius: 1, scale: 0.6f);
        planter.Clump(boulder, 35, 12, count: 3, radius: 0.8f, scale: 0.45f);
        // The cast gives the list a type, which a collection expression lacks when looped over
        // directly.
        foreach (var (heading, distance) in ((float, float)[])[(8, 11.5f), (-22, 13), (23, 20), (-4, 41), (44, 17), (-30, 33)])
        {
            planter.Clump(pear, heading, distance, count: 3, radius: 0.7f, scale: 0.85f);
        }
    }
}
