using static Tarnvale.Content.Animals.Beats;
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>A bird's clips, and the state machines that play them.</summary>
internal sealed class BirdClips(BirdKind kind)
{
    private const string Fly = "fly", Hit = "hited", Fall = "fall", Dead = "grounddeath";

    /// <summary>A round of flight lasts this many beats, of which the last two are glided through.</summary>
    private const int BeatsPerRound = 7;

    /// <summary>The killing shot sets "hited" together with "fall", and "backtofly" may be left over, so the fall comes first.</summary>
    public StateMachine Hunted() => new(
        [new(Fly, Flying(), "flyspeed"), new(Hit, Flinching()), new(Fall, Tumbling()), new(Dead, Lying())],
        [
            new Transition(Transition.AnyState, Dead, 0.15f) { Trigger = Dead },
            new Transition(Fly, Fall, 0.15f) { Trigger = Fall },
            new Transition(Hit, Fall, 0.15f) { Trigger = Fall },
            new Transition(Fly, Hit, 0.06f) { Trigger = Hit },
            new Transition(Hit, Fly, 0.15f) { Trigger = "backtofly", After = 0.7f },
        ]);

    public StateMachine Shown() => new([new MotionState("show", Hovering())], []);

    /// <param name="lift">Degrees by which the arms are raised.</param>
    /// <param name="curl">Degrees by which the hands are raised further.</param>
    /// <param name="sweep">Degrees by which the hands are drawn back.</param>
    private static void Wings(Span<BonePose> bones, float lift, float curl, float sweep)
    {
        Wing(bones, 0, lift, curl, sweep);
        Wing(bones, 1, lift, curl, sweep);
    }

    private static void Wing(Span<BonePose> bones, int side, float lift, float curl, float sweep)
    {
        var sign = side == 0 ? 1 : -1;
        bones[BirdBones.Arm(side)].Turn(0, 0, sign * lift);
        bones[BirdBones.Hand(side)].Rotation = Rotations.Euler(0, 0, sign * curl) * Rotations.Euler(0, sign * sweep, 0);
    }

    private MotionClip Flying() => new("fly", BeatsPerRound / kind.Beat, (phase, bones) =>
    {
        var (beat, glide) = (phase * BeatsPerRound, Swell(phase, 0.66f, 0.74f, 0.92f, 1));
        var effort = 1 - glide;
        Wings(bones, 12 + (44 * effort * Wave(beat)) + (8 * glide), (28 * effort * Wave(beat - 0.2f)) - 10,
            12 * effort * (1 + Wave(beat + 0.25f)));
        bones[BirdBones.Body].Position += Side(0, -0.05f * effort * Wave(beat));
        bones[BirdBones.Body].Turn(-9, 0, 10 * glide * Wave(2 * phase));
        bones[BirdBones.Head].Turn(9);
        bones[BirdBones.Tail].Turn(6 * effort * Wave(beat - 0.3f));
    })
    { Loops = true };

    private static MotionClip Flinching() => new("flinch", 0.4f, (phase, bones) =>
    {
        var jolt = Pulse(phase, 0, 0.3f, 1);
        Wings(bones, 15 + (50 * jolt), 25 * Wave(2 * phase), 25 * jolt);
        bones[BirdBones.Body].Position += Side(-0.1f, -0.15f) * jolt;
        bones[BirdBones.Body].Turn(-35 * jolt, 0, 25 * jolt);
        bones[BirdBones.Head].Turn(-20 * jolt);
    });

    private static MotionClip Tumbling() => new("tumble", 0.9f, (phase, bones) =>
    {
        Wing(bones, 0, 58 + (14 * Wave(2 * phase)), 22 * Wave((2 * phase) - 0.2f), 35);
        Wing(bones, 1, 35 - (20 * Wave(2 * phase)), 30, 45);
        bones[BirdBones.Body].Position += Side(0, 0.35f);
        bones[BirdBones.Body].Rotation = Rotations.Euler(48 + (10 * Wave(phase)), 360 * phase, 25);
        bones[BirdBones.Head].Turn(22, 15 * Wave(phase));
    })
    { Loops = true };

    private MotionClip Lying() => new("lie", 0.6f, (phase, bones) =>
    {
        var (bounce, settle) = (Pulse(phase, 0.1f, 0.35f, 0.65f), Maths.SmoothStep(0.2f, 1, phase));
        Wing(bones, 0, Maths.Lerp(25, -36, settle), 10, 40);
        Wing(bones, 1, Maths.Lerp(45, -14, settle), 22, 20);
        bones[BirdBones.Body].Position += Side(0, (kind.Girth * 0.95f) + (0.1f * bounce));
        bones[BirdBones.Body].Turn(4, 0, 12);
        bones[BirdBones.Head].Turn(24 * settle, 35 * settle, 30 * settle);
        bones[BirdBones.Tail].Turn(-12 * settle);
    });

    /// <summary>Rears up on slow, high wings with its head level, which shows the breast, the face and the whole span at once.</summary>
    private MotionClip Hovering() => new("hover", 4.8f, (phase, bones) =>
    {
        var (beat, rear) = (3 * phase, kind.FlatFace ? 58 : 40);
        bones[BirdBones.Arm(0)].Turn(-6, -20);
        bones[BirdBones.Arm(1)].Turn(-6, 20);
        Wings(bones, 24 + (16 * Wave(beat)), (12 * Wave(beat - 0.2f)) - 4, 6);
        bones[BirdBones.Body].Position += Side(0, 0.55f + (kind.Tail.Length * 0.45f) - (0.035f * Wave(beat)));
        bones[BirdBones.Body].Turn(-rear);
        bones[BirdBones.Head].Rotation = Rotations.Euler(rear, 0, 0) * Rotations.Euler(0, 16 * Wave(phase), 0);
        bones[BirdBones.Tail].Turn(8 + (4 * Wave(beat - 0.3f)));
    })
    { Loops = true };
}
