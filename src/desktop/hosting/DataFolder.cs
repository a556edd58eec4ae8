/*
 * Sets up the data directory for one running game and the identity kept in it. The constructor
 * makes the folder, takes the lock and only then reads or creates the two identifier files, so
 * that two launches at once cannot both write them. Disposal closes the lock file.
 */
namespace Tarnvale.Desktop;

/// <summary>The data directory, held by this game alone until it is disposed or the process ends.</summary>
public sealed class DataFolder : IDisposable
{
    private const string PackageId = "com.Quellstead.Range.Wild";

    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            claim = Claim(path);
            var version = typeof(DataFolder).Assembly.GetName().Version!.ToString(3);
            Device = new DeviceFacts(Identifier(path, "device-id").ToString("N"), Identifier(path, "advertising-id").ToString(), version, PackageId);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The setting {nameof(Settings.DataDirectory)} names a folder that cannot be written: {path}", exception);
        }
    }

    public DeviceFacts Device { get; }

    public void Dispose() => claim.Dispose();

    private static FileStream Claim(string folder)
    {
        var file = Path.Combine(folder, "running.lock");
        try
        {
            // The open handle is the claim, not the file, which stays behind after a run. With
            // FileShare.None a second open fails for as long as this stream lives.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(file))
        {
            // Without a lock file there the filter does not match, and the constructor reports a
            // folder that cannot be written instead.
            throw new LaunchException($"Tarnvale is already running with the data in {folder}", exception);
        }
    }

    /// <summary>A random value, made at the first launch and again if its file is damaged.</summary>
    private static Guid Identifier(string folder, string name)
    {
        var file = Path.Combine(folder, name);
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var identifier))
        {
            identifier = Guid.NewGuid();
            File.WriteAllText(file, identifier.ToString());
        }

        return identifier;
    }
}
