/*
 * Tests how ads are shown, paid, reported and loaded again. The tests share a game launched for
 * the case, steer the two ad formats through Ads, and start ads through GameManager or
 * MaxAdManager. A ServiceRecord collects the bus events, toasts and analytics lines that follow,
 * so an expected list also proves that nothing else happened. While an ad is up, game time and
 * looping sounds have to stand still, which TimeScale and Loops measure.
 */
using Tarnvale.StandIns;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's save or ads;
    /// Dispose closes the game afterwards.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();

    private AdStandIn Ads => game.StandIns.Ads;

    private float TimeScale => game.Runtime.Time.Scale;

    /// <summary>
    /// Paused voices are left out, so the count drops to 0 while an ad holds the sound and returns
    /// when it ends.
    /// </summary>
    private IEnumerable<Voice> Loops => game.Host.Sounds.Where(voice => voice is { Loops: true, IsPaused: false, IsStopped: false });

    [Fact]
    public void EachIndexPaysThroughItsOwnBusEventAndIsThenReported()
    {
        (int Index, string Heard, string Id)[] table =
        [
            (1, "AdDoubleLevelReward", "关卡双倍"), (2, "AdRespawn", "关卡复活"), (3, "AdRefreshTrophy", "刷新奖杯"),
            (4, "AdFreeWeapon", "免费武器"), (5, "AdOnlineRevenue", "在线收益"), (6, "AdFreeMoney", "商城金钱"),
            (7, "AdTryWeapon", "试用武器"), (8, "AdRookieWeapon", "新手武器"), (9, "AdLuckyWheel", "幸运转盘"),
            (10, "can_vegetables can_mutton can_fish", "获取罐头"), (13, "AdRewardMoney", "获取金钱"), (11, "", ""), (0, "", ""),
        ];
        // Names that start with Ad are listened to on the bus. The three can names of index 10 are
        // not subscribed here but must still appear in the record.
        var busEvents = table.Where(row => row.Heard.StartsWith("Ad")).Select(row => Enum.Parse<EventTypeEnum>(row.Heard));
        var record = new ServiceRecord(game, [.. busEvents]);
        // Frames of half a second get through the ads in fewer steps.
        game.Delta = 0.5f;
        foreach (var (index, heard, id) in table)
        {
            GameManager.Instance.ShowRewardAD(index);
            game.WatchAd();

            // A paying index gives its events first and the report last, with the money as it
            // stands after the payment. Indexes 11 and 0 must leave no trace, not even a report.
            string[] expected = heard == "" ? [] : [.. heard.Split(' '), $"ad g_total_coin={SaveData.Instance.Money} id={id} type=1"];
            Assert.Equal(expected, record.Take());
        }
    }

    [Theory]
    [InlineData("rewarded, closed early")]
    [InlineData("rewarded, not displayed")]
    [InlineData("interstitial, watched")]
    [InlineData("interstitial, not displayed")]
    public void AnAdHoldsTimeAndSoundUntilItEndsHoweverItEnds(string story)
    {
        // The relaunch adds clips for music and ambience, so that there are two loops for an ad to
        // silence.
        game.Relaunch(script: _ => GiveMusicAndAmbienceAClip());
        var record = new ServiceRecord(game, EventTypeEnum.AdFreeMoney);
        game.RunUntil(() => Loops.Count() == 2);
        var format = story.StartsWith("rewarded") ? Ads.Rewarded : Ads.Interstitial;
        format.DisplayError = story.EndsWith("not displayed") ? 7 : null;
        // ShowRewardedAd is called directly below, so the index has to be set by hand. Index 6
        // pays through AdFreeMoney, the event being recorded.
        GameManager.Instance.WhitchAd = 6;
        (format == Ads.Rewarded ? (Action)MaxAdManager.Instance.ShowRewardedAd : MaxAdManager.Instance.ShowInterstitial)();
        Assert.Equal((0, 0), (TimeScale, Loops.Count()));

        if (story.EndsWith("closed early"))
        {
            game.Click(Ads.Card!.Close);
        }

        game.WatchAd();
        // The second load is the one asked for after the ad ends; the first came with the launch.
        Assert.Equal((1, 2, 2), (TimeScale, Loops.Count(), format.LoadsAsked));
        // A rewarded ad that is closed early or fails to display neither pays nor reports. An
        // interstitial is reported in both of its stories.
        Assert.Equal(format == Ads.Rewarded ? [] : ["ad g_total_coin=3000 id=插屏 type=0"], record.Take());
    }

    [Theory]
    [InlineData(false, true, "1043")]
    [InlineData(false, false, "1043")]
    [InlineData(true, false, "1044")]
    public void WithoutNetworkOrAdOnlyAToastAppears(bool reachable, bool loads, string textId)
    {
        game.Relaunch(script: standIns => standIns.Ads.Rewarded.LoadError = loads ? null : 3);
        var record = new ServiceRecord(game);
        game.Host.IsNetworkReachable = reachable;
        GameManager.Instance.ShowRewardAD(6);

        // The network is judged first: without it the text is 1043 whether or not an ad was
        // loaded, and 1044 needs a network but no ad.
        Assert.Equal([DataManager.Instance.GetLocalText(textId)!], record.Take());
        Assert.Equal((1, 0), (TimeScale, Ads.Rewarded.TimesShown));
    }

    [Fact]
    public void RemovingAdsStopsInterstitialsButNotRewardedOnes()
    {
        var record = new ServiceRecord(game);
        SaveData.Instance.RemoveAds = 1;
        MaxAdManager.Instance.ShowInterstitial();
        Assert.Equal((1, 0), (TimeScale, Ads.Interstitial.TimesShown));
        // The skipped interstitial must not be reported either.
        Assert.Empty(record.Take());

        GameManager.Instance.ShowRewardAD(6);
        Assert.NotNull(Ads.Card);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FailedLoadsBackOffToAMinuteAndASuccessStartsOver(bool rewarded)
    {
        game.Relaunch(script: standIns => standIns.Ads.Rewarded.LoadError = standIns.Ads.Interstitial.LoadError = 3);
        // Shorter frames make the waits measurable to a tenth of a second.
        game.Delta = 0.1f;
        var format = rewarded ? Ads.Rewarded : Ads.Interstitial;
        // The wait doubles with each failure, from 2 to 64 seconds, and then stays at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()));

        // The last retry has just been asked for. Clearing the error and running a frame lets it
        // succeed, and the error is set again before the next load, whose wait must be back at 2.
        format.LoadError = null;
        game.RunFrames();
        format.LoadError = 3;
        (rewarded ? (Action)MaxAdManager.Instance.LoadRewardedAd : MaxAdManager.Instance.LoadInterstitial)();
        Assert.Equal(2, SecondsToNextLoad());

        // Counts frames until another load is asked for. The added 0.2 makes up for frames lost
        // around the wait: 18 frames of 0.1 give 1.8 + 0.2 = 2. After 1000 frames it gives up with
        // about 100, which matches no expected wait.
        int SecondsToNextLoad()
        {
            var (asked, frames) = (format.LoadsAsked, 0);
            for (; format.LoadsAsked == asked && frames < 1000; frames++)
            {
                game.RunFrames();
            }

            return (int)MathF.Round((frames * game.Delta) + 0.2f);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds a clip under the path of each AudioType name and one for the map's ambience. The loop
    /// variable is new in each round, so every factory keeps its own path.
    /// </summary>
    private void GiveMusicAndAmbienceAClip()
    {
        foreach (var path in Enum.GetNames<AudioType>().Select(name => $"Audio/{name}").Append("Sounds/Maps/1/loop"))
        {
            game.Runtime.Resources.Add(path, () => new SoundClip(path, seconds: 1, () => []));
        }
    }
}
