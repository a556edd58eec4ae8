namespace Tarnvale.Game.Animals;

public interface IDisableAnimals
{
    /// <summary>The player has left the hunt.</summary>
    void DisableSelf();
}
