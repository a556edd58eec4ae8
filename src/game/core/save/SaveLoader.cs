namespace Tarnvale.Game.Core;

/// <summary>Turns whatever the save file holds into a record that the game can run on, and makes that the player's.</summary>
internal static class SaveLoader
{
    private const string Unreadable = "unreadable";
    private const string Damaged = "damaged";

    public static SaveData Load()
    {
        if (Read<SaveData>(out var fault) is { } record)
        {
            return AdoptCurrent(record);
        }

        // Also when the previous layout can read it: what that layout skips would otherwise be gone for good.
        SaveManager.KeepFileAs(Unreadable);
        if (Read<SaveData1_15Positive>(out _) is { } previous)
        {
            return AdoptPrevious(previous);
        }

        Log.Error($"The save {GameDefines.SAVEDATA_FILENAME} cannot be read, so the game starts afresh: {fault}");
        return SaveData.GetDefaultSaveData();
    }

    /// <summary>The save file in one layout, or null and the reason.</summary>
    public static T? Read<T>(out string fault)
        where T : class
    {
        try
        {
            fault = "It is empty.";
            return (T?)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(T));
        }
        catch (Exception exception)
        {
            // The disk, Base64, the cipher, UTF-8 and JSON each fail in their own ways, and all mean the same here.
            fault = exception.Message;
            return null;
        }
    }

    /// <summary>A file that holds the record as the game writes it needs no writing until the record changes.</summary>
    private static SaveData AdoptCurrent(SaveData record)
    {
        var asStored = record.foodscount is not null && record.foodstype is not null;
        if (record.foodscount is null)
        {
            Log.Message("更新旧的数据格式1");
            record.foodscount = [];
        }

        record.foodstype ??= [];
        if (SaveRepair.Mend(record))
        {
            SaveManager.KeepFileAs(Damaged);
        }
        else if (asStored && !IOHelper.IsPlain(GameDefines.SAVEDATA_FILENAME))
        {
            SaveManager.NoteStored(record);
        }

        return SaveData.Instance = record;
    }

    private static SaveData AdoptPrevious(SaveData1_15Positive previous)
    {
        var record = previous.Upgrade();
        SaveRepair.Mend(record);
        SaveData.Instance = record;
        SaveManager.Save();
        Log.Message("更新旧的数据格式2");
        return record;
    }
}
