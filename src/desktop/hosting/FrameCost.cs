namespace Tarnvale.Desktop;

/// <summary>What one frame took, without any wait for the frame cap.</summary>
/// <param name="Update">Everything but drawing.</param>
/// <param name="Draw">Drawing and showing the picture.</param>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Draw)
{
    public TimeSpan Total => Update + Draw;
}
