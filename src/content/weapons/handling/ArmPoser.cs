/*
 * Works out where the gun, hands, sleeves and can belong for one posture, keeping nothing between
 * calls. The gun is placed first, the hands are carried along with it, and sleeves and can follow
 * the hands. The gun's moving part is posed separately, but from the same opening that moves a
 * hand holding it, so the two stay together.
 */
namespace Tarnvale.Content.Weapons;

/// <summary>Turns a <see cref="Posture"/> into bone poses in the eye's space. The hands are placed on the gun, so they never slip.</summary>
internal sealed class ArmPoser(GunDesign design)
{
    /// <summary>Where the free hand lets go of a can.</summary>
    public static readonly Placing Release = Placing.At(new(-7, -9, 105), new(-20, 20, -10));

    /// <summary>
    /// Pocket and the release point are in the eye's space, the loading port is in the gun's, and
    /// the can's place is in the left hand's.
    /// </summary>
    private static readonly Placing Pocket = Placing.At(new(-12, -44, 72), new(-50, 10, 0));
    private static readonly Placing LoadingPort = Placing.At(new(-1, -9, 9), new(-15, 0, -15));
    private static readonly Placing CanInHand = Placing.At(new(0, 1.5f, 0.5f));
    private static readonly Vector3 RightElbow = new(0.3f, -0.52f, 0.55f);
    private static readonly Vector3 LeftElbow = new(-0.12f, -0.56f, 0.72f);

    /// <summary>
    /// The span is indexed by ArmBone, so it needs a slot for each member.
    /// </summary>
    public void PoseArms(Posture posture, Span<BonePose> bones)
    {
        var gun = Gun(posture);
        var right = gun.Carry(RightHand(posture));
        var left = LeftHand(gun, posture);
        bones[(int)ArmBone.Gun] = gun.Pose;
        bones[(int)ArmBone.RightHand] = right.Pose;
        bones[(int)ArmBone.LeftHand] = left.Pose;
        bones[(int)ArmBone.RightSleeve] = Sleeve(right, HandModels.RightWrist, RightElbow);
        bones[(int)ArmBone.LeftSleeve] = Sleeve(left, HandModels.LeftWrist, LeftElbow);
        // A can that isn't held is scaled to nothing, but its bone still follows the hand.
        bones[(int)ArmBone.Can] = left.Carry(CanInHand).Pose with { Scale = posture.HoldsCan ? Vector3.One : Vector3.Zero };
        bones[(int)ArmBone.Gauge].Position = new Vector3(posture.Raised, posture.Kick, 0);
    }

    public void PoseAction(Posture posture, Span<BonePose> bones) => bones[0] = design.Action.Opened(posture.Open).Pose;

    private static BonePose Sleeve(Placing hand, Vector3 wrist, Vector3 elbow)
    {
        // The sleeve starts at the wrist and points to an elbow fixed in the eye's space.
        var start = hand.Carry(Placing.At(wrist)).Position;
        return new BonePose(start, Rotations.LookAlong(elbow - start), Vector3.One);
    }

    private Placing Gun(Posture posture)
    {
        var carried = design.Hold.Carried.Nudged(new(0, 0.25f, 0), new(-0.25f, 0.1f, 0), posture.Breath);

        // The gun lines up before it has come all the way back, so that the eye goes into the scope and not past it.
        var aimed = Placing.At(new(0, -Sights.Height, design.Hold.AimedAt));
        var lined = Placing.Lerp(carried, aimed, Maths.SmoothStep(0, design.HasScope ? SightView.ScopeFrom : 1, posture.Raised));
        return lined
            .Nudged(new(0, -0.3f, -5), new(design.Burst > 0 ? -1.2f : -3.5f, 0, -1.5f), posture.Kick)
            .Nudged(new(-2.5f, 3, 3), new(-7, -4, 24), posture.Tilted)
            .Nudged(new(4, -22, -8), new(24, 0, 0), posture.Lowered);
    }

    private Placing RightHand(Posture posture)
    {
        if (design.Action.RightHandle is not { } handle)
        {
            return design.Hold.Right;
        }

        // Only the position comes from the handle; the hand keeps the turn of its usual grip.
        var onHandle = design.Action.Opened(posture.Open).Carry(Placing.At(handle)) with { Rotation = design.Hold.Right.Rotation };
        return Placing.Lerp(design.Hold.Right, onHandle, posture.Reach);
    }

    private Placing LeftHand(Placing gun, Posture posture)
    {
        var onGun = design.Action.CarriesLeftHand ? design.Action.Opened(posture.Open).Carry(design.Hold.Left) : design.Hold.Left;
        // Loading is blended in the gun's space, before the carry. Pocket and release come after
        // it, so a full toss overrides both other blends.
        var working = gun.Carry(Placing.Lerp(onGun, LoadingPort, posture.Loading));
        return Placing.Lerp(Placing.Lerp(working, Pocket, posture.InPocket), Release, posture.Tossing);
    }
}
