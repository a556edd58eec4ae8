namespace Tarnvale.Game.Core;

/// <summary>Joins a folder and a name that must stay inside it.</summary>
internal static class ContainedPath
{
    public static string Join(string folder, string name)
    {
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, inside);
        return path.StartsWith(inside, StringComparison.Ordinal) ? path : throw new ArgumentException($"\"{name}\" leads outside {folder}.");
    }
}
