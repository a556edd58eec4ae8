namespace Tarnvale.Game.Core;

/// <summary>Returns a pooled effect to the pool once all its particles are gone.</summary>
public sealed class RecyclePool : Component
{
    private List<ParticleEffect> particleSystems = [];

    protected override void OnStart() => particleSystems = Node.FindAllBelow<ParticleEffect>();

    protected override void OnFrame()
    {
        if (particleSystems.TrueForAll(static effect => effect.IsStopped))
        {
            Node.Active = false;
        }
    }
}
