/*
 * Gives Tween its typed value; the start is kept, so Restart returns to it.
 */
namespace Tarnvale.Engine.Timing;

internal sealed class ValueTween<T>(Node target, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> mix)
    : Tween(target, seconds)
    where T : struct
{
    private T start;

    protected override void TakeStartValue() => start = get();

    /// <summary>
    /// At exactly 1 the goal itself is set, free of rounding from the mix.
    /// </summary>
    protected override void Apply(float amount) => set(amount == 1 ? goal : mix(start, goal, amount));
}
