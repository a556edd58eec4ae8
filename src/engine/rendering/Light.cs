namespace Tarnvale.Engine.Rendering;

/// <summary>The scene's sun, sky light and fog, while it is enabled.</summary>
public sealed class Light(Lighting lighting) : Component
{
    public Lighting Lighting { get; } = lighting;

    protected internal override void OnEnable() => Runtime.Rendering.Lights.Add(this);

    protected internal override void OnDisable() => Runtime.Rendering.Lights.Remove(this);
}
