namespace Tarnvale.Game.Core;

/// <summary>The animal, level and weapon tables that drive the hunt. The levels never run out.</summary>
public static class MyData
{
    /// <summary>Levels past the table are derived this many at a time, each from the level this far before it.</summary>
    private const int LevelBlock = 30;

    private static readonly PerRuntime<Tables> Loaded = new(() => new Tables(
        [.. TableRow.ReadPositional("EnemyData").Select(row => new MyEnemyData(row))],
        [.. TableRow.ReadPositional("ScendData").Select(row => new MySceneData(row))],
        [.. TableRow.ReadPositional("WeaponData").Select(row => new MyWeaponData(row))]));

    public static MyEnemyData[] myenemydatas => Loaded.Value.Animals;

    public static MyWeaponData[] myweapondatas => Loaded.Value.Weapons;

    public static int EnemyMaxCount => myenemydatas.Length;

    public static int EnemyMaxID => myenemydatas.Max(animal => animal.id);

    public static int WeaponMaxID => myweapondatas.Max(weapon => weapon.id);

    private static List<MySceneData> myscenedatas => Loaded.Value.Levels;

    /// <summary>Reads the tables unless they have been read, so that a broken one stops the launch and not a hunt.</summary>
    public static void InitMyData() => _ = Loaded.Value;

    public static MyEnemyData? GetEnemyDataByID(int id) => FindById(myenemydatas, static animal => animal.id, id);

    public static MyWeaponData? GetMyWeaponDataByID(int id) => FindById(myweapondatas, static weapon => weapon.id, id);

    /// <summary>The level of that number, counted from 1.</summary>
    public static MySceneData GetSceneDataByID(int id)
    {
        if (id == 0)
        {
            throw new ArgumentException("id is 0");
        }

        var levels = myscenedatas;
        while (levels.Count < id)
        {
            for (var i = 0; i < LevelBlock; i++)
            {
                levels.Add(new MySceneData(levels.Count + 1, levels[^LevelBlock]));
            }
        }

        return levels[id - 1];
    }

    /// <summary>The table's levels and those derived so far.</summary>
    public static int SceneDataMaxID() => myscenedatas.Count;

    /// <summary>The y of the first point whose x is the id, or -1.</summary>
    public static float pindex(int id, IEnumerable<Vector2> points) =>
        points.Where(point => point.X == id).Select(point => point.Y).FirstOrDefault(-1);

    // A plain loop, because lookups happen during frames and a closure would allocate.
    private static T? FindById<T>(T[] records, Func<T, int> idOf, int id)
        where T : class
    {
        foreach (var record in records)
        {
            if (idOf(record) == id)
            {
                return record;
            }
        }

        return null;
    }

    private sealed record Tables(MyEnemyData[] Animals, List<MySceneData> Levels, MyWeaponData[] Weapons);
}
