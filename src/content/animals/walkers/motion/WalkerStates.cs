namespace Tarnvale.Content.Animals;

/// <summary>The state machine that the rules drive. Each state has a trigger of its own name, which leads to it from every other.</summary>
internal static class WalkerStates
{
    public const string Idle = "idel";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string PauseEvent = "Pause";
    public const string RestartEvent = "Restart";

    private const float BlendSeconds = 0.2f;

    public static StateMachine Build(WalkerClips clips)
    {
        MotionState[] states =
        [
            new(Idle, clips.Idle()),
            new(Walk, clips.Walk(), "walkspeed"),
            new(Run, clips.Gallop(), "runspeed"),
            new("attacked", clips.Flinch()),
            new("attack", clips.Lunge()),
            new("die", clips.Fall()),
        ];
        return new StateMachine(states, [.. states.Select(state =>
            new Transition(Transition.AnyState, state.Name, BlendSeconds) { Trigger = state.Name })]);
    }
}
