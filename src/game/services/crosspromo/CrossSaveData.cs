using Newtonsoft.Json;

namespace Tarnvale.Game.Services;

/// <summary>The promoted games and how far their packs have come. The four counters are positions in the working list.</summary>
public sealed class CrossSaveData
{
    private static readonly PerRuntime<CrossSaveData> Current = new(Load);

    public static CrossSaveData Instance => Current.Value;

    public List<CrossPackageNeed>? packageNeeds { get; set; }

    public int DownLoadVideo { get; set; }

    public int DownLoadGif { get; set; }

    public int ZipVideoUnpackNum { get; set; }

    public int ZipGifUnpackNum { get; set; }

    public bool NeedOpenOtherGame { get; set; }

    public bool ad_cache_start { get; set; }

    public bool ad_cache_end { get; set; }

    /// <summary>Worker threads change the counters, so every access to one holds this.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>How many games have both packs in place; 0 while the counters disagree.</summary>
    internal int ReadyGames
    {
        get
        {
            lock (Gate)
            {
                var settled = ZipGifUnpackNum == DownLoadGif && ZipVideoUnpackNum == DownLoadVideo && ZipGifUnpackNum == ZipVideoUnpackNum;
                return settled ? ZipGifUnpackNum : 0;
            }
        }
    }

    /// <summary>The saved games without the first entry for that package. The entries are shared, not copied.</summary>
    internal List<CrossPackageNeed> GamesOtherThan(string packageId)
    {
        var own = packageNeeds?.Find(game => game.package_name == packageId);
        return packageNeeds?.FindAll(game => game != own) ?? [];
    }

    private static CrossSaveData Load()
    {
        var file = CrossGameDefines.SAVEDATA_FILENAME;
        try
        {
            var saved = CrossIOHelper.IsFileExists(file) ? CrossIOHelper.GetData<CrossSaveData>(file) : null;
            saved?.packageNeeds?.RemoveAll(game => game is null);
            return saved ?? new CrossSaveData();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} cannot be read, so the cross-promotion starts afresh: {exception.Message}");
            return new CrossSaveData();
        }
    }
}
