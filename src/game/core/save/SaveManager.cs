namespace Tarnvale.Game.Core;

/// <summary>Writes the save on the first run, on quit and on every change of focus. It must be the first component of the game.</summary>
public sealed class SaveManager : Component
{
    private static readonly PerRuntime<bool> SavingOff = new();
    private static readonly PerRuntime<string?> ReasonToKeepFile = new();
    private static readonly PerRuntime<Queue<Action>> WaitingForSave = new(() => []);

    /// <summary>The JSON of the record that the file holds, when this runtime has read or written it.</summary>
    private static readonly PerRuntime<string?> Stored = new();

    /// <summary>While true nothing is written, so that a deleted save stays deleted.</summary>
    public static bool donsave
    {
        get => SavingOff.Value;
        set => SavingOff.Value = value;
    }

    /// <summary>A failure is logged and leaves the file as it was.</summary>
    public static void Save() => TrySave();

    /// <summary>As <see cref="Save"/>; false when the writing failed.</summary>
    public static bool TrySave()
    {
        if (donsave)
        {
            return true;
        }

        var record = SaveData.Instance;
        var saved = LogFailure(() => Write(record));
        while (saved && WaitingForSave.Value.TryDequeue(out var action))
        {
            Guard.Run(action);
        }

        return saved;
    }

    /// <summary>Runs an action once, when the record has next reached the disk.</summary>
    public static void AfterNextSave(Action action) => WaitingForSave.Value.Enqueue(action);

    /// <summary>Tells that the file holds this record, as it has just been read from it.</summary>
    internal static void NoteStored(SaveData record) => Stored.Value = IOHelper.SerializeObject(record);

    /// <summary>Has the next save leave the present file beside the new one, as "Save." and the reason.</summary>
    internal static void KeepFileAs(string reason) => ReasonToKeepFile.Value = reason;

    protected override void OnCreate()
    {
        Node.Persistent = true;
        Log.Message(GameDefines.SAVEDATA_DIRECTORY);
        LogFailure(() =>
        {
            IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
            if (!IOHelper.IsFileExists(GameDefines.SAVEDATA_FILENAME))
            {
                Write(SaveData.GetDefaultSaveData());
            }
        });
    }

    protected override void OnAppFocus(bool focused) => Save();

    protected override void OnAppQuit() => Save();

    private static void Write(SaveData record)
    {
        var file = GameDefines.SAVEDATA_FILENAME;
        var keptAs = ReasonToKeepFile.Value is { } reason && IOHelper.IsFileExists(file) ? UnusedName($"{file}.{reason}") : null;
        var json = IOHelper.SerializeObject(record);

        // Most changes of focus find the record as it was last stored, and writing it again would only hold up a frame.
        if (keptAs is null && json == Stored.Value && IOHelper.IsFileExists(file))
        {
            return;
        }

        IOHelper.SetText(file, json, keptAs);
        Stored.Value = json;
        ReasonToKeepFile.Value = null;
        if (keptAs is not null)
        {
            Log.Message($"The earlier save is kept as {keptAs}");
        }
    }

    private static string UnusedName(string stem)
    {
        var name = stem;
        for (var number = 2; Path.Exists(name); number++)
        {
            name = $"{stem}.{number.ToText()}";
        }

        return name;
    }

    private static bool LogFailure(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            return false;
        }
    }
}
