using System.IO.Compression;

namespace Tarnvale.Game.Core;

/// <summary>An asset bundle: a plain zip file, read whole.</summary>
internal sealed record ZipBundle(List<BundledAsset> Assets)
{
    /// <summary>Null, with an error line, when the file is missing or is no zip file. Safe on any thread.</summary>
    public static ZipBundle? Open(string file)
    {
        try
        {
            using var zip = ZipFile.OpenRead(file);
            return new ZipBundle([.. zip.Entries.Where(entry => entry.Name.Length > 0).Select(Read)]);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The bundle {file} cannot be read: {exception.Message}");
            return null;
        }
    }

    public T? Find<T>(string name)
        where T : BundledAsset => Assets.OfType<T>().FirstOrDefault(asset => asset.Name == name);

    private static BundledAsset Read(ZipArchiveEntry entry)
    {
        using var content = entry.Open();
        using var bytes = new MemoryStream();
        content.CopyTo(bytes);
        var name = Path.GetFileNameWithoutExtension(entry.Name);
        return Path.GetExtension(entry.Name) is ".txt" or ".csv" or ".json"
            ? new BundledText(name, bytes.ToArray())
            : new BundledAsset(name, bytes.ToArray());
    }
}
