/*
 * Defines one snowy map and the two routines that fill it. Design returns a new MapDesign and
 * hands over Plant and AddSnowAndSmoke as delegates. Plant works through a Planter, from the cabin
 * and its vista to the belts of woods and the single props. AddSnowAndSmoke hangs two particle
 * effects on the scenery node. The two routines share no state but the constants for the cabin's
 * place, from which each works out the same spot.
 */
namespace Tarnvale.Content.Maps;

/// <summary>A snowbound valley under cloud: laden firs, a frozen pond and a cabin.</summary>
internal static class Winter
{
    /// <summary>
    /// Heading and distance are constants because Plant sets the cabin by them and AddSnowAndSmoke
    /// its smoke; a cabin moved in one place only would leave its smoke behind.
    /// </summary>
    private const float CabinHeading = 3.5f;
    private const float CabinDistance = 106;

    private static readonly Ramp Needles = new(0x142E30, 0x2F5E54);
    /// <summary>
    /// Shared by boulders and pebbles. Most of the change from slate to near white falls between
    /// 0.55 and 0.7.
    /// </summary>
    private static readonly Ramp Slate = new((0, 0x4A5464), (0.55f, 0x78849A), (0.7f, 0xF4F8FF), (1, 0xFFFFFF));

    private static readonly Pond Ice = new(
        -4.5f, 52, new Vector2(5.8f, 7.5f),
        new Ramp((0, 0x78AED6), (0.3f, 0xB4DCF0), (0.5f, 0x8CC4E4), (0.8f, 0xC4E2F2), (1, 0x80AED0)),
        Tilt: 0.04f);

    /// <summary>
    /// Grey at 0.7 between whites at 0.66 and 0.76 makes a thin dark band within the snow.
    /// </summary>
    private static readonly Landform Crags = new(
        Landform.Alp,
        new Ramp(
            (0.1f, 0xD0DCEC), (0.3f, 0x5E6C86), (0.42f, 0x74829A), (0.47f, 0xF4F6FC),
            (0.66f, 0xFFFFFF), (0.7f, 0x8490A8), (0.76f, 0xFFFFFF)),
        Width: 1.05f)
    { Haze = 0.22f, Ridges = 0.3f, Roughness = 0.045f, Shade = Color.Hex(0x98A8CC) };

    public static MapDesign Design() => new()
    {
        Seed = 37,
        Sky = new SkyDesign
        {
            Colors = new Ramp((3, 0xF4E8E0), (9, 0xCDD4E4), (15, 0xA0B0CC), (25, 0x7C90B4), (60, 0x5E7298)),
            Sun = (17, 15, 1.3f),
            SunGlow = Color.Hex(0xF8EEE0),
            Clouds = new Ramp((0, 0xA4B2CE), (1, 0xE8ECF4)),
            CloudHeap = 0.85f,
            CloudCount = 34,
            ShadowThrow = Clearing.Spot(-125, 1.5f),
            Lighting = new Lighting
            {
                ToSun = SkyDesign.Towards(110, 34),
                Sun = new Color(0.42f, 0.37f, 0.28f),
                SkyLight = new Color(0.78f, 0.83f, 0.93f),
                GroundLight = new Color(0.66f, 0.72f, 0.84f),
                Fog = Color.Hex(0xC8D4E6),
                FogStart = 45,
                FogEnd = 260,
                MaxFog = 0.6f,
            },
        },
        Peaks =
        [
            new(Crags, -5, 760, 15.5f), new(Crags, 7, 820, 12), new(Crags, -17, 800, 12), new(Crags, 30, 760, 14.5f), new(Crags, -38, 780, 14),
            .. Peak.Range(Crags with { Haze = 0.48f, Width = 1.4f }, 960, (8.5f, 12), 28),
            .. Peak.Range(new Landform(Landform.Hill, new Ramp(0x5A7488, 0xE8F0FA), 2.4f) { Haze = 0.35f }, 420, (5, 7.5f), 22),
        ],
        RimHeight = 17,
        Ground = new GroundColors(
            new Ramp((-1, 0xC0D2EA), (-0.2f, 0xDEE9F6), (0.4f, 0xF2F6FC), (1, 0xFFFCF8)),
            new Ramp((-1, 0xCCDAEE), (1, 0xF8FAFE)),
            Bare: Color.Hex(0xB8CAE4),
            Shadow: Color.Hex(0xB0C0E0)),
        Track = new Track(Drift: 0.07f, Sway: 0.2f, HalfWidth: 0.35f),
        Pond = Ice,
        Cover =
        [
            new(Plants.Tuft(new Ramp(0x8A7458, 0xDCC8A0), 0.42f), 0.1f, 0.35f),
            new(Plants.Tuft(new Ramp(0x5A3030, 0xB84A3C), 0.55f, blades: 6), 0.014f, 0.4f),
            new(Plants.Grass(0.26f), 0.17f, -0.4f) { Blends = true },
            new(Rocks.Pebble(Slate), 0.02f, 0.2f),
        ],
        Plant = Plant,
        Enliven = AddSnowAndSmoke,
    };

