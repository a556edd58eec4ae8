namespace Tarnvale.Game.Core;

/// <summary>The animal table by header name; the hunt reads it as <see cref="MyEnemyData"/>.</summary>
public sealed class EnemyData : DataModel
{
    public int EnemyID { get; set; }

    public int ATK { get; set; }

    public string? Name { get; set; }

    public string? Des { get; set; }

    public int FleepRatio { get; set; }

    public int Hp { get; set; }

    public int AtkRatio { get; set; }
}
