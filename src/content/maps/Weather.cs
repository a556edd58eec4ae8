namespace Tarnvale.Content.Maps;

/// <summary>What falls or floats through the air in front of the stand.</summary>
internal static class Weather
{
    private const float WarmUpStep = 0.25f;

    /// <summary>Adds an endless effect that is already in full flow when the scene opens.</summary>
    public static void Add(Node parent, Vector3 position, ParticleStyle style, Material? material = null)
    {
        var node = parent.AddChild("weather", position);
        var effect = node.Add(new ParticleEffect(style with { Duration = float.PositiveInfinity }) { PlaysOnEnable = true });
        effect.Material = material ?? effect.Material;
        node.Add(new WarmUp(effect, style.Life.Max));
    }

    private sealed class WarmUp(ParticleEffect effect, float seconds) : Component
    {
        protected override void OnStart()
        {
            for (var run = 0f; run < seconds; run += WarmUpStep)
            {
                effect.Advance(WarmUpStep);
            }
        }
    }
}
