namespace Tarnvale.Game.Meta;

/// <summary>Two developer buttons: money without the coins, and the trophies one after another.</summary>
public sealed class TestManager : Component
{
    private const int Money = 10000;

    /// <summary>The next trophy to grant.</summary>
    private int i;

    public void AddMoney() => SaveData.Instance.Money = int.CreateSaturating((long)SaveData.Instance.Money + Money);

    public void GetTrophy()
    {
        if (i < DataManager.Instance.list_TrophyData.Count)
        {
            var shelf = UIController.Instance.Trophies;
            Log.Message($"{shelf.Name} ({nameof(TrophyPanel)})");
            shelf.GetTrophy(i++);
        }
    }
}
