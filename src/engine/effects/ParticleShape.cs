namespace Tarnvale.Engine.Effects;

public enum ParticleShape
{
    /// <summary>A hexagon, a little thinner at its rim: smoke, dust, snow.</summary>
    Puff,

    /// <summary>A disc that fades to nothing at its rim.</summary>
    Glow,

    /// <summary>A triangle: chips and confetti.</summary>
    Shard,

    /// <summary>Five points.</summary>
    Star,

    /// <summary>Four thin points.</summary>
    Sparkle,

    /// <summary>A line along the particle's way, as long as its size.</summary>
    Streak,
}
