namespace Tarnvale.Content.Animals;

/// <summary>
/// Paces the legs to the ground really covered: a companion is both smaller and slower than its kind, and would skate.
/// At rest each animal keeps a tempo of its own, or a herd would bow to graze as one.
/// </summary>
internal sealed class StrideKeeper(Animator animator, WalkingAgent agent, float walkSpeed, float runSpeed) : Component
{
    private static readonly float[] IdleTempos = [1, 0.72f, 1.3f, 0.85f, 1.15f];

    private float idleTempo = 1;

    protected override void OnStart() => idleTempo = Node.Parent is null ? 1 : IdleTempos[Node.SiblingIndex % IdleTempos.Length];

    // Blends keep their own length, because the rules time the agent's speed by them.
    protected override void OnFrame() => animator.Speed = animator.Transition is not null ? 1 : animator.StateName switch
    {
        WalkerStates.Idle => idleTempo,
        WalkerStates.Walk => Pace(walkSpeed),
        WalkerStates.Run => Pace(runSpeed),
        _ => 1,
    };

    private float Pace(float clipSpeed) => agent.Speed > 0 ? Math.Clamp(agent.Speed / (clipSpeed * Node.LocalScale.X), 0.5f, 1.5f) : 1;
}