    private static void Plant(Planter planter)
    {
        Prop fir = Trees.Fir(Needles, snowy: true), boulder = Rocks.Boulder(Slate), snag = Trees.Snag(new Ramp(0x3E3434, 0x8A7E7C));

        // The smoke's offset in AddSnowAndSmoke does not follow this scale and yaw, so a change to
        // either needs a new offset there.
        planter.Put(Timber.Cabin(), CabinHeading, CabinDistance, 1.15f, yaw: -26);
        // The cabin's heading of 3.5 lies within this window. Woods do not look at placed props,
        // so the vista is what holds trees back here, up to 17 beyond the clearing's edge. From 17
        // to 24 firs may stand again as a backdrop.
        planter.Vista(-1, 8, 17);
        planter.Woods([fir], (2.5f, 24), spacing: 8, grovesAbove: -0.65f, scale: 1.05f);
        planter.Woods([Trees.DistantFir(new Ramp((0, 0x1C3A3C), (0.45f, 0x4A7470), (1, 0xFFFFFF)))], (24, 135), 8, -0.3f, 0.9f);
        // The groves limit stays at its default of -1, so the boulders are not broken into groups
        // as the firs are.
        planter.Woods([boulder], (0, 6), spacing: 11, scale: 1.6f);
        // Both ends are nearer than the cabin, so the fence runs in front of it, for a little
        // under 9 units.
        planter.Row(Timber.Fence(), Timber.FenceLength, Clearing.Spot(-3.5f, 99), Clearing.Spot(1.5f, 98));
        planter.Fringe(boulder, Ice, -100, -20, count: 4, scale: 0.6f);

        planter.Clump(fir, 9.5f, 42, count: 3, radius: 1.8f, scale: 0.36f);
        planter.Clump(fir, -12, 65, count: 3, radius: 2, scale: 0.38f);
        planter.Clump(fir, -32, 46, count: 2, radius: 1.8f, scale: 0.36f);
        planter.Clump(fir, 34, 62, count: 3, radius: 2, scale: 0.37f);
        planter.Put(snag, 24, 30);
        // A given yaw takes no random draw, unlike the snag above, which is turned at random.
        planter.Put(Timber.Stump(Color.White), -7, 12.5f, 0.7f, yaw: 65);
        planter.Clump(boulder, 10, 17, count: 3, radius: 0.8f, scale: 0.5f);
        planter.Clump(boulder, -29, 13, count: 3, radius: 0.8f, scale: 0.5f);
        planter.Clump(boulder, 39, 14, count: 2, radius: 0.8f, scale: 0.55f);
    }

    private static void AddSnowAndSmoke(Node scenery, Relief relief)
    {
        // The flakes fade in over the first 12 percent of their life and out over the last 15, so
        // that none pops into view or vanishes at once. For a life of 5 that is 0.6 and 0.75.
        Weather.Add(scenery, new Vector3(0, 7, 19), new ParticleStyle
        {
            Rate = 95,
            Life = (5, 6),
            Size = (0.05f, 0.11f),
            Speed = (0.1f, 0.5f),
            Area = new Vector3(44, 12, 32),
            Gravity = new Vector3(0.3f, -1.1f, 0),
            Drag = 1,
            AlphaOverLife = new Curve((0, 0), (0.12f, 1), (0.85f, 1), (1, 0)),
        });
        // Drop finds the ground under the cabin, just as the planter does, and the offset then
        // lifts the source 8.2 above it, along the map's axes. The upward gravity makes the smoke
        // rise. A puff of size 2.4 grows from 0.6 to 2.88 while it fades out.
        Weather.Add(scenery, relief.Drop(Clearing.Spot(CabinHeading, CabinDistance)) + new Vector3(1.6f, 8.2f, 1.4f), new ParticleStyle
        {
            Rate = 2,
            Life = (7, 8),
            Size = (2.4f, 3.2f),
            Speed = (0.1f, 0.3f),
            Gravity = new Vector3(0.4f, 1.1f, 0),
            Drag = 1,
            Spin = 20,
            SizeOverLife = new Curve((0, 0.25f), (1, 1.2f)),
            AlphaOverLife = new Curve((0, 0.8f), (1, 0)),
        });
    }
}
