using static Tarnvale.Content.Animals.Beats;

namespace Tarnvale.Content.Animals;

/// <summary>A kind's clips, all worked out from its anatomy.</summary>
internal sealed class WalkerClips(Anatomy anatomy)
{
    private const float IdleSeconds = 9;
    private const float FlinchSeconds = 0.5f;
    private const float DeepestStoop = 105;
    private const float GrassHeight = 0.07f;

    /// <summary>How far a grazing animal tips its chest down, and how steeply it then points its head.</summary>
    private const float GrazingTip = 7, GrazingHead = 62;

    /// <summary>How far each foot stands ahead of square, by the leg's length, so that all four show from the side.</summary>
    private static readonly float[] Stance = [-0.06f, 0.12f, -0.09f, 0.2f];

    private WalkerKind Kind => anatomy.Kind;

    /// <summary>From 0 to 1, how much neck there is to stretch out when moving.</summary>
    private float LongNeck => Kind.Hops ? 0 : anatomy.Upright;

    /// <summary>Looks about, grazes or sniffs the ground, and looks up again.</summary>
    public MotionClip Idle()
    {
        var stoop = 0f;
        while (stoop < DeepestStoop && Resting(0, grazing: 1, stoop, look: 0).NoseHeight(anatomy) > GrassHeight)
        {
            stoop++;
        }

        return Looping("idle", IdleSeconds, phase => Resting(
            phase,
            grazing: Swell(phase, 0.27f, 0.39f, 0.66f, 0.76f),
            stoop,
            look: (32 * Swell(phase, 0.03f, 0.09f, 0.18f, 0.26f)) - (38 * Swell(phase, 0.77f, 0.83f, 0.92f, 1))));
    }

    /// <summary>Stands tall and looks about, for a viewer.</summary>
    public MotionClip Show() => Looping("show", IdleSeconds, phase =>
        Resting(phase, 0, 0, 24 * (Swell(phase, 0.1f, 0.2f, 0.35f, 0.47f) - Swell(phase, 0.58f, 0.68f, 0.83f, 0.95f))));

    public MotionClip Walk()
    {
        var gait = Gait.Walk(anatomy);
        return Kind.Hops ? Leaping("walk", gait, 0.7f) : Looping("walk", gait.Seconds, phase => new Posture
        {
            Rise = -0.018f - (0.008f * Wave((2 * phase) + 0.15f)),
            Pitch = 0.8f * Wave(2 * phase),
            NeckPitch = 3 + (9 * LongNeck) + (2.5f * Wave((2 * phase) - 0.3f)),
            HeadPitch = -3 - (7 * LongNeck),
            Look = 3 * Wave(phase),
            TailSwing = 9 * Wave(phase - 0.2f),
            Feet = leg => gait.StepOf(leg, phase),
        });
    }

    public MotionClip Gallop() => Leaping("gallop", Gait.Gallop(anatomy), 1);

    /// <summary>The rules hold the animal still from the first event to the second.</summary>
    public MotionClip Flinch() => new("flinch", FlinchSeconds, (phase, bones) =>
    {
        var (jolt, duck) = (Pulse(phase, 0, 0.3f, 0.75f), Swell(phase, 0.1f, 0.45f, 0.7f, 1));
        new Posture
        {
            Rise = -0.09f * duck,
            Ahead = -0.08f * duck,
            Pitch = -7 * jolt,
            Arch = 6 * duck,
            NeckPitch = -20 * jolt,
            HeadPitch = -18 * jolt,
            Look = 28 * duck,
            Gape = 24 * jolt,
            EarsBack = 40 * duck,
            TailLift = 30 * jolt,
            Feet = leg => leg == 0 ? new Step(0.05f * jolt, 0.12f * jolt, jolt) : default,
        }.Apply(anatomy, bones);
    })
    {
        Events = [new ClipEvent(0.04f, WalkerStates.PauseEvent), new ClipEvent(0.8f, WalkerStates.RestartEvent)],
    };

    /// <summary>A hunter rears and strikes with its paws; the others drive in with the head low and toss it.</summary>
    public MotionClip Lunge() => Looping("lunge", 1, phase =>
    {
        var (gather, strike) = (Pulse(phase, 0, 0.14f, 0.34f), Swell(phase, 0.1f, 0.38f, 0.48f, 0.9f));
        var rear = (Kind.Head.Hunter ? 30 : 13) * strike;
        var rise = MathF.Sin(rear * Maths.DegreesToRadians) * -anatomy.Hind.Root.Z;
        var butt = Kind.Head.Hunter ? 0 : Swell(phase, 0, 0.16f, 0.34f, 0.56f);
        return new Posture
        {
            Rise = (rise * 0.8f) - (0.08f * gather),
            Ahead = (0.16f * strike) - (0.06f * gather),
            Pitch = -rear,
            NeckPitch = (rear * 0.6f) + (butt * (14 + (40 * LongNeck))),
            HeadPitch = (butt * 12) - (6 * strike),
            Gape = 12 + (24 * strike),
            EarsBack = 35 * strike,
            TailLift = 45 * strike,
            Feet = leg => WalkerBones.IsFore(leg)
                ? new Step(strike * (0.34f + (0.14f * leg)), (rise * 2) + (strike * (0.24f - (0.1f * leg))), strike * 0.6f)
                : default,
        };
    });

