/*
 * Sets out an autumn map as data, with Plant and Enliven as callbacks for the props and the
 * drifting leaves. The ramps at the top are shared between trees, bushes, ground cover and falling
 * leaves, so changing one recolours all that use it. Design's values drive the land code, which
 * bakes light and shadow into the ground from the same placements that Plant makes.
 */
namespace Tarnvale.Content.Maps;

/// <summary>A glade in an autumn forest: tall pines and maples in a golden haze, fallen logs and ferns.</summary>
internal static class Forest
{
    private static readonly Ramp Amber = new(0xB8621C, 0xFFCC48);
    private static readonly Ramp Russet = new(0x7E2418, 0xF06A30);
    private static readonly Ramp Gold = new(0xB8902A, 0xFFE670);
    private static readonly Ramp Olive = new(0x34481E, 0x9CA83C);
    private static readonly Ramp Needles = new(0x1C3826, 0x557E3C);
    /// <summary>
    /// Stops must rise in position, because Ramp.At walks them in order to find the pair to blend.
    /// Fallen leaves and those in the air both draw on it.
    /// </summary>
    private static readonly Ramp Litter = new((0, 0xB8381E), (0.5f, 0xF08A28), (1, 0xFFD048));
    private static readonly Ramp MossyStone = new((0, 0x5A5A54), (0.6f, 0x96948A), (0.85f, 0x7E9A40), (1, 0x94AC48));

    private static readonly Landform Ridges = new(Landform.Hill, new Ramp((0, 0x6A6A3A), (0.5f, 0xB86A30), (1, 0xD89A40)), Width: 1.9f)
    { Haze = 0.45f, Roughness = 0.04f, Shade = Color.Hex(0xA098B0) };

    /// <summary>
    /// ShadowThrow's length of 2.1 makes long shadows: the tip of a 10-unit tree's falls 21 units
    /// away. RimHeight varies by up to 0.45 of itself, so where the rim is complete its 21 units
    /// become roughly 11.5 to 30.5. The trail widens with distance to keep its look: at 45 units
    /// ahead its half width has doubled from 0.5 to 1, with full wear out to 0.6 from its middle
    /// and none past 1.3. Falling leaves start at Litter.At(0.1f), a fifth of the way from the
    /// first stop to the second.
    /// </summary>
    public static MapDesign Design() => new()
    {
        Seed = 41,
        Sky = new SkyDesign
        {
            Colors = new Ramp((4, 0xFFE2A8), (11, 0xF8E4BC), (17, 0xC8D8CC), (26, 0x94BCCC), (60, 0x6494BC)),
            Sun = (-4, 14.5f, 1.6f),
            SunGlow = Color.Hex(0xFFEEB4),
            Clouds = new Ramp((0, 0xD8C4B4), (1, 0xFFF6DC)),
            CloudHeap = 0.6f,
            ShadowThrow = Clearing.Spot(150, 2.1f),
            Lighting = new Lighting
            {
                ToSun = SkyDesign.Towards(-98, 30),
                Sun = new Color(0.66f, 0.54f, 0.34f),
                SkyLight = new Color(0.76f, 0.76f, 0.78f),
                GroundLight = new Color(0.6f, 0.54f, 0.46f),
                Fog = Color.Hex(0xF0D4A0),
                FogStart = 35,
                FogEnd = 220,
                MaxFog = 0.62f,
            },
        },
        Peaks =
        [
            new(Ridges, -17, 420, 10.5f), new(Ridges, 16, 440, 10),
            .. Peak.Range(Ridges, 450, (6.5f, 9), 18),
            .. Peak.Range(new Landform(Landform.Alp, new Ramp(0x8890A8, 0xA8A4B4), 1.7f) { Haze = 0.5f }, 900, (10, 13), 22),
        ],
        RimHeight = 21,
        Ground = new GroundColors(
            new Ramp((-1, 0x5C7C30), (-0.4f, 0x8C9C38), (0.05f, 0xBCAC42), (0.5f, 0xDC9C3C), (1, 0xD4742E)),
            new Ramp((-1, 0x8C9434), (0, 0xE0A038), (1, 0xF07C30)),
            Bare: Color.Hex(0xD0A468),
            Shadow: Color.Hex(0xA09CA4)),
        Track = new Track(Drift: -0.02f, Sway: -0.36f, HalfWidth: 0.5f),
        Cover =
        [
            new(Plants.Grass(0.34f), 0.23f, -0.25f) { Blends = true },
            new(Plants.Rosette(new Ramp(0x2C5226, 0x8CB444), 0.62f, stiffness: 0), 0.055f, 0.25f),
            new(Plants.Rosette(new Ramp(0x7A3E1C, 0xE8A03C), 0.58f, stiffness: 0), 0.03f, 0.35f),
            new(Plants.FallenLeaves(Litter), 0.2f, -0.3f) { OnBareGround = true },
            new(Plants.Toadstools(), 0.018f, 0.4f),
        ],
        Plant = Plant,
        Enliven = (scenery, _) => Weather.Add(scenery, new Vector3(0, 7, 20), new ParticleStyle
        {
            Shape = ParticleShape.Shard,
            Rate = 16,
            Life = (6, 8),
            Size = (0.08f, 0.14f),
            Speed = (0.3f, 1.2f),
            Area = new Vector3(44, 9, 28),
            Gravity = new Vector3(0.7f, -0.8f, 0),
            Drag = 1,
            Spin = 200,
            Colors = (Litter.At(0.1f), Litter.At(1)),
            AlphaOverLife = new Curve((0, 0), (0.1f, 1), (0.9f, 1), (1, 0)),
        }),
    };

