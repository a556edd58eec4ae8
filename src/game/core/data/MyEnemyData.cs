namespace Tarnvale.Game.Core;

/// <summary>A kind of animal: a row of the animal table.</summary>
public sealed class MyEnemyData
{
    internal MyEnemyData(TableRow row)
    {
        id = row.Int(0);
        atk = row.Int(1);
        name = row.Text(2);
        chineseName = row.Text(3);
        fleeRatio = row.Int(4);
        attackRatio = row.Int(5);
        maxHp = row.Int(6);
        bird = row.Flag(7);
        describe = row.Text(8);
        englishName = row.Text(9);
        money = row.Int(10);
        big = row.Flag(11);
        foods = row.Members<Food>(12);
        baseScale = row.Float(13);
    }

    /// <summary>The kinds of food can. The save stores their values.</summary>
    public enum Food
    {
        can_fish = 0,
        can_vegetables = 1,
        can_mutton = 2,
    }

    public int id { get; }

    /// <summary>Its rank in strength: it appears in levels whose <see cref="MySceneData.atkMax"/> is at least this.</summary>
    public int atk { get; }

    /// <summary>The name of its template, and the one under which the save records it.</summary>
    public string name { get; }

    public string chineseName { get; }

    public int fleeRatio { get; }

    public int attackRatio { get; }

    public int maxHp { get; }

    public bool bird { get; }

    public string describe { get; }

    public string englishName { get; }

    /// <summary>What it pays when it dies.</summary>
    public int money { get; }

    /// <summary>Whether it may come with a big companion.</summary>
    public bool big { get; }

    /// <summary>The cans that lure it.</summary>
    public List<Food> foods { get; }

    public float baseScale { get; }
}
