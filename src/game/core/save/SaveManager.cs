namespace Tarnvale.Game.Core;

/// <summary>
/// Writes the save on the first run, on quit and at every change of focus that finds the file not holding the record. It must
/// be the first component of the game. A save that nobody waits for reaches the disk on another thread, after the ones
/// before it: each waits until the disk has it, which would hold up a frame.
/// </summary>
public sealed class SaveManager : Component
{
    private static readonly PerRuntime<bool> SavingOff = new();
    private static readonly PerRuntime<string?> ReasonToKeepFile = new();
    private static readonly PerRuntime<Queue<Action>> WaitingForSave = new(() => []);

    private static readonly PerRuntime<Writes> Written = new(() => new());

    /// <summary>While true nothing is written, so that a deleted save stays deleted. Turning it on waits for the writes begun.</summary>
    public static bool donsave
    {
        get => SavingOff.Value;
        set
        {
            if (value)
            {
                Written.Value.Finish();
            }

            SavingOff.Value = value;
        }
    }

    /// <summary>A failure is logged and leaves the file as it was. The record is taken now and written in the background.</summary>
    public static void Save()
    {
        // Both need to know when the file has the record.
        if (WaitingForSave.Value.Count > 0 || ReasonToKeepFile.Value is not null)
        {
            _ = TrySave();
        }
        else if (!donsave)
        {
            Written.Value.Begin(IOHelper.SerializeObject(SaveData.Instance), Runtime.Current.Host);
        }
    }

    /// <summary>As <see cref="Save"/>, but waits until the file has the record; false when the writing failed.</summary>
    public static bool TrySave() => TrySave(always: false);

    /// <summary>Tells that the file holds this record, as it has just been read from it.</summary>
    internal static void NoteStored(SaveData record) => Written.Value.Note(IOHelper.SerializeObject(record));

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
        Written.Value.Finish();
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

        var written = Written.Value;
        if (!always && keptAs is null && written.Holds(json))
        {
            return;
        }

        written.Forget();
        IOHelper.SetText(file, json, keptAs);
        written.Note(json);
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

    /// <summary>What the file holds, and the writes begun on other threads, one after another.</summary>
    private sealed class Writes
    {
        private readonly Lock gate = new();
        private Task last = Task.CompletedTask;

        /// <summary>The JSON of the record that the file holds, when this runtime has read or written it, and the file's state then.</summary>
        private (string Json, (long, DateTime)? File)? stored;

        /// <summary>The JSON of the latest write begun and not yet done.</summary>
        private string? queued;

        /// <summary>
        /// Whether the file holds that record, or will once the writes begun are done. Most changes of focus find the
        /// record as it was last stored, and writing it again would only take the disk's time.
        /// </summary>
        public bool Holds(string json)
        {
            lock (gate)
            {
                return queued is not null
                    ? queued == json
                    : stored is { } known && known.Json == json && known.File is { } state && state == StateOfFile();
            }
        }

        public void Note(string json)
        {
            lock (gate)
            {
                stored = (json, StateOfFile());
            }
        }

        /// <summary>For a write on this thread, after <see cref="Finish"/>: should it fail, the file's record is unknown.</summary>
        public void Forget()
        {
            lock (gate)
            {
                stored = null;
            }
        }

        public void Begin(string json, IHost host)
        {
            if (Holds(json))
            {
                return;
            }

            lock (gate)
            {
                queued = json;
            }

            var before = last;
            last = host.RunInBackground(() =>
            {
                Wait(before);
                Guard.Run(() => Write(json));
            });
        }

        /// <summary>Waits until the writes begun are done.</summary>
        public void Finish() => Wait(last);

        private static void Wait(Task task) => task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

        private void Write(string json)
        {
            Forget();
            var written = LogFailure(() => IOHelper.SetText(GameDefines.SAVEDATA_FILENAME, json));
            lock (gate)
            {
                if (written)
                {
                    stored = (json, StateOfFile());
                }

                if (queued == json)
                {
                    queued = null;
                }
            }
        }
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
