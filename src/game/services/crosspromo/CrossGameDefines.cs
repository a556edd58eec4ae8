namespace Tarnvale.Game.Services;

/// <summary>Where the cross-promotion keeps its own save.</summary>
public static class CrossGameDefines
{
    public static string SAVEDATA_DIRECTORY => Runtime.Current.Host.DataDirectory + "/CrossData";

    public static string SAVEDATA_FILENAME => SAVEDATA_DIRECTORY + "/CrossSave";
}
