namespace Tarnvale.Game.Core;

// The bundle operations as timed sequences, which read their files in the background.
public static partial class AssetManager
{
    /// <summary>A bundle that cannot be read counts as loaded too, and is not tried again.</summary>
    public static IEnumerable<Wait> LoadAssetBundleAsync(string name)
    {
        if (!IsNew(name, AlreadyLoaded))
        {
            yield break;
        }

        var file = ContainedPath.Join(defaultPath, name);
        ZipBundle? bundle = null;
        var reading = Runtime.Current.Host.RunInBackground(() => bundle = ZipBundle.Open(file));
        yield return Wait.Until(() => reading.IsCompleted);
        assetBundleDic.Value.TryAdd(name, bundle);
    }

    public static IEnumerable<Wait> LoadAssetBundleAndDependenciesAsync(string name)
    {
        foreach (var wait in LoadOrder(name, loaded => $"{AlreadyLoaded} :{loaded}").SelectMany(LoadAssetBundleAsync))
        {
            yield return wait;
        }
    }

    /// <summary>The callback is never called when the bundle cannot be loaded.</summary>
    public static IEnumerable<Wait> LoadAssetFromAssetBundleAsync<T>(string path, Action<T?> callback)
        where T : BundledAsset
    {
        var (name, asset) = SplitPath(path);
        return WithBundle(name, bundle => callback(bundle.Find<T>(asset)));
    }

    /// <inheritdoc cref="LoadAssetFromAssetBundleAsync"/>
    public static IEnumerable<Wait> LoadAllAssetsFromAssetBundleAsync<T>(string name, Action<T[]> callback)
        where T : BundledAsset => WithBundle(name, bundle => callback([.. bundle.Assets.OfType<T>()]));

    private static IEnumerable<Wait> WithBundle(string name, Action<ZipBundle> use)
    {
        foreach (var wait in LoadAssetBundleAndDependenciesAsync(name).Append(Wait.NextFrame))
        {
            yield return wait;
        }

        if (Loaded(name) is { } bundle)
        {
            use(bundle);
        }
    }
}
