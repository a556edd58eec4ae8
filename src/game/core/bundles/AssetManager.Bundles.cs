using Newtonsoft.Json;

namespace Tarnvale.Game.Core;

// Bundles of assets with their dependencies. The game ships none.
public static partial class AssetManager
{
    private const string ManifestBundle = "ANDROID";
    private const string AlreadyLoaded = "该AssetBundle已被加载";

    private static readonly PerRuntime<Dictionary<string, ZipBundle?>> assetBundleDic = new(() => []);
    private static readonly PerRuntime<Dictionary<string, string[]>?> manifests = new();
    private static readonly PerRuntime<string> BundleFolder =
        new(() => Path.Combine(AppContext.BaseDirectory, "StreamingAssets", ManifestBundle));

    /// <summary>The folder of the bundle files.</summary>
    public static string defaultPath
    {
        get => BundleFolder.Value;
        set => BundleFolder.Value = value;
    }

    /// <summary>Reads the manifest, a JSON object that lists each bundle's direct dependencies. Loading with dependencies needs it.</summary>
    public static void InitManifest()
    {
        if (OpenBundle(ManifestBundle)?.Find<BundledText>("AssetBundleManifest") is { } manifest)
        {
            manifests.Value = JsonConvert.DeserializeObject<Dictionary<string, string[]>>(manifest.Text);
        }
    }

    public static void LoadAssetBundle(string name)
    {
        if (IsNew(name, $"{AlreadyLoaded} : {name}") && OpenBundle(name) is { } bundle)
        {
            assetBundleDic.Value[name] = bundle;
        }
    }

    public static void LoadAssetBundleAndDependencies(string name) => LoadOrder(name, _ => AlreadyLoaded).ForEach(LoadAssetBundle);

    /// <param name="path">The bundle's name, a slash and the asset's name.</param>
    public static T? LoadAssetFromAssetBundle<T>(string path)
        where T : BundledAsset
    {
        var (bundle, asset) = SplitPath(path);
        LoadAssetBundleAndDependencies(bundle);
        var found = Loaded(bundle)?.Find<T>(asset);
        if (found is null)
        {
            Log.Message("该资源不存在 : " + asset);
        }

        return found;
    }

    /// <summary>Null when the bundle is missing or holds no such asset.</summary>
    public static T[]? LoadAllAssetsFromAssetBundle<T>(string name)
        where T : BundledAsset
    {
        LoadAssetBundleAndDependencies(name);
        return Loaded(name)?.Assets.OfType<T>().ToArray() is { Length: > 0 } assets ? assets : null;
    }

    /// <param name="deleteLoadedAssets">Also destroys the assets that have been taken from it.</param>
    public static void UnloadAssetBundle(string name, bool deleteLoadedAssets)
    {
        if (assetBundleDic.Value.Remove(name, out var bundle) && deleteLoadedAssets)
        {
            bundle?.Assets.ForEach(asset => asset.Destroy());
        }
    }

    /// <inheritdoc cref="UnloadAssetBundle"/>
    public static void UnloadAllAssetBundle(bool deleteLoadedAssets) =>
        assetBundleDic.Value.Keys.ToList().ForEach(name => UnloadAssetBundle(name, deleteLoadedAssets));

    private static ZipBundle? Loaded(string name) => assetBundleDic.Value.GetValueOrDefault(name);

    private static ZipBundle? OpenBundle(string name) => ZipBundle.Open(ContainedPath.Join(defaultPath, name));

    private static (string Bundle, string Asset) SplitPath(string path) => path.Split('/') is [var bundle, var asset, ..]
        ? (bundle, asset)
        : throw new ArgumentException($"\"{path}\" does not name a bundle and an asset.");

    private static bool IsNew(string name, string otherwiseLog)
    {
        var isLoaded = assetBundleDic.Value.ContainsKey(name);
        if (isLoaded)
        {
            Log.Message(otherwiseLog);
        }

        return !isLoaded;
    }

    /// <summary>The bundles still to be loaded for one, each after those it depends on. A cycle is walked once.</summary>
    private static List<string> LoadOrder(string wanted, Func<string, string> alreadyLoadedLine)
    {
        var (order, visited) = (new List<string>(), new HashSet<string>());
        Visit(wanted);
        return order;

        void Visit(string name)
        {
            if (visited.Add(name) && IsNew(name, alreadyLoadedLine(name)))
            {
                var manifest = manifests.Value ?? throw new InvalidOperationException("The bundle manifest has not been loaded.");
                Array.ForEach(manifest.GetValueOrDefault(name, []), Visit);
                order.Add(name);
            }
        }
    }
}