    /// <summary>The legs give way, and the animal keels over onto its left side, soon enough for the bullet's camera to see it go.</summary>
    public MotionClip Fall() => new("fall", 0.72f, (phase, bones) =>
    {
        var (buckle, limp) = (Maths.SmoothStep(0.05f, 0.4f, phase), Maths.SmoothStep(0.5f, 0.85f, phase));
        var sag = Kind.Torso.Brisket * 0.3f * buckle * (1 - (0.7f * limp));
        var toss = Pulse(phase, 0, 0.18f, 0.5f);
        new Posture
        {
            Rise = -sag,
            NeckPitch = (-16 * toss) + (limp * (6 + (28 * LongNeck))),
            HeadPitch = (-12 * toss) - (24 * limp),
            EarsBack = 30 * buckle,
            Feet = leg => new Step(limp * (leg % 2 == 0 ? 0.16f : -0.1f), 0, limp * (leg % 2 == 0 ? 0.6f : 0.2f)),
        }.Apply(anatomy, bones);
        KeelOver(MathF.Pow(Maths.InverseLerp(0.04f, 0.62f, phase), 2) - (0.06f * Pulse(phase, 0.62f, 0.7f, 0.82f)), bones);
    });

    private void KeelOver(float share, Span<BonePose> bones)
    {
        const float Lying = 86;
        var (sin, cos) = MathF.SinCos(share * Lying * Maths.DegreesToRadians);
        ref var body = ref bones[WalkerBones.Body];

        // It tips over its feet, which slip a little from under it, until it rests on its ribs.
        var height = (body.Position.Y * cos * Maths.Lerp(0.6f, 1, cos)) + (Kind.Torso.Chest * sin);
        body.Position = new Vector3(-0.2f * share, height, body.Position.Z);
        body.Rotation = Rotations.Euler(0, 0, share * Lying);

        // The upper legs sink onto the lower ones, and tall headgear props the head up.
        bones[WalkerBones.OfLeg(0)].Rotation = Rotations.Euler(0, 0, -9 * share) * bones[WalkerBones.OfLeg(0)].Rotation;
        bones[WalkerBones.OfLeg(2)].Rotation = Rotations.Euler(0, 0, -9 * share) * bones[WalkerBones.OfLeg(2)].Rotation;
        bones[WalkerBones.Neck].Turn(0, -9 * share);
        bones[WalkerBones.Head].Turn(0, 0, -60 * Kind.Headroom * share);
        bones[WalkerBones.Tail].Turn(0, 14 * share);
    }

    private Posture Resting(float phase, float grazing, float stoop, float look) => new()
    {
        Rise = (0.003f * Wave(4 * phase)) - (0.025f * grazing),
        Pitch = 3 * grazing,
        Arch = (GrazingTip - 3) * grazing,
        Breath = Wave(4 * phase),
        NeckPitch = (stoop * grazing) + Wave(4 * phase),
        HeadPitch = grazing * (GrazingHead - Kind.Head.Pitch - GrazingTip - stoop + (3 * Wave(18 * phase))),
        Look = look,
        EarsBack = 24 * (Pulse(phase, 0.12f, 0.135f, 0.16f) + Pulse(phase, 0.52f, 0.535f, 0.56f) + Pulse(phase, 0.86f, 0.875f, 0.9f)),
        TailSwing = (5 * Wave(3 * phase)) + (16 * Wave(12 * phase) * Pulse(phase, 0.4f, 0.5f, 0.62f)),
        Feet = leg => new Step(Kind.Hops ? 0 : Stance[leg] * Kind.Torso.Brisket, 0, 0),
    };

    /// <summary>The hind legs drive the body up and stretch it out; the forelegs catch it and the back gathers.</summary>
    private MotionClip Leaping(string name, Gait gait, float vigour) => Looping(name, gait.Seconds, phase =>
    {
        var (pitch, arch) = (-7 * vigour * Wave(phase + 0.08f), 9 * vigour * Wave(phase - 0.62f));
        var stretch = vigour * (4 + (24 * LongNeck));
        return new Posture
        {
            Rise = Kind.Hops
                ? 0.02f + (0.09f * Wave((2 * phase) - 0.55f)) + (0.05f * Wave(phase - 0.15f))
                : -0.03f + (0.035f * Wave(phase - 0.62f)),
            Pitch = pitch - (arch / 2),
            Arch = arch,
            NeckPitch = stretch - (0.5f * (pitch + arch)),
            HeadPitch = -stretch - (6 * vigour),
            Gape = 15 + (4 * Wave(phase)),
            EarsBack = vigour * (28 + (8 * Wave(phase - 0.3f))),
            TailLift = vigour * ((Math.Max(Kind.Tail.Droop, 0) * 0.65f) + (12 * Wave(phase - 0.35f))),
            Feet = leg => gait.StepOf(leg, phase),
        };
    });

    private MotionClip Looping(string name, float seconds, Func<float, Posture> posture) =>
        new(name, seconds, (phase, bones) => posture(phase).Apply(anatomy, bones)) { Loops = true };
}
