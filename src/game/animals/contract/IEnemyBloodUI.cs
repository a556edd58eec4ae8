namespace Tarnvale.Game.Animals;

/// <summary>Shows and hides an animal's health bar.</summary>
public interface IEnemyBloodUI
{
    void ShowUI();

    void CloseUI();
}
