namespace Tarnvale.Engine.Ui;

/// <summary>A component that works on its node's rectangle, and gives the node one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect { get; private set; } = null!;

    /// <summary>Real seconds that this frame lasts: the interface answers the player whatever the time scale.</summary>
    private protected float UiDelta => MathF.Min(Time.RealDelta, GameTime.LongestFrame);

    internal override void OnPlaced() => Rect ??= Node.Rect;
}
