namespace Tarnvale.Game.Core;

/// <summary>A gun: a row of the weapon table.</summary>
public sealed class MyWeaponData
{
    internal MyWeaponData(TableRow row)
    {
        id = row.Int(0);
        name = row.Text(1);
        bulletCount = row.Int(2);
        power = row.Float(3);
        money = row.Int(4);
        Class = (WeaponType)row.As(typeof(WeaponType), 5);
        influenceLength = row.Float(6);
        prefab_name = row.Text(7);
    }

    public int id { get; }

    public string name { get; }

    /// <summary>The magazine's size.</summary>
    public int bulletCount { get; }

    public float power { get; }

    /// <summary>The price.</summary>
    public int money { get; }

    public WeaponType Class { get; }

    /// <summary>The <see cref="Class"/> as the table writes it.</summary>
    public string Type => Class.ToString();

    /// <summary>The radius within which a shot disturbs animals.</summary>
    public float influenceLength { get; }

    public string prefab_name { get; }
}
