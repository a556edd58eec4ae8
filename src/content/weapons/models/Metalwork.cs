/*
 * Appends the metal parts of a gun to a MeshBuilder through the helpers in Shapes, and returns
 * that same builder so that a gun reads as one chain. Parts simply overlap and nothing is
 * subtracted, so details show only where they are a little wider than what they sit on. Positions
 * are absolute along the gun, which is why pieces from different methods meet without being told
 * about each other.
 */
using static Tarnvale.Content.Weapons.Finish;

namespace Tarnvale.Content.Weapons;

/// <summary>Receivers, barrels, magazines and what is bolted to them.</summary>
internal static class Metalwork
{
    public static MeshBuilder RoundReceiver(this MeshBuilder gun, Color color) => gun
        .Turned(color, 0, (-4, 1.4f), (-3, 1.9f), (16, 1.9f), (18, 1.4f))
        .Slots(Nickel, 5, 12, 1, 0.6f, new(3.7f, 1, 7))
        .Trigger(color);

    /// <summary>
    /// The first taper takes 3 cm, so to must lie beyond from + 3 to keep the cuts in order. The
    /// slot is 4.5 wide on a 4.4 body and shows by 0.05 a side; the pins, at 4.6, show by 0.1.
    /// </summary>
    public static MeshBuilder BoxReceiver(this MeshBuilder gun, Color color, float from, float to) => gun
        .Bar(color, (from, -4.4f, 0.4f, 4), (from + 3, -5, 2.2f, 4.4f), (to, -5, 2.2f, 4.4f))
        .Slots(Hollow, to - 11, to - 4, 1, 0.1f, new(4.5f, 1.5f, 6.5f))
        .Pin(Nickel, from + 4, -3, 0.45f, 4.6f).Pin(Nickel, to - 2.5f, -3, 0.45f, 4.6f)
        .Trigger(color);

    /// <summary>A short, bright action with a gilt plate on each side.</summary>
    public static MeshBuilder EngravedReceiver(this MeshBuilder gun, Color color, Color plate, float to) => gun
        .Bar(color, (-4, -5, 0.2f, 4), (1, -4.8f, 1.7f, 4.8f), (to, -4.6f, 1.7f, 4.8f))
        .Bar(plate, (-1.5f, -2.8f, -1.4f, 4.9f), (1, -3.6f, 0, 5.1f), (to - 3, -3.6f, 0, 5.1f), (to - 1, -2.6f, -1, 5))
        .Pin(color, to / 2, -1.8f, 0.7f, 5.3f)
        .Trigger(color);

    public static MeshBuilder Hammer(this MeshBuilder gun, float z) => gun.Strap(Steel, 0.8f, 0.8f, (z + 1, 0), (z, 2.2f), (z - 1.6f, 2.8f));

    /// <summary>
    /// Strap points are (z, y). The three receivers call this themselves, so a gun built on one
    /// already has its trigger and guard.
    /// </summary>
    public static MeshBuilder Trigger(this MeshBuilder gun, Color guard) => gun
        .Strap(guard, 1.2f, 0.45f, (-3.4f, -5), (-2.8f, -7.8f), (-1, -8.4f), (2, -8.2f), (3.4f, -6.6f), (3.6f, -4.4f))
        .Strap(Brass, 0.7f, 0.55f, (0, -4.4f), (-0.5f, -6), (0.4f, -7.3f));

    /// <summary>
    /// Thickest at the breech, with most of the taper in the first quarter: from 10 to 70 at radius
    /// 1 gives 1.25 at z = 10, 1.08 at 25 and 1 at 70. The y offset moves barrel and bore together.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder gun, Color color, float from, float to, float radius, float y = 0) => gun
        .Turned(color, y, (from, radius * 1.25f), (from + ((to - from) / 4), radius * 1.08f), (to, radius))
        .Bore(to, radius * 0.62f, y);

    /// <summary>A block with side ports that ends at the muzzle.</summary>
    public static MeshBuilder Brake(this MeshBuilder gun, Color color, float to, float width) => gun
        .Bar(color, (to - 9, -1.3f, 1.3f, 2.6f), (to - 7.5f, -1.8f, 1.8f, width), (to, -1.8f, 1.8f, width))
        .Slots(Hollow, to - 7, to - 0.6f, 3, 0, new(width + 0.1f, 1.8f, 1.1f))
        .Bore(to, 0.8f);

    /// <summary>
    /// Widening the range by 1 at both ends moves the two bands outwards: from 40 to 60 puts them
    /// at 44.5 and 55.5.
    /// </summary>
    public static MeshBuilder Suppressor(this MeshBuilder gun, Color color, float from, float to, Color bands) => gun
        .Turned(color, 0, (from, 1.2f), (from + 1.2f, 2.1f), (to - 0.8f, 2.1f), (to, 1.6f))
        .Rings(bands, 0, 2.2f, from - 1, to + 1, 2)
        .Bore(to, 0.7f);

    public static MeshBuilder Rings(this MeshBuilder gun, Color color, float y, float radius, float from, float to, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres each ring in its own equal share of the range, so none touches the ends: 0
            // to 10 with two rings gives 2.5 and 7.5.
            var z = from + ((to - from) * (i + 0.5f) / count);
            gun.Turned(color, y, (z - 0.4f, radius), (z + 0.4f, radius));
        }

