namespace Tarnvale.Game.Core;

/// <summary>
/// Writes the save on the first run, on quit and at every change of focus that finds the file not holding the record. It must
/// be the first component of the game.
/// </summary>
public sealed class SaveManager : Component
{
    private static readonly PerRuntime<bool> SavingOff = new();
    private static readonly PerRuntime<string?> ReasonToKeepFile = new();
    private static readonly PerRuntime<Queue<Action>> WaitingForSave = new(() => []);

    /// <summary>The JSON of the record that the file holds, when this runtime has read or written it, and the file's state then.</summary>
    private static readonly PerRuntime<(string Json, (long, DateTime)? File)?> Stored = new();

    /// <summary>While true nothing is written, so that a deleted save stays deleted.</summary>
    public static bool donsave
    {
        get => SavingOff.Value;
        set => SavingOff.Value = value;
    }

    /// <summary>A failure is logged and leaves the file as it was.</summary>
    public static void Save() => TrySave();

    /// <summary>As <see cref="Save"/>; false when the writing failed.</summary>
    public static bool TrySave() => TrySave(always: false);

    /// <summary>Tells that the file holds this record, as it has just been read from it.</summary>
    internal static void NoteStored(SaveData record) => Stored.Value = (IOHelper.SerializeObject(record), StateOfFile());

    /// <summary>Runs an action once, when the record has next reached the disk.</summary>
    public static void AfterNextSave(Action action) => WaitingForSave.Value.Enqueue(action);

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
                Write(SaveData.GetDefaultSaveData(), always: true);
            }
        });
    }

    protected override void OnAppFocus(bool focused) => Save();

    // Quitting writes the record even if the file seems to hold it: it is rare, and it mends any change made from outside.
    protected override void OnAppQuit() => _ = TrySave(always: true);

    private static bool TrySave(bool always)
    {
        if (donsave)
        {
            return true;
        }

        var record = SaveData.Instance;
        var saved = LogFailure(() => Write(record, always));
        while (saved && WaitingForSave.Value.TryDequeue(out var action))
        {
            Guard.Run(action);
        }

        return saved;
    }

    private static void Write(SaveData record, bool always)
    {
        var file = GameDefines.SAVEDATA_FILENAME;
        var keptAs = ReasonToKeepFile.Value is { } reason && IOHelper.IsFileExists(file) ? UnusedName($"{file}.{reason}") : null;
        var json = IOHelper.SerializeObject(record);

        // Most changes of focus find the record as it was last stored, and writing it again would only hold up a frame.
        if (!always && keptAs is null && Stored.Value is { } stored && stored.Json == json && stored.File is { } state && state == StateOfFile())
        {
            return;
        }

        IOHelper.SetText(file, json, keptAs);
        Stored.Value = (json, StateOfFile());
        ReasonToKeepFile.Value = null;
        if (keptAs is not null)
        {
            Log.Message($"The earlier save is kept as {keptAs}");
        }
    }

    /// <summary>The file's length and time of writing, which a change from outside would alter; null when there is no file.</summary>
    private static (long, DateTime)? StateOfFile()
    {
        var file = new FileInfo(GameDefines.SAVEDATA_FILENAME);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : null;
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
