/*
 * Gives resource prefixes, which end in a slash so a name can follow directly, and derives the
 * save path from the host's data directory.
 */
namespace Tarnvale.Game.Core;

/// <summary>Where resources and the save are found.</summary>
public static class GameDefines
{
    public const string PREFAB_DIRECTORY_UI = "Prefabs/UI/";
    public const string PREFAB_DIRECTORY_SOUND = "Prefabs/Sound/";
    public const string AUDIO_DIRECTORY = "Audio/";

    public static string SAVEDATA_DIRECTORY => Runtime.Current.Host.DataDirectory + "/Data";

    public static string SAVEDATA_FILENAME => SAVEDATA_DIRECTORY + "/Save";
}
