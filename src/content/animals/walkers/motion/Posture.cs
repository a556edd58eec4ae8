using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>A walker's pose at one moment. Angles are degrees from rest, and a positive pitch points down.</summary>
internal sealed class Posture
{
    private const float NeckShare = 0.68f;

    public float Rise { get; init; }

    public float Ahead { get; init; }

    public float Pitch { get; init; }

    /// <summary>The chest's pitch against the hips: the back arches above 0 and hollows below it.</summary>
    public float Arch { get; init; }

    /// <summary>From -1, breathed out, to 1.</summary>
    public float Breath { get; init; }

    public float NeckPitch { get; init; }

    public float HeadPitch { get; init; }

    /// <summary>The turn to the right, shared by the neck and the head.</summary>
    public float Look { get; init; }

    public float Gape { get; init; }

    public float EarsBack { get; init; }

    public float TailLift { get; init; }

    public float TailSwing { get; init; }

    /// <summary>Each leg's step; without it the feet stay where they rest.</summary>
    public Func<int, Step>? Feet { get; init; }

    public void Apply(Anatomy anatomy, Span<BonePose> bones)
    {
        var shift = Side(Ahead, Rise);
        bones[WalkerBones.Body].Position += shift;
        bones[WalkerBones.Body].Turn(Pitch);
        bones[WalkerBones.Chest].Turn(Arch);
        bones[WalkerBones.Chest].Scale = new Vector3(1 + (Breath * 0.018f), 1, 1);
        bones[WalkerBones.Neck].Turn(NeckPitch * NeckShare, Look * 0.25f);
        bones[WalkerBones.Nape].Turn(NeckPitch * (1 - NeckShare), Look * 0.3f);
        bones[WalkerBones.Head].Turn(HeadPitch, Look * 0.45f);
        bones[WalkerBones.Jaw].Turn(Gape);
        bones[WalkerBones.Ears].Turn(-EarsBack);
        bones[WalkerBones.Tail].Rotation = Rotations.Euler(TailLift, TailSwing, -TailSwing);
        for (var leg = 0; leg < WalkerBones.LegCount; leg++)
        {
            var limb = anatomy.LimbOf(leg);
            var carrier = limb.IsFore ? Pitch + Arch : Pitch;
            var root = anatomy.Center + shift + LegSolver.Pitched(limb.Root - anatomy.Center, carrier);
            LegSolver.Solve(limb, root, carrier, Feet?.Invoke(leg) ?? default, bones.Slice(WalkerBones.OfLeg(leg), WalkerBones.PerLeg));
        }
    }

    /// <summary>The height of the nose above the ground in this pose.</summary>
    public float NoseHeight(Anatomy anatomy)
    {
        var nape = anatomy.Joints[WalkerBones.Nape].Position;
        var chest = Pitch + Arch;
        return anatomy.Center.Y + Rise
            + LegSolver.Pitched(anatomy.NeckRoot - anatomy.Center, chest).Y
            + LegSolver.Pitched(nape - anatomy.NeckRoot, chest + (NeckPitch * NeckShare)).Y
            + LegSolver.Pitched(anatomy.HeadPivot - nape, chest + NeckPitch).Y
            + LegSolver.Pitched(anatomy.OnHead(1, 0.8f) - anatomy.HeadPivot, chest + NeckPitch + HeadPitch).Y;
    }
}