        return gun;
    }

    /// <summary>A magazine under the barrel, clamped to it near the front.</summary>
    public static MeshBuilder TubeMagazine(this MeshBuilder gun, Color color, float to, Color clamp) => gun
        .Turned(color, -2.7f, (10, 1.15f), (to - 2, 1.15f), (to - 2, 1.35f), (to, 1.2f))
        .Bar(clamp, (to - 6, -4.2f, 1.6f, 3), (to - 4.4f, -4.2f, 1.6f, 3));

    /// <param name="sweep">How far forward its foot curves.</param>
    public static MeshBuilder BoxMagazine(this MeshBuilder gun, Color color, float length, float drop, float sweep = 0)
    {
        // Heights run downwards from y = -4. With length 6, drop 12 and sweep 3 it spans z 5 to 11
        // at the top, has moved 1 forward at y = -10 and 3 at y = -16; doing only a third of the
        // sweep by half way makes the curve.
        var (back, front, foot) = (5f, 5 + length, -4 - drop);
        return gun
            .Post(color, (-4, back, front, 3), (-4 - (drop / 2), back + (sweep / 3), front + (sweep / 3), 3), (foot, back + sweep, front + sweep, 3))
            .Post(Rubber, (foot, back + sweep - 0.3f, front + sweep + 0.3f, 3.4f), (foot - 0.9f, back + sweep, front + sweep + 0.3f, 3.4f));
    }

    public static MeshBuilder Drum(this MeshBuilder gun, Color color, Color hub) => gun
        .Turned(color, -10.5f, (5.5f, 5.6f), (6.5f, 6.8f), (13.5f, 6.8f), (14.5f, 5.6f))
        .Turned(hub, -10.5f, (5, 2.4f), (15, 2.4f))
        .Rings(hub, -10.5f, 6.95f, 6, 14, 2);

    /// <summary>
    /// One tooth for each whole 2 cm, rounded down and then spread evenly: 15 cm gets 7, and less
    /// than 2 cm gets none.
    /// </summary>
    public static MeshBuilder Rail(this MeshBuilder gun, float from, float to) => gun
        .Bar(Polymer, (from, 1.9f, 2.7f, 1.8f), (to, 1.9f, 2.7f, 1.8f))
        .Slots(Blued, from, to, (int)((to - from) / 2), 2.8f, new(2.1f, 0.5f, 1.1f));

    /// <param name="spread">The angle of the legs below the barrel, in degrees; 0 is folded.</param>
    public static MeshBuilder Bipod(this MeshBuilder gun, float z, float spread)
    {
        gun.Pin(Polymer, z, -4.2f, 1.2f, 5);
        return gun.Paired(1.8f, side =>
        {
            // Legs are modelled lying forward along +z, then pitched down by spread and turned
            // outwards by a third of it. Paired mirrors the second leg, so one positive angle
            // splays both.
            using var hinged = side.At(new Vector3(0, -4.2f, z), new Vector3(spread, spread / 3, 0));
            side.Turned(Polymer, 0, (0, 0.8f), (9, 0.8f)).Turned(Steel, 0, (9, 0.5f), (16, 0.5f)).Turned(Rubber, 0, (16, 0.9f), (18, 0.9f));
        });
    }

    /// <summary>
    /// The bolt lies on the bore axis, about which GunAction.Bolt turns it. Its knob takes its
    /// place from GunAction.BoltKnob, as the hand's hold does, so move that field and not the
    /// numbers here.
    /// </summary>
    public static MeshBuilder BoltHandle(this MeshBuilder gun, Color knob)
    {
        gun.Turned(Nickel, 0, (-6.5f, 0.7f), (-5.5f, 1.2f), (5, 1.2f)).Rod(Nickel, 0.45f, new(0, 0, -1), new(3, 0, -1), GunAction.BoltKnob);
        gun.Ellipsoid(GunAction.BoltKnob, new Vector3(1.25f), knob, 8);
        return gun;
    }

    public static MeshBuilder ChargingHandle(this MeshBuilder gun, float z) => gun.Pin(Nickel, z, 0.1f, 0.6f, 7.4f);

    /// <summary>
    /// The first point, z = 3.4 and y = -5, is the pivot of GunAction.Lever; keep the two equal or
    /// the loop will swing loose from its hinge.
    /// </summary>
    public static MeshBuilder Lever(this MeshBuilder gun, Color color) =>
        gun.Strap(color, 1.2f, 0.6f, (3.4f, -5), (-3, -6), (-11, -8.4f), (-12, -11), (-9.6f, -12.2f), (-4.4f, -10.4f), (-2.8f, -7.8f));

    /// <summary>
    /// Stands 0.06 in front of the muzzle, because a disc flush with the end face would share its
    /// plane and flicker.
    /// </summary>
    private static MeshBuilder Bore(this MeshBuilder gun, float z, float radius, float y = 0) =>
        gun.Turned(Hollow, y, (z - 0.1f, radius), (z + 0.06f, radius));
}
