namespace Tarnvale.Content.Animals;

/// <summary>A walking animal, ready for its rules. It faces +z with its feet at y = 0.</summary>
public sealed class WalkerModel
{
    /// <summary>Carries the body's capsule, the animator, the agent and both sound sources.</summary>
    public required Node Root { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Disabled until the animal has been placed.</summary>
    public required WalkingAgent Agent { get; init; }

    public required SoundSource Footsteps { get; init; }

    public required SoundSource Voice { get; init; }

    public required AnimalSounds Sounds { get; init; }

    public required float WalkSpeed { get; init; }

    public required float RunSpeed { get; init; }

    /// <summary>From ground speed to the animator's "walkspeed". The clip is made for <see cref="WalkSpeed"/>.</summary>
    public float WalkRatio => 1 / WalkSpeed;

    /// <summary>From ground speed to the animator's "runspeed". The clip is made for <see cref="RunSpeed"/>.</summary>
    public float RunRatio => 1 / RunSpeed;

    /// <summary>Where the health bar floats, in the root's space.</summary>
    public required Vector3 BarPosition { get; init; }
}
