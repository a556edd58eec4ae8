namespace Tarnvale.Game.Services;

/// <summary>What tells a game's video pack from its image pack: folder, address, counters and log lines.</summary>
internal sealed class PackKind
{
    public static readonly PackKind Video = new()
    {
        FolderName = "Video",
        AddressOf = game => game.download_url,
        Downloaded = data => data.DownLoadVideo,
        SetDownloaded = (data, count) => data.DownLoadVideo = count,
        Unpacked = data => data.ZipVideoUnpackNum,
        SetUnpacked = (data, count) => data.ZipVideoUnpackNum = count,
        Lines = new("开始下载 ", "全部下载完毕", "开始解压视频 ", "视频解压完成 ", "继续解压video"),
    };

    public static readonly PackKind Gif = new()
    {
        FolderName = "Gif",
        AddressOf = game => game.gif_download_url,
        Downloaded = data => data.DownLoadGif,
        SetDownloaded = (data, count) => data.DownLoadGif = count,
        Unpacked = data => data.ZipGifUnpackNum,
        SetUnpacked = (data, count) => data.ZipGifUnpackNum = count,
        Lines = new("开始下载Gif ", "全部Gif下载完毕", "开始解压Gif ", "Gif解压完成 ", "继续解压Gif"),
    };

    public required string FolderName { get; init; }

    public required Func<CrossPackageNeed, string> AddressOf { get; init; }

    public required Func<CrossSaveData, int> Downloaded { get; init; }

    public required Action<CrossSaveData, int> SetDownloaded { get; init; }

    public required Func<CrossSaveData, int> Unpacked { get; init; }

    public required Action<CrossSaveData, int> SetUnpacked { get; init; }

    public required LogLines Lines { get; init; }

    /// <summary>The folder that holds every pack of this kind.</summary>
    public string Root => Path.GetFullPath(Path.Combine(Runtime.Current.Host.DataDirectory, FolderName));

    public static string ZipOf(string folder) => folder + ".zip";

    /// <summary>A game's unpacked pack; null, with an error, when the server's name for it would leave <see cref="Root"/>.</summary>
    public string? FolderOf(CrossPackageNeed game)
    {
        var name = game.game_name;
        if (name.TrimEnd('.', ' ').Length == 0 || name.Contains('\\') || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            Log.Error($"The game name \"{name}\" is not a folder name inside \"/{FolderName}/\".");
            return null;
        }

        return Path.Combine(Root, name);
    }

    /// <summary>The files of a game's unpacked pack, by name; none when its folder is missing or refused.</summary>
    public string[] FilesOf(CrossPackageNeed game)
    {
        string[] files = FolderOf(game) is { } folder && Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)).Order(StringComparer.Ordinal)]
            : [];
        Log.Message($"{files.Length}  files 长度");
        return files;
    }

    public sealed record LogLines(string Downloading, string AllDownloaded, string Unpacking, string Unpacked, string UnpackingNext);
}
