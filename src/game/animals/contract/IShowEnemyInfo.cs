namespace Tarnvale.Game.Animals;

public interface IShowEnemyInfo
{
    /// <summary>The scope's caption: the name in capitals, a line feed, and the money.</summary>
    string GetInfo();
}
