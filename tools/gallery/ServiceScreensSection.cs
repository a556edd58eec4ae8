using System.IO.Compression;
using Tarnvale.Desktop;
using Tarnvale.StandIns;

namespace Tarnvale.Tools;

/// <summary>The stand-ins' ad card and store dialog, and the cross-promotion overlay in both orientations.</summary>
public sealed class ServiceScreensSection : IGallerySection
{
    /// <summary>
    /// Measured in real time, not stage time. When it runs out, the shot is taken with whatever is
    /// showing.
    /// </summary>
    private static readonly TimeSpan LongestWaitForVideo = TimeSpan.FromSeconds(10);

    public string Folder => "screens";

    public void Fill(GalleryFolder folder)
    {
        folder.Picture("test-ad", stage =>
        {
            var ads = StandInServices.AddTo(stage.Host).Ads.Rewarded;
            ads.Load("unit");
            stage.Run(0.1f);
            ads.Show("unit");
            stage.Run(1.5f);
            return stage.Shoot();
        });
        folder.Picture("test-store", stage =>
        {
            StandInServices.AddTo(stage.Host).Store.BeginPurchase(new StoreProduct("coins_4.99", "coins_4.99", IsAvailable: true));
            stage.Run(0.1f);
            return stage.Shoot();
        });
        folder.Picture("cross-promotion-vertical", stage => Overlay(stage, CrossCampaign.reward, Screen.PortraitWidth, Screen.Height));
        folder.Picture("cross-promotion-horizontal", stage => Overlay(stage, CrossCampaign.interstitial, Screen.Height, Screen.PortraitWidth));
    }

    private static Shot Overlay(Stage stage, CrossCampaign campaign, int width, int height)
    {
        stage.Host.ScreenWidth = Screen.Height * width / height;
        stage.Host.Services.Add<IVideoDecoder>(new FfmpegVideoDecoder(stage.Host));
        stage.Host.Services.Add<IImageDecoder>(new SkiaImageDecoder());
        InstallSamplePacks(stage.Host.DataDirectory);
        var overlay = stage.Runtime.Resources.Get<Template>(CrossDownManager.OverlayPath).Create().Get<CrossPrefab>();
        overlay.Init(campaign);
        stage.Run(6);
        SpinWait.SpinUntil(HasPicture, LongestWaitForVideo);
        var shot = stage.Shoot(width, height);
        // Stopped before returning, because the stage's data folder is deleted right afterwards.
        overlay.Chosen.Video.Stop();
        return shot;

        bool HasPicture()
        {
            // Frames of zero seconds keep the host working while the decoder catches up, without
            // moving the overlay past its 6 seconds.
            stage.Host.RunFrame(stage.Runtime, seconds: 0);
            return overlay.Chosen.Video.HasPicture;
        }
    }

    /// <summary>
    /// The folders and the save's game_name both use the game's Title, and have to agree for a pack
    /// to be found.
    /// </summary>
    private static void InstallSamplePacks(string dataDirectory)
    {
        foreach (var game in SampleGame.All)
        {
            ZipFile.ExtractToDirectory(new MemoryStream(SamplePacks.Video(game)), Path.Combine(dataDirectory, "Video", game.Title));
            ZipFile.ExtractToDirectory(new MemoryStream(SamplePacks.Tiles(game)), Path.Combine(dataDirectory, "Gif", game.Title));
        }

        var save = CrossSaveData.Instance;
        save.packageNeeds = [.. SampleGame.All.Select(game => new CrossPackageNeed { game_name = game.Title })];
        // Sets all four counters to the number of sample games, so the packs count as downloaded
        // and unpacked.
        save.DownLoadVideo = save.DownLoadGif = save.ZipVideoUnpackNum = save.ZipGifUnpackNum = SampleGame.All.Count;
    }
}
