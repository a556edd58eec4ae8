namespace Tarnvale.Engine.Animation;

/// <summary>
/// Runs a state machine and poses bones with its clips. Commands take effect in the animators' own pass, so the rest of
/// the per-frame hooks still see the old state. During a transition the current state is the one being left.
/// </summary>
public sealed class Animator : Component
{
    private readonly Node[] bones;
    private readonly BonePose[] rest;
    private readonly HashSet<string> triggers = new(8);
    private readonly Dictionary<string, bool> bools = [];
    private readonly Dictionary<string, float> floats = [];
    private Playing current;
    private Playing next;
    private Playing? requested;
    private float transitionSeconds;

    /// <param name="machine">What it plays.</param>
    /// <param name="bones">Their present local transforms are the rest pose.</param>
    public Animator(StateMachine machine, IEnumerable<Node> bones)
    {
        Machine = machine;
        this.bones = [.. bones];
        rest = Array.ConvertAll(this.bones, BonePose.Of);
        current = new Playing(machine.States[0], 0);
    }

    public StateMachine Machine { get; }

    public float Speed { get; set; } = 1;

    public string StateName => current.State.Name;

    /// <summary>The current state's progress in clip lengths; it keeps counting past 1.</summary>
    public float NormalizedTime => current.Time;

    /// <summary>Seconds that one run of the current state takes at its present speed.</summary>
    public float StateLength => SpeedOf(current.State) is > 0 and var speed ? current.State.Clip.Length / speed : current.State.Clip.Length;

    /// <summary>The running transition, or null.</summary>
    public Transition? Transition { get; private set; }

    /// <summary>The running transition's progress, from 0 to 1.</summary>
    public float TransitionTime => Transition is null ? 0 : Maths.InverseLerp(0, Transition.Seconds, transitionSeconds);

    internal override Pass FramePass => Pass.Animators;

    public void SetBool(string name, bool value) => bools[name] = value;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>The trigger stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps to a state without blending.</summary>
    public void Play(string state, float normalizedTime = 0) => requested = new Playing(Machine[state], normalizedTime);

    /// <summary>Moves on by that much time and poses the bones, as every frame does.</summary>
    public void Advance(float seconds)
    {
        if (requested is { } jump)
        {
            (current, Transition, requested) = (jump, null, null);
        }

        if (Transition is null)
        {
            BeginDueTransition();
        }

        Advance(ref current, seconds);
        if (Transition is not null)
        {
            Advance(ref next, seconds);
            transitionSeconds += seconds * Speed;
            if (transitionSeconds >= Transition.Seconds)
            {
                (current, Transition) = (next, null);
            }
        }

        PoseBones();
    }

    /// <summary>Samples every state's clip that has not been, on any thread. Animators that share the clips need not do it again.</summary>
    public void SampleClips()
    {
        foreach (var state in Machine.States)
        {
            state.Clip.KeysFor(rest);
        }
    }

    /// <summary>
    /// Clips are sampled as the animator is made, as the host's background work, and not in the frame in which a whole
    /// herd first takes fright. Each is sampled ahead once, by the first animator to claim it; one that a frame needs before
    /// then is sampled in that frame.
    /// </summary>
    protected internal override void OnCreate()
    {
        var claimed = new List<MotionClip>();
        foreach (var state in Machine.States)
        {
            if (!state.Clip.IsSampled && state.Clip.ClaimSampling())
            {
                claimed.Add(state.Clip);
            }
        }

        if (claimed.Count > 0)
        {
            _ = Runtime.Host.RunInBackground(() => Guard.Run(() => claimed.ForEach(clip => clip.KeysFor(rest))));
        }
    }

    protected internal override void OnFrame() => Advance(Time.Delta);

    private float SpeedOf(MotionState state) =>
        Speed * (state.SpeedParameter is not null && floats.TryGetValue(state.SpeedParameter, out var factor) ? factor : 1);

    private void BeginDueTransition()
    {
        foreach (var exit in Machine.ExitsOf(current.State))
        {
            if (current.Time >= exit.After
                && (exit.When is not { } when || bools.GetValueOrDefault(when.Name) == when.Value)
                && (exit.Trigger is null || triggers.Remove(exit.Trigger)))
            {
                (Transition, transitionSeconds, next) = (exit, 0, new Playing(Machine[exit.To], 0));
                return;
            }
        }
    }

    private void Advance(ref Playing playing, float seconds)
    {
        var clip = playing.State.Clip;
        var from = playing.Time;
        playing.Time += seconds * SpeedOf(playing.State) / clip.Length;
        for (var run = clip.Loops ? (int)from : 0; run <= (clip.Loops ? playing.Time : 0); run++)
        {
            foreach (var raised in clip.Events)
            {
                if (run + raised.Phase >= from && run + raised.Phase < playing.Time)
                {
                    Raise(raised);
                }
            }
        }
    }

    private void Raise(ClipEvent raised)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IClipListener listener)
            {
                Guard.Run((Listener: listener, Event: raised), static call => call.Listener.OnClipEvent(call.Event));
            }
        }
    }

    private void PoseBones()
    {
        Span<BonePose> poses = stackalloc BonePose[bones.Length];
        current.State.Clip.Sample(current.Time, rest, poses);
        if (Transition is not null)
        {
            Span<BonePose> coming = stackalloc BonePose[bones.Length];
            next.State.Clip.Sample(next.Time, rest, coming);
            for (var i = 0; i < poses.Length; i++)
            {
                poses[i] = BonePose.Lerp(poses[i], coming[i], TransitionTime);
            }
        }

        for (var i = 0; i < poses.Length; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = poses[i];
        }
    }

    private record struct Playing(MotionState State, float Time);
}
