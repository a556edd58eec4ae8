/*
 * Builds small plants, each as a Prop around a recipe that writes triangles to a mesh and takes
 * its variation from the dice it is given. Grass, flowers and spires rest on Blade, a single
 * triangle, while thicker parts come from the Limb, Lump and Wall helpers in Forms. The order of
 * the draws decides the shapes, so an added or moved draw changes the plants made from the same
 * dice. Bush and the two cacti also state a height and spread, and the saguaro a body, from which
 * Placed works out its footprint.
 */
namespace Tarnvale.Content.Maps;

/// <summary>Low growth. The flat ones are for <see cref="Cover"/>, which is drawn unlit and from both sides.</summary>
internal static class Plants
{
    /// <summary>Brightens grey models that blend with the ground, so that their tips can be lighter than it.</summary>
    public const float BlendGain = 1.3f;

    /// <summary>
    /// The saguaro spreads this ramp over the joints of its limbs, the prickly pear over height.
    /// </summary>
    private static readonly Ramp Cactus = new(0x3E6B42, 0x7FAE5E);

    /// <summary>Grass for a cover that blends with the ground.</summary>
    public static Prop Grass(float height) => Tuft(new Ramp(0x98A0A0, 0xF2EAD2), height);

    /// <summary>
    /// With 5 blades the steps are 72 degrees and the shifts at most 25 either way, so neighbours
    /// stay 22 or more apart; with 8 they may cross.
    /// </summary>
    public static Prop Tuft(Ramp colors, float height, int blades = 5) => new((mesh, dice) =>
    {
        for (var i = 0; i < blades; i++)
        {
            var outward = Maths.Direction((i * 360f / blades) + dice.Range(-25f, 25f)).AtHeight(0);
            var foot = outward * dice.Range(0.03f, 0.13f);
            // The last factor scales lean and rise alike, so a short blade leans no less than a
            // long one. For a height of 0.38 the tips end between 0.23 and 0.42.
            var tip = foot + (((outward * dice.Range(0.15f, 0.6f)) + Vector3.UnitY) * height * dice.Range(0.6f, 1.1f));
            Blade(mesh, foot, tip, Clearing.Spot(dice.Range(0f, 360f), 0.045f).AtHeight(0), colors);
        }
    });

    public static Prop Flowers(uint petals) => new((mesh, dice) =>
    {
        var (stalks, color) = (new Ramp(0x3F7A34, 0x6FA844), Color.Hex(petals));
        for (var i = 0; i < 2; i++)
        {
            var head = Clearing.Spot(dice.Range(0f, 360f), 0.17f).AtHeight(dice.Range(0.2f, 0.42f));
            Blade(mesh, (head * 0.7f) with { Y = 0 }, head, new Vector3(0.014f, 0, 0.014f), stalks);
            // Within this scope the blossom is modelled around the origin; the mesh tilts it by 35
            // degrees and moves it to the stalk's head.
            using (mesh.At(head, new Vector3(35, i * 150, 0)))
            {
                var rim = Forms.Hoop(Vector3.UnitY * 0.02f, 0.07f, 5);
                // A hoop of radius 0 puts its five points in one spot, so the wall closes to a
                // shallow cup whose centre lies 0.02 below the rim.
                mesh.Wall(rim, Forms.Hoop(Vector3.Zero, 0, 5), color, Color.Lerp(color, Color.Hex(0xF5B82E), 0.7f));
            }
        }
    });

    /// <summary>Tall spires of blossom, such as lupins.</summary>
    public static Prop Spires(Ramp blossom) => new((mesh, dice) =>
    {
        for (var i = 0; i < 3; i++)
        {
            var tip = Clearing.Spot(i * 120, dice.Range(0.1f, 0.25f)).AtHeight(dice.Range(0.45f, 0.7f));
            Blade(mesh, (tip * 0.4f) with { Y = 0 }, tip, new Vector3(0.02f, 0, 0.02f), new Ramp(0x3F7A34, 0x6FA844));
            // The blossom starts at 0.55 of the height. There the stalk, which runs from 0.4 of
            // the tip's offset to all of it, has reached about 0.75, so the two line up.
            mesh.Limb(3, blossom, (tip * new Vector3(0.75f, 0.55f, 0.75f), 0.055f), (tip, 0));
        }
    });

    /// <summary>A rosette of arching leaves: a fern, or when stiff an agave.</summary>
    public static Prop Rosette(Ramp colors, float length, float stiffness) => new((mesh, dice) =>
    {
        const int Leaves = 7;
        for (var i = 0; i < Leaves; i++)
        {
            var heading = (i * 360f / Leaves) + dice.Range(-15f, 15f);
            var (outward, rise) = (Clearing.Spot(heading, length * dice.Range(0.7f, 1f)), length * dice.Range(0.35f, 0.7f));
            // The middle lies at 0.8 of the rise and the tip at 0.7 plus the stiffness. At 0 the
            // leaf droops past its middle, above 0.1 the tip is the higher, and near 1.08 the leaf
            // is straight.
            var (middle, side) = ((outward * 0.45f).AtHeight(rise * 0.8f), Clearing.Spot(heading + 90, length * 0.12f).AtHeight(0));
            Corner left = new(middle - side, colors.At(0.5f)), right = new(middle + side, colors.At(0.75f));
            mesh.Triangle(new Corner(Vector3.Zero, colors.At(0)), left, right);
            mesh.Triangle(left, new Corner(outward.AtHeight(rise * (0.7f + stiffness)), colors.At(1)), right);
        }
    });

