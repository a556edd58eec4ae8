/*
 * Packs small zip files as asset bundles into a fresh data directory and loads them through
 * AssetManager. The constructor writes a manifest and two bundles that depend on each other. Each
 * test then reads the manifest first and loads assets, at once or through sequences that need
 * frames to run.
 */
using System.IO.Compression;

namespace Tarnvale.Tests.Game.Core;

public sealed class BundleTests : CoreTest
{
    public BundleTests()
    {
        AssetManager.defaultPath = DataDirectory;
        Pack("ANDROID", "AssetBundleManifest.json", """{"guns":["steel"],"steel":["guns"]}""");
        Pack("guns", "rifle.txt", "bang");
        Pack("steel", "plate.bin", "1");
    }

    [Fact]
    public void AnAssetComesWithItsBundlesDependenciesEvenInACycle()
    {
        Assert.Throws<InvalidOperationException>(() => AssetManager.LoadAssetBundleAndDependencies("guns"));
        AssetManager.InitManifest();

        var rifle = AssetManager.LoadAssetFromAssetBundle<BundledText>("guns/rifle")!;
        // Loading guns has already brought in steel as its dependency, so this second request only
        // logs that it is loaded.
        AssetManager.LoadAssetBundle("steel");

        Assert.Equal("bang", rifle.Text);
        Assert.Equal(["该AssetBundle已被加载 : steel"], Messages);
        Assert.Null(AssetManager.LoadAllAssetsFromAssetBundle<BundledText>("steel"));
        Assert.Null(AssetManager.LoadAssetFromAssetBundle<BundledText>("absent/rifle"));
        Assert.Contains("该资源不存在 : rifle", Messages);
        AssetManager.UnloadAllAssetBundle(deleteLoadedAssets: true);
        Assert.True(rifle.IsDestroyed);
    }

    [Fact]
    public void ASequenceAnswersLaterAndNeverForAMissingBundle()
    {
        AssetManager.InitManifest();
        var (runner, answers) = (GameObjectPool.Instance, new List<string>());

        runner.Run(AssetManager.LoadAssetFromAssetBundleAsync<BundledText>("guns/rifle", text => answers.Add(text!.Text)));
        runner.Run(AssetManager.LoadAllAssetsFromAssetBundleAsync<BundledAsset>("absent", _ => answers.Add("absent")));
        // Starting a sequence answers nothing yet; the callback comes during the frames that
        // follow.
        Assert.Empty(answers);
        World.RunFrames(5);

        Assert.Equal(["bang"], answers);
    }

    private void Pack(string bundle, string entry, string text)
    {
        // Create mode refuses an existing file, so a bundle name can be packed once per directory.
        // The writer is disposed before the archive, which flushes the text into the entry in
        // time.
        using var zip = ZipFile.Open(Path.Combine(DataDirectory, bundle), ZipArchiveMode.Create);
        using var writer = new StreamWriter(zip.CreateEntry(entry).Open());
        writer.Write(text);
    }
}
