/*
 * Holds the strings shared between code and an animal's state machine. Spellings such as "idel"
 * and "hited" are part of that contract, so a change here must be matched in the state machine.
 */
namespace Tarnvale.Game.Animals;

/// <summary>The names that an animal's state machine must offer. A walker's states are named like its triggers.</summary>
public static class AnimalMotions
{
    public const string Idle = "idel";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Die = "die";
    public const string Attack = "attack";
    public const string Attacked = "attacked";
    public const string WalkSpeed = "walkspeed";
    public const string RunSpeed = "runspeed";

    public const string Fly = "fly";
    public const string Hit = "hited";
    public const string BackToFly = "backtofly";
    public const string Fall = "fall";
    public const string GroundDeath = "grounddeath";
    public const string FlySpeed = "flyspeed";

    /// <summary>
    /// Leaves out walkspeed and runspeed, which are not among the triggers, and the flying names.
    /// </summary>
    private static readonly string[] Walker = [Idle, Walk, Run, Die, Attack, Attacked];

    public static ReadOnlySpan<string> WalkerTriggers => Walker;
}
