namespace Tarnvale.Game.Animals;

public interface IEnemyState
{
    AnimalState CurrentState { get; }

    /// <summary>False when the animal refuses the state or cannot get where it leads.</summary>
    bool ChangeState(AnimalState next);
}
