namespace Tarnvale.Game.Core;

/// <summary>An optional resource of Chinese texts. The game ships none.</summary>
public sealed record GameDB(string[] strTableCN)
{
    public const string ResourcePath = "AssetsBundle/Data";
}
