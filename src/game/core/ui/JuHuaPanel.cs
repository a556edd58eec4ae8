namespace Tarnvale.Game.Core;

/// <summary>The busy spinner. Activating its node shows it, and it hides itself after a while.</summary>
public sealed class JuHuaPanel : Component
{
    private const float ShownSeconds = 6;

    private static readonly Vector3 TurnPerFrame = new(0, 0, -2);

    /// <summary>The picture that turns.</summary>
    public required Node JuHua { get; init; }

    public void CloseMySelf() => Node.Active = false;

    protected override void OnEnable()
    {
        JuHua.LocalRotation = Quaternion.Identity;
        Run(CloseLater());
    }

    protected override void OnFrame() => JuHua.Turn(TurnPerFrame);

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        CloseMySelf();
    }
}
