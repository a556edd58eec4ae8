/*
 * Steps through an iterator of waits. Each Advance runs it to its next yield and notes the frame
 * and due time, which IsDue later compares with the clocks. Stopping only clears a flag;
 * SequenceRunner drops the sequence afterwards.
 */
namespace Tarnvale.Engine.Timing;

/// <summary>A running timed sequence or timer, as started by <see cref="Component.Run"/> or <see cref="Component.After"/>.</summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long frame;

    internal Sequence(Component owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        Owner = owner;
        OutlivesDeactivation = outlivesDeactivation;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool OutlivesDeactivation { get; }

    internal WaitKind Waiting => wait.Kind;

    /// <summary>Ends the sequence without its remaining steps. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(GameTime time)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            frame = time.Frame;
            // Seconds(0.5) yielded at game time 2 is due at 2.499999, so that rounding in the
            // summed clock does not cost another frame.
            due = (wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now) + wait.Duration - GameTime.Tolerance;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// The frame test comes first, so even Seconds(0) waits for a later frame. Step and EndOfFrame
    /// are never due here; SequenceRunner.Resume advances them by kind.
    /// </summary>
    internal bool IsDue(GameTime time) => time.Frame > frame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => time.Now >= due,
        WaitKind.RealSeconds => time.RealNow >= due,
        WaitKind.Until => ConditionHolds(),
        _ => false,
    };

    /// <summary>
    /// A condition that throws ends the sequence and counts as not met.
    /// </summary>
    private bool ConditionHolds()
    {
        try
        {
            return wait.Condition!();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
