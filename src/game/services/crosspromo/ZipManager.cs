using System.IO.Compression;

namespace Tarnvale.Game.Services;

/// <summary>Unpacks one zip file on a worker thread of its own. The folder appears only once it is complete.</summary>
public sealed class ZipManager
{
    private const int BlockSize = 64 * 1024;

    /// <param name="zip">Deleted when it cannot be unpacked, so that it is fetched again.</param>
    /// <param name="folder">Must not exist yet.</param>
    /// <param name="callback">Runs on the worker after a success.</param>
    public ZipManager(string zip, string folder, Action callback) =>
        thread = Worker.Start($"Unpacking {zip}", () => Unpack(zip, folder), callback);

    public Thread thread { get; }

    private static bool Unpack(string zip, string folder)
    {
        var staging = Path.GetFullPath(folder + ".unpacking");
        try
        {
            DeleteIfPresent(staging);
            Extract(zip, staging);
            Directory.Move(staging, folder);
        }
        catch
        {
            // Not only for bad data: names have no checksum, so damage in one looks like trouble with the disk.
            File.Delete(zip);
            throw;
        }
        finally
        {
            DeleteIfPresent(staging);
        }

        Log.Message("解压成功");
        return true;
    }

    private static void Extract(string zip, string folder)
    {
        using var archive = ZipFile.OpenRead(zip);
        Directory.CreateDirectory(folder);
        foreach (var entry in archive.Entries)
        {
            var target = PathInside(folder, entry.FullName);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (entry.Name.Length > 0)
            {
                Write(entry, target);
            }
        }
    }

    private static string PathInside(string folder, string entryName)
    {
        var path = entryName.Contains('\0') ? "" : Path.GetFullPath(entryName, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"The entry \"{entryName}\" leads outside the pack's folder.");
    }

    // The standard library's own extraction does not compare checksums, so damage inside an entry would pass.
    private static void Write(ZipArchiveEntry entry, string target)
    {
        using var source = entry.Open();
        using var file = File.Create(target);
        var block = new byte[BlockSize];
        var checksum = 0u;
        for (int size; (size = source.Read(block)) > 0;)
        {
            file.Write(block, 0, size);
            checksum = ZipChecksum.Append(checksum, block.AsSpan(0, size));
        }

        if (checksum != entry.Crc32)
        {
            throw new InvalidDataException($"The entry \"{entry.FullName}\" does not match its checksum.");
        }
    }

    private static void DeleteIfPresent(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
