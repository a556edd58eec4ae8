namespace Tarnvale.Game.Core;

/// <summary>Where the older saver keeps its file, and its key.</summary>
public static class Constant
{
    public const string DataName = "/Data";

    public static string SavePaht => Runtime.Current.Host.DataDirectory;

    public static string DussecretKey => Runtime.Current.Host.Settings.LegacyKey;
}
