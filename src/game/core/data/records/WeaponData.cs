namespace Tarnvale.Game.Core;

/// <summary>The weapon table as the shop reads it; the hunt reads it as <see cref="MyWeaponData"/>.</summary>
public sealed class WeaponData : DataModel
{
    public int Id { get; set; }

    public string? Name { get; set; }

    public int Bullet { get; set; }

    public int Power { get; set; }

    public int Money { get; set; }

    public WeaponType Type { get; set; }
}
