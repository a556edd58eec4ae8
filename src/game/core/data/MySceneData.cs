namespace Tarnvale.Game.Core;

/// <summary>A level: a row of the level table, or one derived from an earlier level.</summary>
public sealed class MySceneData
{
    private const int TableRateLevel = 5;
    private const int DerivedRateLevel = 10;
    private const int MostAtkRatio = 100;
    private const int MostAnimals = 15;
    private const float FarthestDistance = 80;

    internal MySceneData(TableRow row)
    {
        id = row.Int(0);
        atkMax = row.Int(1);
        count = row.Int(2);
        atkRatio = row.Int(3);
        dir = row.Float(4);
        TrophyLevel = row.Int(5);
        Scene = row.Int(6);
        pointIndex = row.Int(7);
        scorepercent = row.Float(8);
        RateLevel = TableRateLevel;
    }

    /// <summary>A level past the table's end: an earlier one made a little harder, without its trophy.</summary>
    internal MySceneData(int level, MySceneData source)
    {
        id = level;
        atkMax = source.atkMax + 10;
        count = Math.Min(source.count + 1, MostAnimals);
        atkRatio = Math.Min(source.atkRatio + 3, MostAtkRatio);
        dir = Math.Min(source.dir + 5, FarthestDistance);
        Scene = source.Scene;
        pointIndex = source.pointIndex;
        scorepercent = 1;
        RateLevel = DerivedRateLevel;
    }

    public int id { get; }

    /// <summary>The highest <see cref="MyEnemyData.atk"/> that the level admits.</summary>
    public int atkMax { get; }

    /// <summary>How many animals are placed.</summary>
    public int count { get; }

    public int atkRatio { get; }

    /// <summary>How far from the player the animals are placed.</summary>
    public float dir { get; }

    /// <summary>The trophy that the level can win; 0 for none.</summary>
    public int TrophyLevel { get; }

    public int Scene { get; }

    public int pointIndex { get; }

    /// <summary>Scales the score that is needed to pass.</summary>
    public float scorepercent { get; }

    /// <summary>Level 1's value is the level after which the player is asked for a rating.</summary>
    public int RateLevel { get; }
}
