namespace Tarnvale.Game.Core;

/// <summary>The member whose value is a weapon's id names that weapon's sounds. The last is the hunting rifle.</summary>
public enum EWeaponName
{
    SR01,
    SR02,
    SR03,
    SR04,
    SR05,
    SR06,
    SR07,
    ShotGun01,
    ShotGun02,
    ShotGun03,
    ShotGun04,
    ShotGun05,
    猎枪,
}
