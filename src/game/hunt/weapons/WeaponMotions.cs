namespace Tarnvale.Game.Hunt;

/// <summary>The names that both state machines of a weapon must offer.</summary>
public static class WeaponMotions
{
    /// <summary>Both the bool that raises the gun and the state that it leads to.</summary>
    public const string Aim = "Aim";

    public const string AimShoot = "AimShoot";
    public const string Back = "Back";
    public const string Reload = "Reload";
    public const string SecondReload = "Reload 0";

    /// <summary>A trigger.</summary>
    public const string Throw = "throw";
}
