namespace Tarnvale.Game.Core;

/// <summary>Loads resources by slash path.</summary>
public static partial class AssetManager
{
    /// <summary>Null when there is no resource of that type at the path.</summary>
    public static T? LoadAssetsFormResource<T>(string path)
        where T : class => Runtime.Current.Resources.Find<T>(path);
}
