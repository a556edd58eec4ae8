namespace Tarnvale.Engine.Navigation;

/// <summary>Makes a surface the one that the scene's agents walk on.</summary>
public sealed class WalkingGround(WalkableSurface surface) : Component
{
    private static readonly PerRuntime<WalkingGround?> Enlisted = new();

    /// <summary>The enabled ground, if the scene has one.</summary>
    public static WalkingGround? Current => Enlisted.Value;

    public WalkableSurface Surface { get; } = surface;

    internal PathFinder Paths { get; } = new(surface);

    internal List<WalkingAgent> Agents { get; } = [];

    protected internal override void OnEnable() => Enlisted.Value = this;

    protected internal override void OnDisable()
    {
        if (Current == this)
        {
            Enlisted.Value = null;
        }
    }
}
