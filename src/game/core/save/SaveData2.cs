namespace Tarnvale.Game.Core;

/// <summary>Live dictionary views of the list pairs in <see cref="SaveData"/>, and the only writer of those pairs.</summary>
public sealed class SaveData2
{
    private static readonly PerRuntime<SaveData2> Current = new(() => new SaveData2(SaveData.Instance));

    private readonly MirroredMap<MyEnemyData.Food, int> _foods;
    private readonly MirroredMap<int, bool> _list_TrophyGet;
    private readonly MirroredMap<int, int> _list_LevelStarCount;
    private readonly MirroredMap<int, int> _trophytime;

    private SaveData2(SaveData save)
    {
        _list_TrophyGet = new(save.list_TrophyGet_levelid, save.list_TrophyGet_bool);
        _list_LevelStarCount = new(save.list_LevelStarCount_levelid, save.list_LevelStarCount_count);
        _trophytime = new(save.list_trophytime_id, save.list_trophytime_time);
        _foods = new(save.foodstype, save.foodscount);
    }

    /// <summary>Raised, with null, after every change of the cans.</summary>
    public event Action<object?>? datachangeevents;

    public static SaveData2 Instance => Current.Value;

    /// <summary>The cans held, by kind. A kind that has run out is not listed.</summary>
    public IReadOnlyDictionary<MyEnemyData.Food, int> Food => _foods.View;

    public IReadOnlyDictionary<int, bool> List_TrophyGet => _list_TrophyGet.View;

    public IReadOnlyDictionary<int, int> List_LevelStarCount => _list_LevelStarCount.View;

    /// <summary>The cooldowns, by trophy.</summary>
    public IReadOnlyDictionary<int, int> Trophytime => _trophytime.View;

    public void AddFoods(MyEnemyData.Food food) => SetFoods(food, Food.GetValueOrDefault(food) + 1);

    /// <summary>Does nothing when the player has no such can.</summary>
    public void ReduceFoods(MyEnemyData.Food food)
    {
        if (Food.GetValueOrDefault(food) > 0)
        {
            SetFoods(food, Food[food] - 1);
        }
    }

    public void SetTrophyGet(int levelid, bool get) => _list_TrophyGet.Set(levelid, get);

    /// <summary>A lower count replaces a higher one too.</summary>
    public void SetLevelStarCount(int levelid, int starCount) => _list_LevelStarCount.Set(levelid, starCount);

    public void ClearStarCount() => _list_LevelStarCount.Clear();

    public void SetTrophyTime(int trophyid, int time) => _trophytime.Set(trophyid, time);

    private void SetFoods(MyEnemyData.Food food, int count)
    {
        if (count > 0)
        {
            _foods.Set(food, count);
        }
        else
        {
            _foods.Remove(food);
        }

        datachangeevents?.Invoke(null);
    }
}
