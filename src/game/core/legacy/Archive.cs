namespace Tarnvale.Game.Core.pellmora;

/// <summary>Whole files of bytes in the data directory. A name that leads outside it is refused.</summary>
public static class Archive
{
    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public static void Save(string name, byte[] data) => File.WriteAllBytes(PathOf(name), data);

    private static string PathOf(string name) => ContainedPath.Join(Runtime.Current.Host.DataDirectory, name);
}
