/*
 * Builds the butts, grips, forends and shell holders, with butts reaching back along -z from the
 * trigger and forends lying ahead of it. Two cut orders are mixed in these chains: Bar takes (z,
 * bottom, top, width), Post takes (y, back, front, width). Where a butt ends in Pad, the call
 * repeats the z, bottom and top of the rearmost cut, so change both together or a step appears at
 * the joint.
 */
using static Tarnvale.Content.Weapons.Finish;

namespace Tarnvale.Content.Weapons;

/// <summary>The parts that hands and shoulder touch.</summary>
internal static class Stocks
{
    /// <summary>A butt with a raised comb and a curved wrist.</summary>
    public static MeshBuilder SportingStock(this MeshBuilder gun, Color color) => gun
        .Bar(color, (-35, -15, -2.4f, 4.4f), (-29, -13.6f, -1.2f, 4.6f), (-17, -9.6f, -0.9f, 4.4f), (-13, -8.6f, -3.2f, 3.8f),
            (-9, -8, -2.8f, 3.6f), (-4, -5.4f, -1, 3.8f), (-2, -5, -0.6f, 4))
        .Post(color, (-4.5f, -10, -3.6f, 3.5f), (-8, -12, -6.4f, 3.6f), (-11, -12.8f, -7.6f, 3.9f))
        .Post(Rubber, (-11, -12.8f, -7.6f, 3.9f), (-11.7f, -12.7f, -7.9f, 3.7f))
        .Bar(Snow, (-35.5f, -15, -2.4f, 4.4f), (-35, -15, -2.4f, 4.4f))
        .Pad(-35.5f, -15, -2.4f);

    /// <summary>An old-fashioned butt without a grip, shod with metal.</summary>
    public static MeshBuilder StraightStock(this MeshBuilder gun, Color color, Color plate) => gun
        .Bar(color, (-35, -15.5f, -4, 4.2f), (-16, -9.4f, -2.2f, 4.2f), (-12.5f, -8.2f, -3.2f, 3.6f), (-8, -6.6f, -2, 3.5f), (-2, -4.6f, 0.4f, 3.8f))
        .Bar(plate, (-36.2f, -15.6f, -4.2f, 4), (-35, -15.7f, -3.8f, 4.4f));

    /// <summary>
    /// The hole is the space left between the upper bar, whose underside is near y = -4, and the
    /// strap below. That strap runs from the butt to z = -8, y = -13.6, which is inside the grip,
    /// so moving the grip can open a gap. The grip is included here and need not be added again.
    /// </summary>
    public static MeshBuilder ThumbholeStock(this MeshBuilder gun, Color color, Color cheek) => gun
        .Bar(color, (-34, -14, -0.6f, 4.2f), (-25, -14, -0.6f, 4.2f), (-18, -12, -0.8f, 4))
        .Bar(color, (-19, -4, -0.8f, 4), (-2, -4.6f, -0.6f, 4.2f))
        .Strap(color, 3.4f, 2.6f, (-20, -10.8f), (-8, -13.6f))
        .Bar(cheek, (-30, -2, 1.6f, 4.8f), (-18, -2, 1.6f, 4.8f), (-16, -2, 0, 4.6f))
        .Pin(Steel, -27, -4.4f, 0.8f, 4.8f).Pin(Steel, -21, -4.4f, 0.8f, 4.8f)
        .PistolGrip(color).Pad(-34, -14, -0.6f);

    /// <summary>An open frame with an adjustable cheek rest.</summary>
    public static MeshBuilder SkeletonStock(this MeshBuilder gun, Color color, Color cheek) => gun
        .Bar(color, (-33, -3.6f, -0.4f, 3), (-12, -3.6f, -0.4f, 3), (-8, -4.6f, 0.6f, 4))
        .Strap(color, 2.4f, 1.9f, (-32, -11.6f), (-24, -11), (-14, -3))
        .Bar(color, (-34, -13, 0.4f, 3.4f), (-31, -13, 0.4f, 3.4f))
        .Slots(Steel, -29, -17, 2, 0, new(0.8f, 2, 0.8f))
        .Bar(cheek, (-29, 0.6f, 2.6f, 4), (-17, 0.6f, 2.6f, 4))
        .Pad(-34, -13, 0.4f);

    /// <summary>A sliding butt on a tube.</summary>
    public static MeshBuilder TubeStock(this MeshBuilder gun, Color color) => gun
        .Turned(Blued, -1, (-24, 1.5f), (-8, 1.5f))
        .Bar(color, (-31, -12, 1.2f, 4), (-27, -11, 1.2f, 4.2f), (-22, -4.6f, 1.2f, 4.4f), (-15, -3.6f, 1, 4))
        .Slots(Hollow, -29, -18, 3, -1.4f, new(4.5f, 0.9f, 2.2f))
        .Pad(-31, -12, 1.2f);

