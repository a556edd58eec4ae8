/*
 * Runs the cross-promotion campaign from its first request to the unpacked packs, against the
 * rig's loopback server and a save on disk. A typical test promotes games, launches, runs frames
 * until a log line or counter shows progress, then compares the request record, the files or the
 * save. Launch clears the request record, so request assertions concern only the latest launch.
 * The rig's waiting methods pass no game time, so a retry falls due only where a test calls
 * RunSeconds.
 */
using Microsoft.AspNetCore.Http;

namespace Tarnvale.Tests.Game.Services;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Log lines are compared as whole strings, so this must match the game's message character for
    /// character.
    /// </summary>
    private const string RequestFailed = "请求错误,等待之后重新请求";

    private readonly CrossPromoRig rig = new();

    [Fact]
    public void AFirstLaunchFetchesEveryOtherGamesVideoPackAndThenItsImagePack()
    {
        rig.Promote("a");
        // Sharing the device's own package id makes this entry the running game itself, which is
        // why no request for it is expected below.
        rig.Promote("own").package_name = rig.Game.Host.Device.PackageId;
        rig.Promote("b", title: "B: two");
        rig.Launch();
        rig.RunUntilComplete(2);

        // Every video pack comes before the first image pack, and each pack takes a HEAD and then
        // a GET from byte 0, giving 1 + 4 × 2 = 9 requests in this exact order.
        string[] packs = ["a-video", "b-video", "a-tiles", "b-tiles"];
        Assert.Equal(
            [
                "GET /adjust/cache_cross_video?ifa=test-advertising-id&app_name=tarn%20%26%20vale&os=android",
                .. packs.SelectMany(pack => new[] { $"HEAD /packs/{pack}.zip", $"GET /packs/{pack}.zip bytes=0-" }),
            ],
            rig.Requests.Select(request => $"{request}"));
        // The colon of "B: two" has become a hyphen, in the folder name here as well as in the
        // list below.
        Assert.Equal(CrossPromoRig.Content("b"), File.ReadAllBytes(rig.PathOf("Video/B- two/clip")));
        Assert.Equal(["a", "B- two"], CrossDownManager.instance.packageNeeds.Select(game => game.game_name));
    }

    [Fact]
    public void AFirstLaunchWritesAnEmptySaveOnlyOnceItsDelayHasPassed()
    {
        var file = rig.PathOf("CrossData/CrossSave");
        rig.Game.Relaunch();
        // The component is added by hand because rig.Launch runs 3.1 seconds at once and would
        // skip past the moment checked here.
        rig.Game.World.Spawn().Add(new CrossDownManager { App_Name = "tarn & vale" });
        rig.Game.World.RunSeconds(2.9f);
        Assert.False(File.Exists(file));

        rig.Game.World.RunSeconds(0.2f);
        Assert.Equal(
            """{"packageNeeds":null,"DownLoadVideo":0,"DownLoadGif":0,"ZipVideoUnpackNum":0,"ZipGifUnpackNum":0,"NeedOpenOtherGame":false,"ad_cache_start":false,"ad_cache_end":false}""",
            File.ReadAllText(file));
    }

    [Fact]
    public void TheSaveHoldsTheListAndTheCountersInTheirOrder()
    {
        rig.Promote("a", title: "A:1");
        rig.Launch();
        rig.RunUntilComplete(1);
        // The file is read only after a pause, which the test relies on to bring it up to date
        // with the counters just reached.
        rig.Game.World.Runtime.NotifyPause(true);

        var packs = $"http://{rig.Server.Host}/packs";
        Assert.Equal(
            $$"""
            {"packageNeeds":[{"package_name":"example.games.a","platform":"android","status":0,"game_name":"A-1","desc":"",
            "game_download_url":"","gif_download_url":"{{packs}}/a-tiles.zip","download_url":"{{packs}}/a-video.zip","adjust_name":"a"}],
            "DownLoadVideo":1,"DownLoadGif":1,"ZipVideoUnpackNum":1,"ZipGifUnpackNum":1,
            "NeedOpenOtherGame":false,"ad_cache_start":true,"ad_cache_end":false}
            """.ReplaceLineEndings(""),
            File.ReadAllText(rig.PathOf("CrossData/CrossSave")));
    }

    [Fact]
    public void ALaterLaunchKeepsTheSavedGamesAndFetchesOnlyThoseAddedBehindThem()
    {
        rig.Promote("a");
        rig.Launch();
        rig.AssertUnpacked("a");

        // The server now offers nothing, yet the saved game must survive; its packs are already
        // complete, so no pack request may follow.
        rig.Server.Games.Clear();
        rig.Launch();
        rig.RunUntilLogged("全部Gif下载完毕");
        Assert.True(CrossSaveData.Instance.ad_cache_end);
        Assert.Empty(rig.PackRequests);

        // The server's list is now "replacement", "b" and the saved one is "a". The entry at the
        // saved position is ignored and only what lies beyond it is added, giving "a", "b".
        rig.Promote("replacement");
        rig.Promote("b");
        rig.Launch();
        rig.AssertUnpacked("a", "b");
        Assert.All(rig.PackRequests, request => Assert.Contains("/b-", request));
    }

    /// <summary>
    /// Four of the five replies carry status 200, so the status alone cannot decide success: the
    /// body must also be an object whose list holds no null game.
    /// </summary>
    [Theory]
    [InlineData(503, "{}")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    [InlineData(200, "")]
    [InlineData(200, "[]")]
    [InlineData(200, """{"data":[null]}""")]
    public void AFailedRequestIsRepeatedAfterFiveSeconds(int status, string reply)
    {
        rig.Promote("a");
        rig.Server.Mischief = (context, _) =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(reply);
        };
        rig.Launch();
        rig.RunUntilLogged(RequestFailed);
        rig.Server.Mischief = null;

        // No game time passed while waiting for the log line, so the delay is counted from here:
        // 4.8 seconds fall short of five, and 0.3 more make 5.1.
        rig.Game.World.RunSeconds(4.8f);
        Assert.DoesNotContain("等待结束", rig.Game.Host.Logged(LogLevel.Message));
        Assert.False(CrossSaveData.Instance.ad_cache_start);

        rig.Game.World.RunSeconds(0.3f);
        rig.AssertUnpacked("a");
    }

    /// <summary>
    /// The first save does not parse at all. The second parses, but holds a null game and counters
    /// that are negative or larger than the one game promoted.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"packageNeeds":[null],"DownLoadVideo":7,"ZipVideoUnpackNum":-2,"DownLoadGif":-1}""")]
    public void ADamagedSaveStillLeadsToAWholeCampaign(string save)
    {
        rig.Promote("a");
        Directory.CreateDirectory(rig.PathOf("CrossData"));
        File.WriteAllText(rig.PathOf("CrossData/CrossSave"), save);
        rig.Launch();

        rig.RunUntilLogged("Gif解压完成 0");
        Assert.True(File.Exists(rig.PathOf("Video/a/clip")));
    }

    [Theory]
    [InlineData("/adjust/")]
    [InlineData("/packs/")]
    public void AServerThatHangsStallsNeitherFramesNorTheExit(string hangsOn)
    {
        rig.Promote("a");
        // The answer never comes; the delay ends only when the client gives the request up.
        rig.Server.Mischief = (context, answer) =>
            context.Request.Path.Value!.StartsWith(hangsOn) ? Task.Delay(Timeout.Infinite, context.RequestAborted) : answer(context);
        rig.Launch();
        rig.RunUntil(() => rig.Requests.Any(request => request.Target.StartsWith(hangsOn)));

        // Had a frame or the exit waited, the request would have timed out by now, and that would have been logged.
        var host = rig.Game.Host;
        rig.Game.World.RunSeconds(30);
        rig.Game.Relaunch();
        Assert.Empty(host.Logged(LogLevel.Error));
        Assert.DoesNotContain(RequestFailed, host.Logged(LogLevel.Message));
    }

    public void Dispose() => rig.Dispose();
}
