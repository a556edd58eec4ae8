/*
 * Describes one map as data plus two callbacks. Design builds a new MapDesign from the ramps, pond
 * and landforms in the static fields, and hands over Plant and a butterfly lambda without running
 * them. When Plant is called, it sets props through a Planter, which turns headings and distances
 * into points on the ground and draws its random choices from one sequence. The order of its calls
 * therefore matters: a vista binds only later woods, and an added random draw shifts what follows.
 */
namespace Tarnvale.Content.Maps;

/// <summary>An alpine meadow in the morning: birches, a fence, a lake and snowy peaks.</summary>
internal static class Meadow
{
    private static readonly Ramp Spring = new(0x4A8A34, 0xCFE468);
    private static readonly Ramp Summer = new(0x2C6634, 0x92C44C);
    private static readonly Ramp Needles = new(0x17402F, 0x4C8E4E);
    private static readonly Ramp Granite = new(0x6E7478, 0xC8C8BC);

    /// <summary>
    /// The design's pond and the shore that Plant lines with boulders are this one value, so a
    /// change here moves both.
    /// </summary>
    private static readonly Pond Lake = new(
        2, 127, new Vector2(30, 26), new Ramp((0, 0x3C9CD0), (0.55f, 0x7CCDEA), (0.8f, 0xA8E0EE), (1, 0x4E9A9A)), Tilt: 0.11f);

    /// <summary>
    /// The haze of 0.16 holds for the six peaks set singly; the range in Design uses a copy with
    /// 0.36, which leaves this value as it is.
    /// </summary>
    private static readonly Landform Alps = new(
        Landform.Alp, new Ramp((0.15f, 0x4E7E6A), (0.36f, 0x8A92A4), (0.57f, 0xA4A6B4), (0.6f, 0xFFFAF0), (1, 0xFFFFFF)), Width: 1.25f)
    { Haze = 0.16f, Ridges = 0.26f };

    private static readonly Landform Foothills = new(Landform.Hill, new Ramp(0x3E7E58, 0x74AA5C), Width: 2.6f) { Haze = 0.28f };

    public static MapDesign Design() => new()
    {
        Seed = 11,
        Sky = new SkyDesign
        {
            Colors = new Ramp((2, 0xF4F0D8), (8, 0xC4E4F2), (14, 0x8CC6F0), (23, 0x58A2E6), (60, 0x3474CC)),
            Sun = (-27, 16.5f, 1.4f),
            SunGlow = Color.Hex(0xFFF4C8),
            Clouds = new Ramp((0, 0xBCD0EA), (0.5f, 0xF0F4FA), (1, 0xFFFDF4)),
            ShadowThrow = Clearing.Spot(112, 1.7f),
            Lighting = new Lighting
            {
                ToSun = SkyDesign.Towards(-108, 33),
                Sun = new Color(0.68f, 0.6f, 0.42f),
                SkyLight = new Color(0.68f, 0.74f, 0.84f),
                GroundLight = new Color(0.52f, 0.56f, 0.5f),
                Fog = Color.Hex(0xBCDCEA),
                FogStart = 45,
                FogEnd = 300,
                MaxFog = 0.48f,
            },
        },
        Peaks =
        [
            new(Alps, 3, 860, 14.5f), new(Alps, -7, 780, 10.8f), new(Alps, 12, 800, 11), new(Alps, 31, 850, 13.5f),
            new(Alps, -27, 900, 11.5f), new(Alps, -40, 850, 13),
            .. Peak.Range(Alps with { Haze = 0.36f }, 980, (8, 11), 30),
            .. Peak.Range(Foothills, 430, (4.8f, 7), 24),
        ],
        RimHeight = 15,
        Ground = new GroundColors(
            new Ramp((-1, 0x4E9438), (-0.3f, 0x74B240), (0.3f, 0x9CC84C), (1, 0xD4D868)),
            new Ramp((-1, 0x4E8E3C), (1, 0xA0C450)),
            Bare: Color.Hex(0xD8C088),
            Shadow: Color.Hex(0x84A0B0)),
        Track = new Track(Drift: 0.02f, Sway: 0.42f, HalfWidth: 0.5f),
        Pond = Lake,
        Cover =
        [
            new(Plants.Grass(0.38f), 0.37f, -0.45f) { Blends = true },
            new(Plants.Flowers(0xFFFFFF), 0.09f, 0.25f),
            new(Plants.Flowers(0xFFD83A), 0.09f, 0.35f),
            new(Plants.Flowers(0xF0503C), 0.06f, 0.5f),
            new(Plants.Spires(new Ramp(0x6A4CC8, 0xC8A8F8)), 0.07f, 0.45f),
            new(Rocks.Pebble(Granite), 0.025f) { OnBareGround = true },
        ],
        Plant = Plant,
        Enliven = (scenery, relief) => Butterflies.Add(scenery, relief, (-6, 8.5f), (7, 13), (-24, 10), (27, 11)),
    };

