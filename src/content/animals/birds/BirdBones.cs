/*
 * Places a bird's joints, in body lengths, from the proportions in its BirdKind. The clips and the
 * meshes address bones by the indices given here, which must therefore match the order of the
 * array that Of returns. The meshes also reuse the positions, so that each part sits on its pivot.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>A bird's skeleton. Each wing has an arm and a hand, the right one first.</summary>
internal static class BirdBones
{
    public const int Body = 0;
    public const int Head = 1;
    public const int Tail = 2;

    /// <summary>
    /// Side 0 gives arm 3 and hand 4, side 1 gives 5 and 6.
    /// </summary>
    public static int Arm(int side) => Tail + 1 + (side * 2);

    public static int Hand(int side) => Arm(side) + 1;

    public static Vector3 HeadCenter(BirdKind kind) => Side(0.5f + kind.Head.Ahead, kind.Head.Up);

    public static Vector3 TailRoot(BirdKind kind) => Side(-0.45f, kind.Girth * 0.25f);

    public static Vector3 Shoulder(BirdKind kind) => new(kind.Girth * 0.55f, kind.Girth * 0.55f, 0.27f);

    public static Vector3 Wrist(BirdKind kind) => Shoulder(kind) + new Vector3(kind.Wing.Span * 0.42f, 0, 0.13f);

    public static Joint[] Of(BirdKind kind)
    {
        // Negating x alone turns the right wing's joints into the left's.
        var mirror = new Vector3(-1, 1, 1);
        return
        [
            new("body", Joint.NoParent, Vector3.Zero),
            new("skull", Body, Vector3.Lerp(Side(0.4f, 0), HeadCenter(kind), 0.6f)),
            new("tail", Body, TailRoot(kind)),
            new("right arm", Body, Shoulder(kind)),
            new("right hand", Arm(0), Wrist(kind)),
            new("left arm", Body, Shoulder(kind) * mirror),
            new("left hand", Arm(1), Wrist(kind) * mirror),
        ];
    }
}
