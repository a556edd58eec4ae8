namespace Tarnvale.Content.Animals;

/// <summary>Paces the legs to the ground really covered. A companion is both smaller and slower than its kind, and would skate.</summary>
internal sealed class StrideKeeper(Animator animator, WalkingAgent agent, float walkSpeed, float runSpeed) : Component
{
    protected override void OnFrame()
    {
        var clipSpeed = animator.StateName switch
        {
            WalkerStates.Walk => walkSpeed,
            WalkerStates.Run => runSpeed,
            _ => 0,
        };
        var striding = clipSpeed > 0 && agent.Speed > 0 && animator.Transition is null;
        animator.Speed = striding ? Math.Clamp(agent.Speed / (clipSpeed * Node.LocalScale.X), 0.5f, 1.5f) : 1;
    }
}
