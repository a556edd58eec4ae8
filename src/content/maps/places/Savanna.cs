/*
 * Holds the data of one map and the routine that plants it. Design returns a fresh MapDesign and
 * passes on Plant as a delegate for later use. Waterhole serves both as the design's pond and as
 * the shore for two fringes in Plant, while Hills is a base that Design copies with other haze or
 * width. Plant sets large distant props by hand, then the vista with the woods it limits and the
 * shore, and last the smaller props nearer to the stand.
 */
namespace Tarnvale.Content.Maps;

/// <summary>A savanna at sunset: flat-topped acacias, a waterhole, termite mounds and violet hills.</summary>
internal static class Savanna
{
    private static readonly Ramp Leaves = new(0x3A4424, 0x98983A);
    private static readonly Ramp Kopje = new(0x6A4A48, 0xC89470);

    private static readonly Pond Waterhole = new(
        4, 55, new Vector2(6.2f, 8), new Ramp((0, 0x54609C), (0.3f, 0x8C7CB4), (0.6f, 0xF0A080), (0.8f, 0xFFD078), (1, 0x8C5C58)), Tilt: 0.045f);

    private static readonly Landform Hills = new(Landform.Hill, new Ramp(0x7A4A7A, 0x84508A), Width: 3.4f)
    { Haze = 0.16f, Shade = Color.Hex(0xB4A8D4) };

    /// <summary>
    /// The stops at 0.76 and 0.8 lie close together, so the violet turns to pale pink in a narrow
    /// step instead of a long blend.
    /// </summary>
    private static readonly Landform Volcano = new(
        Landform.Volcano, new Ramp((0, 0x74488C), (0.76f, 0x80589C), (0.8f, 0xFFD0C8), (1, 0xFFE0D0)), Width: 2.3f)
    { Haze = 0.18f, Ridges = 0.12f, Roughness = 0.018f, Shade = Color.Hex(0xB0A4D8) };

    public static MapDesign Design() => new()
    {
        Seed = 53,
        Sky = new SkyDesign
        {
            Colors = new Ramp((2, 0xFFD070), (6, 0xFFAC50), (11, 0xF68458), (17, 0xC86478), (25, 0x84508E), (60, 0x3A3878)),
            Sun = (5, 6.6f, 2.3f),
            SunGlow = Color.Hex(0xFFDC80),
            Clouds = new Ramp((0, 0xFFC078), (0.4f, 0xF08870), (1, 0x9A5A8C)),
            CloudHeap = 0.32f,
            CloudCount = 36,
            ShadowThrow = Clearing.Spot(-155, 3),
            Lighting = new Lighting
            {
                ToSun = SkyDesign.Towards(80, 22),
                Sun = new Color(0.85f, 0.56f, 0.26f),
                SkyLight = new Color(0.8f, 0.7f, 0.76f),
                GroundLight = new Color(0.66f, 0.52f, 0.46f),
                Fog = Color.Hex(0xF0A070),
                FogStart = 55,
                FogEnd = 280,
                MaxFog = 0.55f,
            },
        },
        Peaks =
        [
            new(Volcano, -11, 900, 10.5f), new(Hills, 30, 800, 7), new(Hills, -44, 800, 6.5f),
            .. Peak.Range(Hills with { Haze = 0.36f }, 950, (3.4f, 4.6f), 24),
            .. Peak.Range(Hills with { Width = 4.4f }, 480, (2.4f, 3.6f), 26),
        ],
        RimHeight = 6,
        Ground = new GroundColors(
            new Ramp((-1, 0x848434), (-0.45f, 0xB8983A), (0, 0xDCA844), (0.4f, 0xECBC54), (1, 0xF8D478)),
            new Ramp((-1, 0xB07E34), (1, 0xE8B04C)),
            Bare: Color.Hex(0xC0703E),
            Shadow: Color.Hex(0xA484A0)),
        Track = new Track(Drift: -0.03f, Sway: 0.35f, HalfWidth: 0.4f),
        Pond = Waterhole,
        Cover =
        [
            new(Plants.Grass(0.48f), 0.39f, -0.5f) { Blends = true },
            new(Plants.Tuft(new Ramp(0x9A6A2C, 0xFFE8A0), 0.68f, blades: 8), 0.09f, 0.3f),
            new(Plants.Tuft(Leaves, 0.45f, blades: 8), 0.03f, 0.4f),
            new(Rocks.Pebble(Kopje), 0.03f) { OnBareGround = true },
        ],
        Plant = Plant,
    };

    private static void Plant(Planter planter)
    {
        Prop acacia = Trees.Acacia(Leaves), baobab = Trees.Baobab(Leaves), mound = Rocks.TermiteMound(), boulder = Rocks.Boulder(Kopje);

        // Heading 8.5 lies inside the vista opened below, which is no conflict: only woods are
        // tested against vistas, so this tree stands in the open window.
        planter.Put(acacia, 8.5f, 103, 1.55f);
        planter.Put(acacia, -4.5f, 116, 1.05f);
        planter.Put(baobab, -24, 106, 1.3f);
        planter.Put(baobab, 40, 116, 1.35f);
        // The first boulder has scale 7, the other five 3.15 to 5.95 at 4.2 to 7 from it, so they
        // pile up into one outcrop.
        planter.Clump(boulder, 23, 118, count: 6, radius: 7, scale: 7);
        planter.Clump(boulder, -38, 126, count: 5, radius: 6, scale: 6);
        planter.Vista(-7, 11, 55);
        // There is one candidate to each square of 24, shifted by less than 19.2 along each axis,
        // so trees in adjoining squares stay at least 4.8 apart.
        planter.Woods([acacia], (5, 130), spacing: 24, grovesAbove: -0.4f);
        // This belt overlaps that of the acacias, and woods do not check for props already placed,
        // so a bush may grow right beside a trunk.
        planter.Woods([Plants.Bush(Leaves)], (0.5f, 100), spacing: 10, grovesAbove: -0.1f, scale: 1.5f);
        // Together with the boulders below, this leaves the shore open from -15 to 30 degrees, at
        // the far side, and along the near side.
        planter.Fringe(Plants.Bush(new Ramp(0x4A5A28, 0xA8B044)), Waterhole, -75, -15, count: 5, scale: 0.5f);
        planter.Fringe(boulder, Waterhole, 30, 110, count: 4, scale: 0.55f);

        planter.Put(acacia, -10, 54, 0.55f);
        planter.Put(acacia, 29, 56, 0.54f);
        planter.Put(Trees.Snag(new Ramp(0x4A3028, 0x8A6448)), -33, 38);
        planter.Put(mound, -7.5f, 33, 0.9f);
        planter.Put(mound, 19, 44);
        planter.Put(mound, -24, 62, 1.2f);
        planter.Put(mound, 41, 40, 0.9f);
        // Woods plant nothing within 30 of the stand, so props as close as 12 have to be set by
        // hand.
        planter.Clump(boulder, 8.5f, 12, count: 3, radius: 0.8f, scale: 0.45f);
        planter.Clump(boulder, -31, 14, count: 3, radius: 0.9f, scale: 0.55f);
    }
}
