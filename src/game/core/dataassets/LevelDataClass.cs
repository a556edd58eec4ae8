namespace Tarnvale.Game.Core;

/// <summary>An optional resource that lists the animals of each level. The game ships none.</summary>
public sealed record LevelDataClass(List<LevelDataClass.Level> datas)
{
    public const string ResourcePath = "AssetsBundle/LevelData";

    public sealed record Level(int levelID, List<int> enemyID);
}
