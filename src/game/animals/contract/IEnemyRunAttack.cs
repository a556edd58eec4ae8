namespace Tarnvale.Game.Animals;

public interface IEnemyRunAttack
{
    /// <summary>A shot has landed near a fierce animal.</summary>
    void EnemyRunAttack();
}
