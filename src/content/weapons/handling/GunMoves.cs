using static Tarnvale.Game.Hunt.WeaponMotions;

namespace Tarnvale.Content.Weapons;

/// <summary>A gun's two state machines: one for the hands and one for the action, with the same states and timing.</summary>
internal sealed class GunMoves
{
    private const string Draw = "Draw";
    private const string Idle = "Idle";
    private const string Throwing = "Throw";
    private const string SoundEvent = nameof(WeaponScript.PlayWeaponAudioSource);

    // Times are what the player sees: the clips are made longer by the speed at which the weapon runs them.
    private const float RaiseSeconds = 0.3f;
    private const float ScopedAfterShotSeconds = 0.36f;
    private const float LetGoPhase = 0.58f;

    // No transition blends: until a blend has ended, the weapon would still act on the state that is being left.
    private static readonly Transition[] Transitions =
    [
        new(Draw, Throwing, 0) { Trigger = Throw },
        new(Draw, Aim, 0) { When = (Aim, true) },
        new(Draw, Idle, 0) { After = 1 },
        new(Idle, Throwing, 0) { Trigger = Throw },
        new(Idle, Aim, 0) { When = (Aim, true) },
        new(Aim, Back, 0) { When = (Aim, false), After = 1 },
        new(Back, Idle, 0) { After = 1 },
        new(AimShoot, Idle, 0) { After = 1 },
        new(Reload, SecondReload, 0) { After = 1 },
        new(SecondReload, Idle, 0) { After = 1 },
        new(Throwing, Idle, 0) { After = 1 },
    ];

    private readonly GunDesign design;

    public GunMoves(GunDesign design)
    {
        this.design = design;
        var poser = new ArmPoser(design);
        var moves = Moves();
        Hands = Machine(moves, poser.PoseArms, withEvents: true);
        Action = Machine(moves, poser.PoseAction, withEvents: false);
    }

    public StateMachine Hands { get; }

    public StateMachine Action { get; }

    private float StillAimedSeconds => design.HasScope ? ScopedAfterShotSeconds : 0.16f;

    private float ShotSeconds => MathF.Max(design.Action.Seconds, StillAimedSeconds + RaiseSeconds);

    /// <summary>The phase of a shot from which the hands work the action.</summary>
    private float CycleFrom => (StillAimedSeconds + 0.1f) / ShotSeconds;

    private static StateMachine Machine(Move[] moves, Action<Posture, Span<BonePose>> pose, bool withEvents) => new(
        Array.ConvertAll(moves, move => new MotionState(move.Name,
            new MotionClip(move.Name, move.Seconds * WeaponScript.MotionSpeed, (phase, bones) => pose(move.At(phase), bones))
            {
                Loops = move.Name == Idle,
                Events = withEvents ? move.Events : [],
            })),
        Transitions);

    /// <summary>Rises from 0 to 1 between the first two phases and falls back between the last two.</summary>
    private static float Swell(float phase, float from, float full, float until, float over) =>
        Maths.SmoothStep(from, full, phase) - Maths.SmoothStep(until, over, phase);

    private static Posture Cycle(float phase) => new()
    {
        Tilted = Swell(phase, 0, 0.25f, 0.7f, 1) * 0.6f,
        Reach = Swell(phase, 0, 0.2f, 0.8f, 1),
        Open = Swell(phase, 0.2f, 0.48f, 0.52f, 0.8f),
    };

    private static Posture Load(float phase) => new()
    {
        Tilted = Swell(phase, 0, 0.2f, 0.8f, 1),
        Loading = Swell(phase, 0, 0.2f, 0.8f, 1),
        InPocket = Swell(phase, 0.2f, 0.42f, 0.48f, 0.72f),
        Kick = Swell(phase, 0.68f, 0.73f, 0.73f, 0.85f) * 0.25f,
    };

    private static Posture Toss(float phase) => new()
    {
        Lowered = Swell(phase, 0, 0.25f, 0.7f, 1) * 0.22f,
        InPocket = Swell(phase, 0, 0.22f, 0.6f, 0.7f),
        Tossing = Swell(phase, 0.26f, LetGoPhase + 0.04f, 0.66f, 1),
        HoldsCan = phase is > 0.22f and < LetGoPhase,
    };

    private Move[] Moves() =>
    [
        new(Draw, 0.45f, phase => new Posture { Lowered = (1 - phase) * (1 - phase) }),
        new(Idle, 3.6f, phase => new Posture { Breath = MathF.Sin(phase * MathF.Tau) }),
        new(Aim, RaiseSeconds, phase => new Posture { Raised = phase }, design.HasScope ? [new(0, nameof(WeaponScript.SetSRCameraFOV))] : []),
        new(Back, RaiseSeconds * 0.7f, phase => new Posture { Raised = 1 - phase }),
        new(AimShoot, ShotSeconds, Shot, ShotEvents()),
        new(Reload, 0.8f, Load, new(0, nameof(PlayerRole.ResumeThrow)), new(0, SoundEvent, WeaponSounds.Reload)),
        new(SecondReload, 0.45f, Cycle, new ClipEvent(0.15f, SoundEvent, WeaponSounds.Action)),
        new(Throwing, 0.8f, Toss, new(0, GunCues.TakeCanEvent), new(LetGoPhase, nameof(PlayerRole.OnThrowOver))),
    ];

    private Posture Shot(float phase)
    {
        var seconds = phase * ShotSeconds;
        var posture = design.Action.WorksItself
            ? new Posture { Open = Swell(seconds, 0, 0.025f, 0.03f, 0.08f) }
            : Cycle(Maths.InverseLerp(CycleFrom, 1, phase));
        return posture with
        {
            Kick = Swell(seconds, 0, 0.04f, 0.04f, 0.26f),
            Raised = 1 - Maths.InverseLerp(StillAimedSeconds, StillAimedSeconds + 0.24f, seconds),
        };
    }

    private ClipEvent[] ShotEvents()
    {
        var events = new List<ClipEvent>();

        // The weapon itself plays the hunting rifle's shot for every single shot, and flashes for everything but a volley.
        if (design.Action != GunAction.Lever)
        {
            events.Add(new ClipEvent(0, SoundEvent, WeaponSounds.Fire));
        }

        if (design.Pellets > 0)
        {
            events.Add(new ClipEvent(0, GunCues.FlashEvent));
        }

        if (!design.Action.WorksItself)
        {
            events.Add(new ClipEvent(Maths.Lerp(CycleFrom, 1, 0.18f), SoundEvent, WeaponSounds.Action));
        }

        return [.. events];
    }

    private sealed record Move(string Name, float Seconds, Func<float, Posture> At, params ClipEvent[] Events);
}
