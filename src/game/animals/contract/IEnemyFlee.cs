namespace Tarnvale.Game.Animals;

public interface IEnemyFlee
{
    /// <summary>A shot has landed near a timid animal.</summary>
    void EnemyFlee();
}
