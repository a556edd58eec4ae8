/*
 * Drives the advertising overlay from ShowPrefab until it closes, over packs fetched from the
 * rig's loopback server. Download launches the game, registers the decoders and waits until both
 * promoted games are unpacked; it must come before Open, because the overlay does not appear while
 * packs are missing. Open returns the layout the overlay chose. The class is itself the video
 * decoder and collects each Playback in the order opened, which lets tests see which file was
 * played and whether it was released.
 */
using Microsoft.AspNetCore.Http;
using Tarnvale.Content;
using Tarnvale.Desktop;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class OverlayTests : IVideoDecoder, IDisposable
{
    private const int TileFrames = 3;

    private readonly CrossPromoRig rig = new(GameContent.Build());
    private readonly List<Playback> videos = [];

    public OverlayTests()
    {
        var tiles = SamplePacks.Tiles(SampleGame.All[0], TileFrames);
        foreach (var id in new[] { "a", "b" })
        {
            // One byte per file is enough, since the decoder below never reads them. The .meta
            // entry comes first, so a player that simply took the first file would open the wrong
            // one.
            rig.Server.Promote(id, $"Game {id}", SamplePacks.Zip(("clip.meta", [0]), ("clip", [0])), tiles);
        }
    }

    private CrossPrefab? Overlay => rig.Game.World.Runtime.Scenes.Find<CrossPrefab>();

    private List<CrossGifItem> Tiles => Overlay!.Node.FindAllBelow<CrossGifItem>();

    [Fact]
    public void NothingOpensBeforeThePacksAreReady()
    {
        // Launch stops just after the campaign has been asked for and nothing waits for the
        // downloads, so no pack is ready yet.
        rig.Launch();
        CrossDownManager.instance.ShowPrefab(CrossCampaign.reward);

        Assert.Null(Overlay);
        Assert.Contains("广告未准备好", rig.Game.Host.Logged(LogLevel.Message));
    }

    [Theory]
    [InlineData(CrossCampaign.interstitial, 5, 720, CrossScreenEnum.Vertical)]
    [InlineData(CrossCampaign.reward, 25, 1280, CrossScreenEnum.Horizontal)]
    public void ItCanBeClosedOnlyAfterItsCountdown(CrossCampaign campaign, int seconds, int screenWidth, CrossScreenEnum orientation)
    {
        Download();
        // Set before the overlay opens, because Open already returns the layout chosen for this
        // width.
        rig.Game.Host.ScreenWidth = screenWidth;
        var layout = Open(campaign);
        Assert.Equal(orientation, Overlay!.crossScreenEnum);
        Assert.Equal($"{seconds}", layout.Text_CountDown.Text);

        // With 0.6 seconds left the text reads "1", so the remainder is rounded up, and a click on
        // the close button still has no effect.
        rig.Game.World.RunSeconds(seconds - 0.6f);
        rig.Game.Click(layout.btn_Close);
        Assert.Equal("1", layout.Text_CountDown.Text);

        rig.Game.World.RunSeconds(0.6f);
        rig.Game.Click(layout.btn_Close);
        Assert.Null(Overlay);
        Assert.True(Assert.Single(videos).IsDisposed);
    }

    [Fact]
    public void ATileSwitchesTitleVideoAndHighlightUnlessItsGameIsPlaying()
    {
        Download();
        var layout = Open();
        // Found by its missing highlight, so the test does not depend on which game the overlay
        // starts with.
        var other = Tiles.Single(tile => !tile.Select.Active);
        var name = other.CrossPackageNeed!.game_name;
        rig.Game.Click(other.btn_Click);
        // By now this tile's game is playing, so the second click must do nothing; restarting it
        // would add a third video to the two expected below.
        rig.Game.Click(other.btn_Click);

        Assert.Equal(name, layout.text_Title.Text);
        Assert.Same(other, Tiles.Single(tile => tile.Select.Active));
        Assert.Equal([true, false], videos.Select(video => video.IsDisposed));
        Assert.Equal(rig.PathOf(Path.Combine("Video", name, "clip")), videos[1].File);

        // The mask hides the video until its first picture exists, and a Playback has none until
        // the test sets one.
        Assert.True(layout.VideoMask.Active);
        videos[1].Picture = new Bitmap("frame", 1, 1);
        rig.Game.World.RunFrames();
        Assert.False(layout.VideoMask.Active);
    }

    [Fact]
    public void ATileShowsItsFramesInTurnAndTheLastForTwiceAsLong()
    {
        Download();
        Open();
        var shown = new List<string>();
        for (var step = 0; step < 5; step++)
        {
            // Sampled before each step of 0.1 seconds: the first two pictures fill one step each,
            // the last fills two, and the fifth sample is back at the first.
            shown.Add(Tiles[0].Icon.Texture!.Name);
            rig.Game.World.RunFrames(frameLength: 0.1f);
        }

        Assert.Equal(["00.png", "01.png", "02.png", "02.png", "00.png"], shown);
    }

    [Fact]
    public void InstallOpensThePlayingGamesPageAtOnceAndReportsTheClickUntilTheServerHasIt()
    {
        (rig.Server.Games[0].package_name, rig.Server.Games[0].adjust_name) = ("a&b=/c", "a&os=x");
        Download();
        // Applied only after Download, because it answers every request with an error, packs
        // included.
        rig.Server.Mischief = (context, _) => Results.StatusCode(500).ExecuteAsync(context);
        var layout = Open(CrossCampaign.interstitial);
        // Makes the first game the playing one, whichever the overlay started with, so the
        // expected link and report are fixed.
        rig.Game.Click(Tiles[0].btn_Click);
        rig.Game.Click(layout.btn_Download);
        Assert.Equal([rig.Server.StoreAddress + "store/apps/details?id=a%26b%3D%2Fc"], rig.Game.Host.OpenedLinks);

        rig.RunUntilLogged("发送失败");
        rig.Server.Mischief = null;
        // The overlay is gone before the retry falls due, so repeating the report must not depend
        // on it.
        Overlay!.Node.Destroy();
        rig.Game.World.RunSeconds(5.1f);
        rig.RunUntilLogged("发送成功");

        const string Report =
            "/adjust/onelink_click?ifa=test-advertising-id&app_name=a%26os%3Dx&media_source=tarn%20%26%20vale&os=android&campaign=interstitial";
        Assert.Equal([Report, Report], rig.Requests.Select(request => request.Target).Where(target => target.Contains("click")));
    }

    [Fact]
    public void ASavedNameThatLeadsOutsideIsNotReadAndAGameWithoutPacksIsNeverPicked()
    {
        Download();
        var games = CrossSaveData.Instance.packageNeeds!;
        // From the Video or the Gif folder this path leads to an unpacked folder that exists, so
        // finding nothing shows that the name was refused and not that the files were missing.
        games[0].game_name = games[1].game_name = "../Gif/Game a";
        // Only 2 of the 52 games now have packs, so a choice from the whole list would almost
        // surely show one of the others.
        games.AddRange(Enumerable.Range(0, 50).Select(_ => new CrossPackageNeed { game_name = "not fetched yet" }));
        var layout = Open();
        rig.Game.World.RunFrames();

        Assert.Equal([null, null], Tiles.Select(tile => tile.Icon.Texture));
        Assert.Empty(videos);
        Assert.True(layout.VideoMask.IsActiveInWorld);
    }

    public void Dispose() => rig.Dispose();

    IVideoPlayback IVideoDecoder.Open(string path)
    {
        videos.Add(new Playback(path));
        return videos[^1];
    }

    private void Download()
    {
        rig.Launch();
        rig.Game.Host.Services.Add<IVideoDecoder>(this);
        rig.Game.Host.Services.Add<IImageDecoder>(new SkiaImageDecoder());
        rig.RunUntilComplete(2);
    }

    private CrossLayout Open(CrossCampaign campaign = CrossCampaign.reward)
    {
        CrossDownManager.instance.ShowPrefab(campaign);
        // A frame of zero length brings the overlay up without using any of its countdown.
        rig.Game.World.RunFrames(frameLength: 0);
        return Overlay!.Chosen;
    }

    private sealed record Playback(string File) : IVideoPlayback
    {
        public Bitmap? Picture { get; set; }

        public bool IsDisposed { get; private set; }

        public void Advance(float seconds)
        {
        }

        public void Dispose() => IsDisposed = true;
    }
}
