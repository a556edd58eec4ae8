/*
 * Checks which analytics events are sent, with which parameters, and how links from outside reach
 * the game. The tests call LogServerManager or deliver a link through the plugin, then compare the
 * sent lines as text. The last link is kept in the save, which is why relaunches matter to what is
 * reported. Deliver also runs a frame, so its effects can be checked at once.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class AttributionTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    [Fact]
    public void EveryEventButTheLaunchCarriesTheMoneyAndThenItsOwnParameters()
    {
        var analytics = LogServerManager.Instance;
        analytics.LogStartBattle();
        // 59.9 seconds must be reported as 59: the time is cut off, not rounded.
        game.Host.Now += TimeSpan.FromSeconds(59.9);
        analytics.LogMissionPassEvent("1", 3);
        // Changed between events to show that the money is read when an event is sent: 3000 before
        // this line, 12 after it.
        SaveData.Instance.Money = 12;
        analytics.LogMoneyChange(500, "购买鱼罐头");
        analytics.LogItemChange("Trophy2", "奖杯获得");

        Assert.Equal(ConfigManager.getInstance.adjust.AppID, game.StandIns.Attribution.Setup!.AppToken);
        Assert.Equal(
            [
                "open",
                "stage_start g_total_coin=3000 id=1",
                "stage_end g_total_coin=3000 id=1 time=59 result=3",
                "money_change g_total_coin=12 id=money value=500 type=购买鱼罐头",
                "item_change g_total_coin=12 id=money name=Trophy2 type=奖杯获得",
            ],
            ServiceRecord.AllSent(game));
    }

    [Fact]
    public void AnEventWithoutATokenIsSkippedButItsOtherStepsAreNot()
    {
        // The record begins after the launch, so the open event is not in it.
        var record = new ServiceRecord(game);
        // The start of the battle is not sent without its token, but its time must still be noted,
        // or the end could not report 7 seconds. The link likewise has to be saved though its
        // event is skipped.
        AdjustEventID.eventdic!.Remove("stage_start");
        AdjustEventID.eventdic.Remove("deeplink");
        LogServerManager.Instance.LogStartBattle();
        game.Host.Now += TimeSpan.FromSeconds(7);
        LogServerManager.Instance.LogMissionPassEvent("1", 0);
        Deliver("tarnvale://a");

        Assert.Equal(["stage_end g_total_coin=3000 id=1 time=7 result=0"], record.Take());
        Assert.Equal("tarnvale://a", SaveData.Instance.DeepLinkUri);
    }

    [Fact]
    public void ALinkIsReportedUnlessItIsEmptyOrTheLastOneAgainEvenFromAnEarlierRun()
    {
        game.Relaunch(link: "tarnvale://a");
        // The launch has already reported this link, so neither the repeat nor the empty one may
        // add a line.
        Deliver("tarnvale://a");
        Deliver("");
        Assert.Equal(["open", "deeplink g_total_coin=3000 link=tarnvale://a"], ServiceRecord.AllSent(game));

        // The saved link from the run before equals this one, so even a launch through it stays
        // silent. The next differs just in the case of a letter and counts as new.
        game.Relaunch(link: "tarnvale://a");
        Deliver("tarnvale://A");
        Assert.Equal(["open", "deeplink g_total_coin=3000 link=tarnvale://A"], ServiceRecord.AllSent(game));
    }

    [Fact]
    public void AfterALinkOnlyErrorsReachTheLog()
    {
        game.Relaunch(link: "tarnvale://a");
        Log.Message("plain");
        Log.Error("wrong");

        // The link's own message is the last plain one to be written; the plain text after it is
        // dropped and the error gets through.
        Assert.Equal(["收到DeepLink回调tarnvale://a", "wrong"], game.Host.Lines.TakeLast(2).Select(line => line.Text));
    }

    [Fact]
    public void ThePluginCannotReachAReceiverThatWasRenamed()
    {
        var record = new ServiceRecord(game);
        // The plugin finds its receiver by the node's name, so after the renaming the link is lost
        // without a trace and without an exception.
        game.Runtime.Scenes.Find<DeepLink>()!.Node.Name = "Renamed";
        Deliver("tarnvale://a");

        Assert.Empty(record.Take());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The frame gives the game a chance to handle the link before the caller looks at the result.
    /// </summary>
    private void Deliver(string link)
    {
        game.StandIns.Plugins.Deliver(link);
        game.RunFrames();
    }
}
