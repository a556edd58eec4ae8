namespace Tarnvale.Engine.Animation;

/// <summary>States and the transitions between them. It never changes, so animators may share one.</summary>
public sealed class StateMachine
{
    private readonly Dictionary<string, (MotionState State, Transition[] Exits)> states;

    /// <param name="states">The first is the one that an animator starts in.</param>
    /// <param name="transitions">Of two that could be taken, the earlier is.</param>
    public StateMachine(IReadOnlyList<MotionState> states, IReadOnlyList<Transition> transitions)
    {
        States = states;
        this.states = states.ToDictionary(state => state.Name, state => (state, transitions
            .Where(exit => exit.From == state.Name || (exit.From == Transition.AnyState && exit.To != state.Name))
            .Select(exit => exit.Leaving(state.Name))
            .ToArray()));
    }

    public IReadOnlyList<MotionState> States { get; }

    public MotionState this[string name] => states[name].State;

    public Transition[] ExitsOf(MotionState state) => states[state.Name].Exits;
}
