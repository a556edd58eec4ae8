namespace Tarnvale.Game.Hunt;

/// <summary>The kinds of sound that a weapon makes. Each clip is named after the weapon's <see cref="EWeaponName"/>.</summary>
public static class WeaponSounds
{
    public const int Fire = 0;
    public const int Reload = 1;

    /// <summary>The bolt or the pump.</summary>
    public const int Action = 2;

    public const int Aim = 3;

    /// <summary>The shot that every pistol and sniper rifle shares.</summary>
    public const int SingleShot = 4;

    /// <summary>Null when the weapon has no such sound.</summary>
    public static AudioType? Find(int weaponId, int kind)
    {
        var weapon = Enum.GetName((EWeaponName)weaponId);
        var name = kind switch
        {
            Reload => weapon + "_换弹",
            Action => weapon + "_上膛",
            Aim => weapon + "_瞄准",
            SingleShot => nameof(EWeaponName.猎枪),
            _ => weapon,
        };
        return Enum.TryParse<AudioType>(name, out var sound) ? sound : null;
    }
}
