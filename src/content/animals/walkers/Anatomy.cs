/*
 * Turns the proportions of a WalkerKind into points in model space, with the ground at y 0, the
 * withers at y 1, z running ahead and x to the right. The constructor works out the landmarks and
 * then builds the joints from them, so that skeleton, gait and leg solver measure from one rest
 * pose. Legs are worked out for the right side only, and mirrored when they become joints.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>The landmarks that a kind's skin, skeleton and clips all agree on, for a height of 1 at the withers.</summary>
internal sealed class Anatomy
{
    /// <summary>
    /// Indexed by leg number, so the order must match WalkerBones: fore legs below 2, right legs
    /// even.
    /// </summary>
    private static readonly string[] LegNames = ["right fore", "left fore", "right hind", "left hind"];

    public Anatomy(WalkerKind kind)
    {
        // Comes first, because Spine, OnHead and the leg methods read it. Poll must likewise
        // precede OnHead, which starts from it.
        Kind = kind;
        var torso = kind.Torso;
        Center = Spine(0.5f, (torso.Back + torso.Brisket) / 2);
        Poll = Side((torso.Length / 2) + kind.Neck.Reach, kind.Neck.Height);
        NeckRoot = Spine(0.86f, Maths.Lerp(torso.Brisket, 1, 0.55f));
        HeadPivot = OnHead(0.1f, 0.5f);
        TailRoot = Spine(0.05f, Maths.Lerp(torso.Croup, torso.Tuck, 0.28f));
        Fore = Foreleg();
        Hind = HindLeg();
        // Each joint must stand at the index its WalkerBones constant gives, since children name
        // their parents by that index. The legs follow the tail, from index 8.
        Joints =
        [
            new("body", Joint.NoParent, Center),
            new("chest", WalkerBones.Body, Center),
            new("neck", WalkerBones.Chest, NeckRoot),
            new("nape", WalkerBones.Neck, Vector3.Lerp(NeckRoot, HeadPivot, 0.4f)),
            new(Tags.HeadName, WalkerBones.Nape, HeadPivot),
            new("ears", WalkerBones.Head, EarRoot with { X = 0 }),
            new("jaw", WalkerBones.Head, OnHead(0.75f * Skull, 0.85f)),
            new("tail", WalkerBones.Body, TailRoot),
            .. Enumerable.Range(0, WalkerBones.LegCount).SelectMany(LegJoints),
        ];
    }

    public WalkerKind Kind { get; }

    public Vector3 Center { get; }

    /// <summary>The upper back corner of the skull.</summary>
    public Vector3 Poll { get; }

    public Vector3 NeckRoot { get; }

    public Vector3 HeadPivot { get; }

    public Vector3 TailRoot { get; }

    public Limb Fore { get; }

    public Limb Hind { get; }

    public Joint[] Joints { get; }

    /// <summary>The share of the head's length that lies behind the muzzle.</summary>
    public float Skull => 1 - Kind.Head.Muzzle.Z;

    /// <summary>1 for a neck held high, 0 for one held level.</summary>
    public float Upright => Maths.InverseLerp(1, 1.4f, Kind.Neck.Height);

    /// <summary>
    /// The right ear. OnHead stays on the middle plane, so x is set here; the ears joint puts it
    /// back to 0, and one bone turns both.
    /// </summary>
    public Vector3 EarRoot => OnHead(0.22f * Skull, 0.2f) with { X = Kind.Head.Width * 0.62f };

    public Limb LimbOf(int leg) => WalkerBones.IsFore(leg) ? Fore : Hind;

    /// <summary>A point over the torso, from 0 at the rump to 1 at the chest.</summary>
    public Vector3 Spine(float along, float height) => Side((along - 0.5f) * Kind.Torso.Length, height);

    /// <summary>A point of the head, by shares of its length from the poll and of its depth from the top.</summary>
    public Vector3 OnHead(float along, float down) =>
        Poll + Rotations.Euler(Kind.Head.Pitch, 0, 0).Rotate(Side(along * Kind.Head.Length, -down * Kind.Head.Depth));

    private float AnkleHeight => 0.045f + (Kind.Legs.Shank * 0.7f);

    private Limb Foreleg()
    {
        var (torso, legs) = (Kind.Torso, Kind.Legs);
        var foot = new Vector3(torso.Chest * 0.58f, 0, (torso.Length * 0.44f) - legs.Shoulder);
        // The foot lies at y 0, so the offsets are heights above the ground: with a brisket at 0.5
        // the root is at 0.8. Paws put the middle joint lower than hooves do. LegSolver divides by
        // Toe, which the 0.018 keeps above zero even for a very thin shank.
        return new Limb(
            IsFore: true,
            Root: foot + Side(0.04f, Maths.Lerp(torso.Brisket, 1, 0.6f)),
            Bend: foot + Side(-0.045f, torso.Brisket + 0.03f),
            Hock: foot + Side(0, Maths.Lerp(AnkleHeight, torso.Brisket, legs.Paws is null ? 0.48f : 0.25f)),
            Ankle: foot + Side(0, AnkleHeight),
            Toe: 0.018f + (legs.Shank * (1 + (legs.Paws?.Fore ?? 0))));
    }

    private Limb HindLeg()
    {
        var (torso, legs) = (Kind.Torso, Kind.Legs);
        var foot = new Vector3(torso.Hips * 0.64f, 0, legs.Haunch + 0.015f - (torso.Length / 2));
        // Crook moves hock and ankle back together. Gait takes the root's height as the leg's
        // length, so moving the root also changes the strides.
        return new Limb(
            IsFore: false,
            Root: foot + Side(-0.02f, Maths.Lerp(torso.Tuck, torso.Croup, 0.62f)),
            Bend: foot + Side(0.075f, torso.Tuck - 0.03f),
            Hock: foot + Side(-legs.Crook, torso.Tuck * legs.Hock),
            Ankle: foot + Side(0.02f - legs.Crook, AnkleHeight),
            Toe: 0.018f + (legs.Shank * (1 + (legs.Paws?.Hind ?? 0))));
    }

    /// <summary>
    /// Each joint hangs from the one before it. Leg 3 starts at bone 20, so its middle, shank and
    /// foot are 21, 22 and 23.
    /// </summary>
    private Joint[] LegJoints(int leg)
    {
        var (limb, first, name) = (LimbOf(leg), WalkerBones.OfLeg(leg), LegNames[leg]);
        var side = new Vector3(leg % 2 == 0 ? 1 : -1, 1, 1);
        return
        [
            new($"{name} upper", limb.IsFore ? WalkerBones.Chest : WalkerBones.Body, limb.Root * side),
            new($"{name} middle", first, limb.Bend * side),
            new($"{name} shank", first + 1, limb.Hock * side),
            new($"{name} foot", first + 2, limb.Ankle * side),
        ];
    }
}
