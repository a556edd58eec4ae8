namespace Tarnvale.Game.Hunt;

public enum GameState
{
    /// <summary>The home screen, with the level's map and animals behind it.</summary>
    Menu = 0,

    Battle = 1,

    /// <summary>The result scene and the success panel.</summary>
    Success = 2,

    /// <summary>Out of bullets, with a revive or the rookie gun on offer.</summary>
    Fail = 3,

    None = 4,

    /// <summary>An animal has caught the player.</summary>
    Die = 5,
}
