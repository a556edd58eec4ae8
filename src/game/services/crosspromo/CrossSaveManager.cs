namespace Tarnvale.Game.Services;

/// <summary>Sees that the cross-promotion's save exists, and writes it when the game pauses, resumes or quits.</summary>
public sealed class CrossSaveManager : Component
{
    public static void Save()
    {
        var data = CrossSaveData.Instance;
        lock (data.Gate)
        {
            Write(data);
        }
    }

    /// <summary>
    /// Writes a save to nowhere, so that the serializer learns its types' shapes before a real write needs them: on a
    /// first run that took one of the home screen's frames 5 ms. For a background thread.
    /// </summary>
    public static void Rehearse() => _ = CrossIOHelper.SerializeObject(new CrossSaveData { packageNeeds = [new CrossPackageNeed()] });

    protected override void OnCreate()
    {
        if (!CrossIOHelper.IsFileExists(CrossGameDefines.SAVEDATA_FILENAME))
        {
            Write(new CrossSaveData());
        }
    }

    protected override void OnAppPause(bool paused) => Save();

    protected override void OnAppQuit() => Save();

    private static void Write(CrossSaveData data)
    {
        try
        {
            CrossIOHelper.CreateDirectory(CrossGameDefines.SAVEDATA_DIRECTORY);
            CrossIOHelper.SetData(CrossGameDefines.SAVEDATA_FILENAME, data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The cross-promotion's progress cannot be saved: {exception.Message}");
        }
    }
}
