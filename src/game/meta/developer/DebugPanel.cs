/*
 * Wires each cheat button to its action when the component is created. Money and level cheats
 * first pass their text field through WithNumberIn, and the others act directly. Clearing the data
 * also ends the run.
 */
using System.Globalization;

namespace Tarnvale.Game.Meta;

/// <summary>The developers' cheats: money, progress, cans, a won level and a fresh start.</summary>
public sealed class DebugPanel : Component
{
    private const int PassingScore = 3000;
    private const int AllStars = 3;

    public required Button addmoneybtn { get; init; }

    public required Button applylevelbtn { get; init; }

    public required Button closebtn { get; init; }

    public required Button cleardatabtn { get; init; }

    public required Button passlevelbtn { get; init; }

    public required Button addCanbt { get; init; }

    public required TextField addmoneytxt { get; init; }

    public required TextField applyleveltxt { get; init; }

    protected override void OnCreate()
    {
        // The 5 is the number of coins that fly, not a factor. A negative entry lowers the
        // balance.
        addmoneybtn.Clicked += () => WithNumberIn(addmoneytxt, money => UIController.Instance.AddMoney(money, 5));
        applylevelbtn.Clicked += () => WithNumberIn(applyleveltxt, CompleteUpTo);
        closebtn.Clicked += () => Node.Active = false;
        cleardatabtn.Clicked += ClearDataAndQuit;
        passlevelbtn.Clicked += () => GameStatus.AddScore(PassingScore);
        addCanbt.Clicked += AddCans;
    }

    private static void WithNumberIn(TextField field, Action<int> use)
    {
        // Empty text, text that is no whole number and values beyond int's range do nothing. A
        // leading minus is accepted, so the handlers can receive negative numbers.
        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number))
        {
            use(number);
        }
    }

    private static void CompleteUpTo(int lastLevel)
    {
        SaveData.Instance.SetCompleteLevel(lastLevel);
        // Clearing comes before the loop, which would otherwise have its stars wiped. Entering 3
        // gives levels 1 to 3 three stars each; 0 or less gives none.
        SaveData2.Instance.ClearStarCount();
        for (var level = 1; level <= lastLevel; level++)
        {
            SaveData2.Instance.SetLevelStarCount(level, AllStars);
        }
    }

    private static void AddCans()
    {
        foreach (var kind in Enum.GetValues<MyEnemyData.Food>())
        {
            SaveData2.Instance.AddFoods(kind);
        }
    }

    private void ClearDataAndQuit()
    {
        if (File.Exists(GameDefines.SAVEDATA_FILENAME))
        {
            File.Delete(GameDefines.SAVEDATA_FILENAME);
        }

        // Set before the quit is requested, so the flag already holds when the game shuts down.
        SaveManager.donsave = true;
        Runtime.QuitRequested = true;
    }
}