    private static void Plant(Planter planter)
    {
        Prop maple = Trees.Broadleaf(Russet), beech = Trees.Broadleaf(Amber), birch = Trees.Birch(Gold), pine = Trees.Pine(Needles);
        // A separate, fuller maple for the places picked by hand; it serves both at 1.6 in the
        // distance and at 0.52 closer in.
        var grandMaple = Trees.Broadleaf(Russet, lumps: 30);
        Prop boulder = Rocks.Boulder(MossyStone), log = Timber.Log(Color.Hex(0x748C38)), stump = Timber.Stump();

        planter.Vista(-4.5f, 2, 36);
        // Pine is listed twice and so fills two of the five entries.
        planter.Woods([maple, pine, beech, pine, birch], (4, 22), spacing: 8.3f, scale: 1.2f);
        planter.Woods([Plants.Bush(Olive), Plants.Bush(Olive), Plants.Bush(Amber)], (0.5f, 6), spacing: 5.5f, scale: 1.5f);
        // The belt from 22 to 110 uses the distant kinds of tree, taking over where the full
        // trees' range ends.
        planter.Woods([Trees.DistantBroadleaf(Russet), Trees.DistantFir(Needles), Trees.DistantBroadleaf(Amber)], (22, 110), 10.5f, scale: 1.25f);
        planter.Put(grandMaple, 6, 102, 1.6f);
        planter.Clump(pine, -9, 103, count: 3, radius: 4, scale: 1.35f);

        // These stand nearer than the two placements above and are scaled to about half, against
        // 1.2 for the woods, so that they do not wall off the view.
        planter.Put(grandMaple, -8.5f, 46, 0.52f);
        planter.Clump(birch, 10, 58, count: 3, radius: 2, scale: 0.44f);
        planter.Put(Trees.Broadleaf(Amber, lumps: 24), 29, 50, 0.5f);
        planter.Clump(birch, -31, 56, count: 2, radius: 2, scale: 0.44f);
        // Yaw matters beyond looks: for a prop that lies, ShadowMap lays extra shade along its
        // length at this same angle, so the two turn together.
        planter.Put(log, 7, 14, 0.8f, yaw: 118);
        planter.Put(log, -20, 33, 1.1f, yaw: 50);
        planter.Put(log, 38, 24, 1, yaw: 100);
        planter.Put(stump, -8, 12, 0.8f);
        planter.Put(stump, 21, 19);
        // A clump's heading and distance give its middle, and radius how far its stones spread
        // around it.
        planter.Clump(boulder, 4, 44, count: 3, radius: 1.3f, scale: 0.8f);
        planter.Clump(boulder, -37, 14, count: 3, radius: 0.9f, scale: 0.55f);
    }
}
