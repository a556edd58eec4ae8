using System.Globalization;

namespace Tarnvale.Game.Core;

/// <summary>Holds the tables that are read by header name, and finds texts in the player's language.</summary>
public sealed class DataManager : MonoSingleton<DataManager>
{
    /// <summary>A trophy's id is its position; row 0 stands for "no trophy".</summary>
    public List<TrophyData> list_TrophyData { get; } = [];

    public List<WeaponData> list_WeaponData { get; } = [];

    public List<LanguageData> list_LanguageData { get; } = [];

    public List<ScendData> list_Scenedata { get; } = [];

    public List<EnemyData> list_Enemydata { get; } = [];

    public LevelDataClass? LevelData { get; private set; }

    /// <summary>The cells of the table "Datas/" + name, by row key in file order and then by header name.</summary>
    public static OrderedDictionary<string, Dictionary<string, string>> LoadData(string name)
    {
        var table = new HeadedTable(name);
        return new(table.Rows.Select(row => KeyValuePair.Create(row.Cells[0], table.CellsByName(row))));
    }

    /// <summary>Appends a record for each row of the table that is named after the record's type.</summary>
    public static void CreateData<T>(List<T> list)
        where T : DataModel, new()
    {
        var table = new HeadedTable(typeof(T).Name);
        list.AddRange(table.Rows.Select(table.ToRecord<T>));
    }

    /// <summary>Adds the records by row key. This form wants a cell for every property, and converts no enumeration.</summary>
    public static void CreateData<T>(Dictionary<string, T> dictionary)
        where T : DataModel, new()
    {
        foreach (var (key, cells) in LoadData(typeof(T).Name))
        {
            var record = new T();
            foreach (var property in typeof(T).GetProperties())
            {
                property.SetValue(record, Convert.ChangeType(cells[property.Name], property.PropertyType, CultureInfo.InvariantCulture));
            }

            dictionary.Add(key, record);
        }
    }

    public static T GetItemDataByIndex<T>(List<T> list, int index) => list[index];

    /// <summary>The text of that id in the saved language, or null when the table has none.</summary>
    public string? GetLocalText(string id)
    {
        var language = GameLanguage.Of(SaveData.Instance.language);

        // The same character is drawn differently in Chinese and in Japanese, so the renderer must know which this is.
        Runtime.Ui.Language = language.Code;
        foreach (var row in list_LanguageData)
        {
            if (row.Id == id)
            {
                return language.Column(row);
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        Node.Persistent = true;
        CreateData(list_TrophyData);
        CreateData(list_WeaponData);
        CreateData(list_LanguageData);
        CreateData(list_Scenedata);
        CreateData(list_Enemydata);
        LevelData = AssetManager.LoadAssetsFormResource<LevelDataClass>(LevelDataClass.ResourcePath);
    }
}
