namespace Tarnvale.Game.Animals;

// The driver that hands queued triggers to the animator one at a time, and keeps the agent's speed in step with the legs.
public sealed partial class GroundAniBase : IClipListener
{
    private const float CompanionSpeedFactor = 0.6f;

    private readonly List<string> Triggers = new(8);

    /// <summary>The trigger that was fired last.</summary>
    private string? nowtrigger;

    /// <summary>Between the hit clip's two events.</summary>
    private bool inAttackAni;
    private Sequence? MoveOnTriggerCR;

    /// <summary>From the agent's speed to the walk clip's.</summary>
    public required float wanderAniSpeedRatio { get; init; }

    public required float fleeAniSpeedRatio { get; init; }

    /// <summary>Triggers that the animator has not been given yet.</summary>
    public int QueuedTriggers => Triggers.Count;

    public void SetTrigger(string trigger)
    {
        Triggers.Add(trigger);
        if (trigger is not (AnimalMotions.Walk or AnimalMotions.Run))
        {
            footStepAudio.Stop();
        }
        else if (footStepSound is not null)
        {
            footStepAudio.Pitch = trigger == AnimalMotions.Run ? 2 : 1;
            footStepAudio.Play(footStepSound);
        }
    }

    public void Pause()
    {
        Log.Message("pase   " + Name);
        inAttackAni = true;
        SetSpeed(0);
    }

    public void Restart()
    {
        Log.Message("restart   " + Name);
        inAttackAni = false;
        SetSpeed(fleeSpeed);
    }

    void IClipListener.OnClipEvent(ClipEvent raised)
    {
        switch (raised.Name)
        {
            case nameof(Pause):
                Pause();
                break;
            case nameof(Restart):
                Restart();
                break;
        }
    }

    protected override void OnEnable()
    {
        SetAnimationSpeeds();
        MoveOnTriggerCR = Run(MoveOnTriggerIE());
    }

    protected override void OnDisable() => MoveOnTriggerCR?.Stop();

    private void SetAnimationSpeeds()
    {
        animator.SetFloat(AnimalMotions.WalkSpeed, wanderSpeed * wanderAniSpeedRatio);
        animator.SetFloat(AnimalMotions.RunSpeed, fleeSpeed * fleeAniSpeedRatio);
    }

    private IEnumerable<Wait> MoveOnTriggerIE()
    {
        while (true)
        {
            if (Triggers.Count == 0 || inAttackAni || animator.Transition is not null)
            {
                SetSpeed(BlendedSpeed());
                yield return Wait.Step;
                continue;
            }

            SetSpeed(SettledSpeed());
            yield return Wait.EndOfFrame;
            yield return Wait.Step;
            var fired = FireNextTrigger();
            while (fired && (nowtrigger == AnimalMotions.Attacked ? !inAttackAni : animator.Transition is null))
            {
                yield return Wait.Step;
            }
        }
    }

    /// <summary>False when the trigger is dropped, because the animator is in its state already.</summary>
    private bool FireNextTrigger()
    {
        foreach (var stale in AnimalMotions.WalkerTriggers)
        {
            animator.ResetTrigger(stale);
        }

        var trigger = Triggers[0];
        Triggers.RemoveAt(0);
        if (animator.StateName == trigger)
        {
            return false;
        }

        animator.SetTrigger(nowtrigger = trigger);
        return true;
    }

    private float? SettledSpeed() => nowtrigger switch
    {
        AnimalMotions.Run => fleeSpeed,
        AnimalMotions.Walk => wanderSpeed,
        AnimalMotions.Idle => 0,
        _ => null,
    };

    private float? BlendedSpeed() => animator.Transition?.Name switch
    {
        "Base Layer.idel -> Base Layer.walk" => Maths.Lerp(0, wanderSpeed, animator.TransitionTime),
        "Base Layer.idel -> Base Layer.run" => Maths.Lerp(0, fleeSpeed, animator.TransitionTime),
        "Base Layer.walk -> Base Layer.run" => Maths.Lerp(wanderSpeed, fleeSpeed, animator.TransitionTime),
        "Base Layer.run -> Base Layer.walk" => Maths.Lerp(fleeSpeed, wanderSpeed, animator.TransitionTime),
        "Base Layer.walk -> Base Layer.idel" => Maths.Lerp(wanderSpeed, 0, animator.TransitionTime),
        _ => null,
    };

    /// <summary>Null leaves the speed as it is, so a companion's factor is never applied to it twice.</summary>
    private void SetSpeed(float? fullSize) => agent.Speed = fullSize * (isSmall ? CompanionSpeedFactor : 1) ?? agent.Speed;
}