    public static Prop FallenLeaves(Ramp colors) => new((mesh, dice) =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The longer end reaches 0.12 from the middle and dips by 0.051 at the full tilt of 25
            // degrees, so a height of 0.05 keeps the leaf just about clear of level ground.
            var position = Clearing.Spot(i * 120, dice.Range(0.1f, 0.5f)).AtHeight(0.05f);
            using (mesh.At(position, new Vector3(dice.Range(-25f, 25f), dice.Range(0f, 360f), 0)))
            {
                mesh.Quad(new(0, 0, -0.09f), new(-0.07f, 0.01f, 0), new(0, 0, 0.12f), new(0.07f, 0.01f, 0), colors.At(dice.Range(0f, 1f)));
            }
        }
    });

    public static Prop Toadstools() => new((mesh, dice) =>
    {
        var top = new Vector3(0, dice.Range(0.14f, 0.22f), 0);
        mesh.Limb(3, new Ramp(0xB8A888, 0xF3E7CB), (Vector3.Zero, 0.035f), (top, 0.028f));
        // The cap begins at the height where the stalk ends, and its last radius of 0 closes the
        // top, as Limb leaves its ends open.
        mesh.Limb(6, new Ramp(0xA82A1E, 0xF06040), (top, 0.12f), (top + (Vector3.UnitY * 0.06f), 0.08f), (top + (Vector3.UnitY * 0.085f), 0));
    });

    public static Prop Bush(Ramp leaves) => new((mesh, dice) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // One lump sits on top and three lie around it, low enough to reach below the ground
            // and hide their undersides.
            var center = i == 0 ? Vector3.UnitY * 0.7f : Clearing.Spot(i * 120, dice.Range(0.65f, 0.95f)).AtHeight(0.25f);
            mesh.Lump(center, new Vector3(dice.Range(0.55f, 0.72f)), dice, leaves.Between(-0.1f, 1.3f));
        }
    })
    { Height = 1.3f, Spread = 1.1f };

    public static Prop Saguaro() => new((mesh, dice) =>
    {
        // Limb colours by joint, not by height: the joint at 4.2 has only 0.5 of the ramp, and the
        // upper half falls on the short crown. The foot starts 0.3 underground.
        mesh.Limb(7, Cactus, (new(0, -0.3f, 0), 0.3f), (new(0, 2, 0), 0.36f), (new(0, 4.2f, 0), 0.31f), (new(0, 4.45f, 0), 0.19f), (new(0, 4.53f, 0), 0));
        foreach (var side in (float[])[-1, 1])
        {
            // The side shifts the arms to about 1.35 and 2.05, so they never branch at one height.
            // They start on the stem's axis, which hides their open ends.
            var (low, reach) = (1.7f + (side * 0.35f) + dice.Range(-0.2f, 0.2f), side * dice.Range(0.85f, 1f));
            var top = low + dice.Range(1.2f, 1.7f);
            mesh.Limb(
                6, Cactus, (new(0, low, 0), 0.2f), (new(reach * 0.75f, low + 0.05f, 0), 0.22f), (new(reach, low + 0.4f, 0), 0.23f),
                (new(reach, top, 0), 0.2f), (new(reach, top + 0.18f, 0), 0));
        }
    })
    { Height = 4.5f, Spread = 0.5f, Body = PropBody.Upright(4.5f, 0.35f) };

    public static Prop PricklyPear() => new((mesh, dice) =>
    {
        foreach (var (x, y) in ((float, float)[])[(0, 0.2f), (-0.26f, 0.56f), (0.24f, 0.6f), (0.5f, 0.17f)])
        {
            // Lump turns the ball before it applies the radii, so each pad stays thin along Z, and
            // the four keep to one plane.
            mesh.Lump(new Vector3(x, y, 0), new Vector3(0.23f, 0.3f, 0.1f), dice, Cactus.Between(0, 0.8f));
        }

        // The fruit is centred on the upper edge of the third pad, whose top is at 0.6 + 0.3.
        mesh.Lump(new Vector3(0.27f, 0.9f, 0), new Vector3(0.07f), dice, _ => Color.Hex(0xF0507A));
    })
    { Height = 0.8f, Spread = 0.4f };

    private static void Blade(MeshBuilder mesh, Vector3 foot, Vector3 tip, Vector3 halfWidth, Ramp colors)
    {
        // Sinks the foot so that no gap shows on uneven ground. The vector is a copy, so the
        // caller's value stays as it was.
        foot.Y -= 0.03f;
        mesh.Triangle(new Corner(foot - halfWidth, colors.At(0)), new Corner(tip, colors.At(1)), new Corner(foot + halfWidth, colors.At(0)));
    }
}
