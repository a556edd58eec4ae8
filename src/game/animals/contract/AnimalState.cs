namespace Tarnvale.Game.Animals;

/// <summary>What an animal is doing. Birds use only <see cref="wander"/> and <see cref="die"/>.</summary>
public enum AnimalState
{
    /// <summary>Idling, or walking between wander targets.</summary>
    wander = 0,

    /// <summary>Running straight away from the player.</summary>
    flee = 1,

    runtoattack = 2,

    /// <summary>Final.</summary>
    attacking = 3,

    /// <summary>Final.</summary>
    die = 4,

    /// <summary>Standing where it stopped, until it is hit.</summary>
    still = 5,

    /// <summary>Running to a wander target or a food can.</summary>
    run = 6,

    /// <summary>The instant of a hit reaction.</summary>
    attacked = 7,
}
