namespace Tarnvale.Game.Core;

/// <summary>The classes of gun. SR is a sniper rifle.</summary>
public enum WeaponType
{
    Pistol,
    ShotGun,
    SMG,
    SR,
}
