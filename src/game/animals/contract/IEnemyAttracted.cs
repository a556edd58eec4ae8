namespace Tarnvale.Game.Animals;

/// <summary>An animal that food cans can lure.</summary>
public interface IEnemyAttracted
{
    void AttrackedBy(CanFood food, Vector3 position);

    void DropAttracked(CanFood food);
}
