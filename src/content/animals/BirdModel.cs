namespace Tarnvale.Content.Animals;

/// <summary>A bird, ready for its rules. It flies along +z with its body around the origin, and lies dead on y = 0.</summary>
public sealed class BirdModel
{
    /// <summary>Carries the sphere, the animator and the sound source.</summary>
    public required Node Root { get; init; }

    public required Animator Animator { get; init; }

    public required SoundSource Voice { get; init; }

    public required AnimalSounds Sounds { get; init; }

    public required float FlySpeed { get; init; }

    public required float FleeSpeed { get; init; }

    /// <summary>From air speed to the animator's "flyspeed". The clip is made for <see cref="FlySpeed"/>.</summary>
    public float FlapRatio => 1 / FlySpeed;

    /// <summary>Where the health bar floats, in the root's space.</summary>
    public required Vector3 BarPosition { get; init; }
}
