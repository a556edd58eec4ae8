namespace Tarnvale.Content.Screens;

/// <summary>Copies another node's scale: for what must be drawn behind that node, and so cannot be its child.</summary>
public sealed class ScaleFollower(Node leader) : Component
{
    protected override void OnLateFrame() => Node.LocalScale = leader.LocalScale;
}