    /// <summary>
    /// The rods end at z = -27, just inside the rubber that starts at -26.8, which hides their
    /// ends.
    /// </summary>
    public static MeshBuilder WireStock(this MeshBuilder gun) => gun
        .Paired(1.7f, side => side.Rod(Steel, 0.45f, new(0, -1, -8), new(0, -1.4f, -27)))
        .Bar(Rubber, (-28.6f, -10, 0.4f, 4.2f), (-26.8f, -9, 0.4f, 4.6f));

    /// <summary>
    /// Rakes backwards as it drops: the front edge goes from z = -2.2 at the top to -5.2 at the
    /// foot. It starts at y = -3.5 so that its top is buried in a receiver whose underside is near
    /// -5.
    /// </summary>
    public static MeshBuilder PistolGrip(this MeshBuilder gun, Color color) => gun
        .Post(color, (-3.5f, -7.8f, -2.2f, 3.3f), (-6, -7.4f, -3, 3.2f), (-10, -9, -3.9f, 3.5f), (-14.6f, -10.2f, -5.2f, 3.5f))
        .Post(Rubber, (-14.6f, -10.4f, -4.8f, 3.7f), (-15.4f, -10.4f, -5, 3.6f));

    /// <summary>Carries the action and the barrel, tapering to a capped tip.</summary>
    public static MeshBuilder Forend(this MeshBuilder gun, Color color, float from, float to, Color tip) => gun
        .Bar(color, (from, -5, -0.4f, 4.2f), ((from + to) / 2, -4.8f, -0.2f, 4.6f), (to - 3, -3.6f, -0.1f, 3.8f))
        .Bar(tip, (to - 3, -3.6f, -0.1f, 3.8f), (to, -2.6f, -0.1f, 3.2f))
        .Slots(color.Shade(0.68f), to - 20, to - 8, 6, -2.2f, new(4.55f, 1.3f, 1.1f));

    /// <summary>A slotted sleeve all round the barrel.</summary>
    public static MeshBuilder Handguard(this MeshBuilder gun, Color color, float from, float to) => gun
        .Bar(color, (from, -4.4f, 2.2f, 4.6f), (to - 3, -3.8f, 2.2f, 4.4f), (to, -2, 2, 3.8f))
        .Slots(Hollow, from + 2, to - 4, (int)((to - from) / 5.5f), -0.4f, new(4.7f, 1.2f, 3.2f));

    /// <summary>A ribbed slide under the barrel.</summary>
    public static MeshBuilder Pump(this MeshBuilder gun, Color color) => gun
        .Turned(color, -2.7f, (19, 1.8f), (21, 2.5f), (36, 2.5f), (38, 1.8f))
        .Rings(color.Shade(0.66f), -2.7f, 2.58f, 22, 35, 7);

    /// <summary>Spare cartridges in a cuff on the butt.</summary>
    public static MeshBuilder Cuff(this MeshBuilder gun, Color cartridge) => gun
        .Bar(Leather, (-30, -14.2f, -1, 5), (-19.5f, -10.7f, -0.7f, 4.9f))
        .Shells(cartridge, -29, -3.4f, 2.9f);

    /// <summary>Four cartridges standing in a row on each side.</summary>
    public static MeshBuilder Shells(this MeshBuilder gun, Color color, float from, float top, float x) => gun.Paired(x, side =>
    {
        // Spacing of 2.2 leaves 0.3 between brass heads 1.9 across. From -29 the centres are -28,
        // -25.8, -23.6 and -21.4, which just fits the leather of Cuff; a fifth would overhang it.
        for (var i = 0; i < 4; i++)
        {
            // Sideways position stays 0 because Paired has already moved the builder out by x, and
            // mirrored it for the other side.
            var head = new Vector3(0, top, from + 1 + (i * 2.2f));
            // Heads point up: brass fills the top 1.2 and the coloured case the next 4.4, so each
            // hangs 5.6 below top.
            side.Tube(head, head - (Vector3.UnitY * 1.2f), 0.95f, 0.95f, 6, Brass);
            side.Tube(head - (Vector3.UnitY * 1.2f), head - (Vector3.UnitY * 5.6f), 0.85f, 0.85f, 6, color);
        }
    });

    /// <summary>
    /// Adds 2 cm behind z, narrowing from 4.5 to 4, so a butt cut off at -34 really ends at -36.
    /// </summary>
    private static MeshBuilder Pad(this MeshBuilder gun, float z, float bottom, float top) =>
        gun.Bar(Rubber, (z - 2, bottom + 0.3f, top - 0.3f, 4), (z, bottom, top, 4.5f));
}
