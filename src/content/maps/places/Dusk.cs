/*
 * Sets out an evening map around one pool of lamplight. Design supplies the colours, cover and
 * callbacks: Lamplight tints whatever stands at a point, Plant places firs and boulders, and
 * Enliven adds fireflies over the lit ground. Spot is the centre shared by the light and the
 * fireflies, so moving it moves both, but not the hand-placed props.
 */
namespace Tarnvale.Content.Maps;

/// <summary>The result scene's glade: dark firs under an evening sky, and a pool of lamplight.</summary>
internal static class Dusk
{
    private const float LitRadius = 11;

    /// <summary>
    /// A multiplier, strongest in blue, so that everything outside the light turns cold as well as
    /// dark.
    /// </summary>
    private static readonly Color Shade = new(0.42f, 0.46f, 0.68f);
    /// <summary>
    /// Red and green exceed 1, so lamplight brightens colours beyond their own values.
    /// </summary>
    private static readonly Color Lit = new(1.4f, 1.05f, 0.66f);
    private static readonly Ramp Needles = new(0x24483C, 0x5C8C5C);
    private static readonly Ramp Stone = new(0x585C68, 0xA8A4A0);

    private static readonly Landform Hills = new(Landform.Hill, new Ramp(0x3C3C6C, 0x484478), Width: 3.2f) { Haze = 0.15f, Shade = Color.Hex(0xB4B0D8) };

    /// <summary>The middle of the light.</summary>
    public static Vector2 Spot => new(0, 29);

    /// <summary>
    /// Lamplight is full within 3.3 units of Spot, halfway to Shade at 7.15 and all Shade from 11.
    /// Ground and cover take it at each point, but a prop takes one value from its foot, so a large
    /// one is lit or dark as a whole. Grass blends: it takes the ground's finished colour, while
    /// the flowers keep their own and are only multiplied by the light.
    /// </summary>
    public static MapDesign Design() => new()
    {
        Seed = 61,
        Sky = new SkyDesign
        {
            Colors = new Ramp((2, 0xFFB868), (7, 0xE88068), (12, 0x9C5C88), (19, 0x4C4480), (28, 0x282C5C), (60, 0x141838)),
            Sun = (-9, 3, 1.8f),
            SunGlow = Color.Hex(0xFFC080),
            Clouds = new Ramp((0, 0xE89078), (0.4f, 0x8C5884), (1, 0x48407C)),
            CloudHeap = 0.3f,
            ShadowThrow = Clearing.Spot(40, 1.2f),
            Lighting = Lighting.Studio with
            {
                Sun = new Color(0.8f, 0.64f, 0.42f),
                Fog = Color.Hex(0x7C5890),
                FogStart = 18,
                FogEnd = 170,
                MaxFog = 0.75f,
            },
        },
        Peaks = [.. Peak.Range(Hills with { Haze = 0.35f }, 900, (5, 8), 20), .. Peak.Range(Hills, 480, (3, 4.5f), 22)],
        RimHeight = 5,
        Ground = new GroundColors(
            new Ramp((-1, 0x5C8838), (1, 0x9CB850)), new Ramp((-1, 0x48703C), (1, 0x789C48)), Bare: Color.Hex(0xA88C60), Shadow: Color.Hex(0x8890B8)),
        Cover = [new(Plants.Grass(0.34f), 0.5f, -0.5f) { Blends = true }, new(Plants.Flowers(0xFFF0C8), 0.12f, -0.1f)],
        Lamplight = point => Color.Lerp(Lit, Shade, Maths.SmoothStep(LitRadius * 0.3f, LitRadius, Vector2.Distance(point, Spot))),
        Plant = Plant,
        Enliven = (scenery, relief) => Weather.Add(scenery, relief.Drop(Spot + new Vector2(0, 6)) + (Vector3.UnitY * 2), Fireflies, Material.Glow),
    };

    /// <summary>
    /// Each glow fades in over the first 0.3 of its life and out over the last 0.3, so none pops
    /// into or out of sight.
    /// </summary>
    private static ParticleStyle Fireflies => new()
    {
        Shape = ParticleShape.Glow,
        Rate = 16,
        Life = (2.5f, 4),
        Size = (0.14f, 0.3f),
        Speed = (0.1f, 0.35f),
        Area = new Vector3(18, 3.5f, 12),
        Colors = (Color.Hex(0xFFC850), Color.Hex(0xF0FF90)),
        AlphaOverLife = new Curve((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
    };

    private static void Plant(Planter planter)
    {
        Prop fir = Trees.Fir(Needles), boulder = Rocks.Boulder(Stone);
        planter.Woods([Trees.DistantFir(Needles)], (2, 70), spacing: 7.5f, grovesAbove: -0.35f, scale: 0.7f);
        planter.Put(fir, -6.5f, 72, 0.9f);
        planter.Put(fir, 7.5f, 66, 0.8f);
        planter.Put(fir, -17, 56, 0.9f);
        planter.Put(fir, 19, 60, 1);
        // Both clumps are centred about 6 to 7 units from Spot, inside the lit radius of 11,
        // whereas the firs above stand well outside it and stay dark.
        planter.Clump(boulder, -6.5f, 35, count: 3, radius: 0.8f, scale: 0.55f);
        planter.Clump(boulder, 8, 33, count: 2, radius: 0.6f, scale: 0.45f);
    }
}
