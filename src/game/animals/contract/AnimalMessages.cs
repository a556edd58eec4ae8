namespace Tarnvale.Game.Animals;

/// <summary>What animals tell the hunt through <see cref="GameManager.SendMyMessage"/>.</summary>
public static class AnimalMessages
{
    public const string RunToAttack = "runtoattack";
    public const string CancelRunToAttack = "cancelruntoattack";

    /// <summary>Comes with the attacker's node and the attack's length in seconds.</summary>
    public const string Attack = "attack";
}
