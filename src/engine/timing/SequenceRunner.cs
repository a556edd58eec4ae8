/*
 * Keeps the started sequences and advances them in two ways: Resume by kind of wait alone,
 * ResumeDue by the clocks. Stopped sequences stay listed, and counted, until ResumeDue removes
 * them at its end.
 */
namespace Tarnvale.Engine.Timing;

/// <summary>Resumes sequences in the order in which they were started, each at most once per pass.</summary>
internal sealed class SequenceRunner(GameTime time)
{
    private readonly List<Sequence> running = [];

    public int Count => running.Count;

    public Sequence Start(Component owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        var sequence = new Sequence(owner, steps, outlivesDeactivation);
        // The caller still gets a sequence, already ended and with none of its steps run.
        if (owner.IsDestroyed || !(outlivesDeactivation || owner.Node.IsActiveInWorld))
        {
            sequence.Stop();
            return sequence;
        }

        // Listed before its first steps run, so that sequences started by those steps come after
        // it.
        running.Add(sequence);
        owner.HasSequences = true;
        sequence.Advance(time);
        return sequence;
    }

    public void Stop(Component owner, bool timersToo)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner && (timersToo || !sequence.OutlivesDeactivation))
            {
                sequence.Stop();
            }
        }
    }

    public void Resume(WaitKind kind)
    {
        // The count is fixed beforehand: a resumed sequence may start others, which are appended
        // and left for a later pass. A foreach would throw when the list grew.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true } sequence && sequence.Waiting == kind)
            {
                sequence.Advance(time);
            }
        }
    }

    public void ResumeDue()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { IsRunning: true } sequence && sequence.IsDue(time))
            {
                sequence.Advance(time);
            }
        }

        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
