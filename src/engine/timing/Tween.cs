namespace Tarnvale.Engine.Timing;

/// <summary>
/// Moves a value to a goal over time. It takes its start value when it first advances, ignores whether its target is
/// active, dies silently with it, and does not cancel another tween on the same value.
/// </summary>
public abstract class Tween(Node target, float seconds)
{
    private Ease ease = Ease.QuadOut;
    private float delay;
    private double elapsed;
    private bool realTime;
    private bool backAndForth;
    private bool begun;
    private Action? onUpdate;
    private Action? onComplete;

    public Node Target { get; } = target;

    public bool IsRunning { get; private set; } = true;

    internal bool IsListed { get; set; }

    public Tween Eased(Ease easing) => Set(ref ease, easing);

    public Tween Delayed(float delaySeconds) => Set(ref delay, delaySeconds);

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Goes to the goal and back, for ever.</summary>
    public Tween BackAndForth() => Set(ref backAndForth, true);

    /// <summary>Runs after every change of the value.</summary>
    public Tween OnUpdate(Action action) => Set(ref onUpdate, action);

    /// <summary>Runs when the goal is reached, and not when the tween is killed.</summary>
    public Tween Then(Action action) => Set(ref onComplete, action);

    /// <summary>Leaves the value where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Runs again from the start value that it first took, also after it has ended.</summary>
    public void Restart()
    {
        elapsed = 0;
        IsRunning = true;
        if (begun)
        {
            Apply(0);
        }

        Target.Runtime.Tweens.Add(this);
    }

    internal void Advance(GameTime time)
    {
        if (Target.IsDestroyed)
        {
            Kill();
            return;
        }

        var delta = realTime ? time.RealDelta : time.Delta;
        elapsed += delta;
        var played = elapsed - delay;
        if (played < 0 || (delta == 0 && seconds > 0))
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            TakeStartValue();
        }

        var done = !backAndForth && played >= seconds - GameTime.Tolerance;
        var progress = done ? 1 : (float)(played / seconds);
        IsRunning = !done;
        Apply(ease.At(backAndForth ? 1 - MathF.Abs((progress % 2) - 1) : progress));
        onUpdate?.Invoke();
        if (done)
        {
            onComplete?.Invoke();
        }
    }

    protected abstract void TakeStartValue();

    /// <param name="amount">0 at the start value and 1 at the goal; some easings overshoot.</param>
    protected abstract void Apply(float amount);

    private Tween Set<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