    private static void Plant(Planter planter)
    {
        Prop birch = Trees.Birch(Spring), oak = Trees.Broadleaf(Summer), fir = Trees.Fir(Needles);
        var grandOak = Trees.Broadleaf(Summer, lumps: 30);
        Prop boulder = Rocks.Boulder(Granite), bush = Plants.Bush(Summer), fence = Timber.Fence();

        // Has to come before the woods, which test the vistas stored so far. At heading 0 a tree
        // 50 beyond the clearing's edge is refused, one at 60 is not. Props set by hand ignore the
        // window.
        planter.Vista(-7, 9, 55);
        // Birch is listed twice to take half of the kind scale: below 0.25 gives fir, below 0.5
        // oak, and the rest birch.
        planter.Woods([fir, oak, birch, birch], (3, 22), spacing: 7.5f, grovesAbove: -0.6f);
        planter.Woods([bush], (0.5f, 5), spacing: 6, scale: 1.5f);
        // Starts where the near wood ends. A belt includes its lower bound but not its upper, so a
        // point at exactly 22 belongs here alone.
        planter.Woods([Trees.DistantFir(Needles)], (22, 135), 8.5f, -0.25f, 0.85f);
        planter.Clump(birch, -8.5f, 102, count: 3, radius: 3.5f, scale: 1.3f);
        planter.Clump(fir, 11, 103, count: 3, radius: 4, scale: 1.3f);
        planter.Put(grandOak, -19, 102, 1.65f);
        planter.Fringe(boulder, Lake, -80, 80, count: 14, scale: 1.8f);

        planter.Clump(birch, 8.5f, 52, count: 3, radius: 1.8f, scale: 0.46f);
        planter.Clump(birch, -25, 58, count: 3, radius: 2, scale: 0.45f);
        planter.Put(grandOak, 33, 64, 0.48f);
        // Sections are centred at half a length and then every full length: over a distance of 10,
        // a length of 3 would give 1.5, 4.5 and 7.5.
        planter.Row(fence, Timber.FenceLength, Clearing.Spot(-13, 13), Clearing.Spot(-6.5f, 23));
        planter.Row(fence, Timber.FenceLength, Clearing.Spot(21, 27), Clearing.Spot(31, 22));
        planter.Clump(boulder, 9, 11.5f, count: 3, radius: 0.7f, scale: 0.45f);
        planter.Clump(boulder, -5, 62, count: 3, radius: 1.8f, scale: 1.1f);
        planter.Clump(boulder, -34, 24, count: 3, radius: 1.2f, scale: 0.7f);
        planter.Clump(boulder, 41, 42, count: 2, radius: 1.5f);
        planter.Put(Timber.Log(Color.Hex(0x6FA844)), 36, 12, 0.7f, yaw: 100);
        planter.Put(Timber.Stump(), -27, 12, 0.8f);
    }
}
