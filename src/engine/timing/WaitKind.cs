/*
 * Sequence.IsDue polls the first four kinds; Step and EndOfFrame need SequenceRunner.Resume.
 */
namespace Tarnvale.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Until,
    Step,
    EndOfFrame,
}
