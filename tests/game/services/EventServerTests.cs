/*
 * Checks the event records and the online-time log that the game posts, comparing whole bodies
 * with what a loopback server received. The constructor launches the game against that server, so
 * one launch record precedes whatever a test triggers. SetClock and LeaveAt place the host's clock
 * a number of seconds after Start, and those seconds reappear in the expected bodies and saved
 * entries. Posts arrive over a real socket, so tests poll for them with Patience before asserting.
 */
using System.Collections.Concurrent;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class EventServerTests : IDisposable
{
    /// <summary>The test clock's Unix time at the first launch.</summary>
    private const int Start = 1772701200;

    private readonly LocalServer server = new();
    private readonly ConcurrentQueue<ServedRequest> posts = new();
    private readonly TestGame game;

    public EventServerTests()
    {
        // Subscribed before the launch, because the launch itself posts and its record would
        // otherwise be missed.
        server.Received += posts.Enqueue;
        game = TestGame.Launch(settings: ("EventServer", server.EventAddress));
    }

    /// <summary>The log on the disk, in seconds since the first launch.</summary>
    private static IEnumerable<(int Start, int End)> SavedEntries =>
        ((SaveData)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData))!).OnlineTimeLog.time_log_list!
            .Select(entry => (entry["start"] - Start, entry["end"] - Start));

    [Fact]
    public void TheLaunchPostsOneRecord()
    {
        Patience.Until(() => game.Host.Logged(LogLevel.Message).Contains("Status Code: 200"), () => game.RunFrames());

        var body = """
            {"event":{"name":"启动游戏","uid":"test-device","uid_field":"adid","app_name":"Tarnvale","phone_platform":"android",
            "value":0,"income":0,"version":"1.0.0","created":1772701200}}
            """;
        // The whole queue is compared, so a second post would fail the test too.
        Assert.Equal([Post("/event/", body)], posts);
    }

    [Fact]
    public void ALevelRecordCarriesTheWholeSecondsSinceTheHuntBegan()
    {
        SetClock(100);
        LogServerManager.Instance.LogStartBattle();
        SetClock(159);
        LogServerManager.Instance.SendUrlLevelMessage(result: 2);
        // The launch record is the first post and the level record the second. No frames run
        // during this wait, so the post must go out without them.
        Patience.Until(() => posts.Count == 2);

        var body = """
            {"stage":{"sid":"1","uid":"test-device","app_name":"Tarnvale","uid_field":"adid","created":1772701359,
            "phone_platform":"android","stage_version":"1.0.0","time":59,"result":2,"custom":{}}}
            """;
        Assert.Contains(Post("/event/", body), posts);
    }

    [Fact]
    public void TimeInTheBackgroundOrWithTheGameClosedIsNotUploadedAsPlay()
    {
        // Play runs from 0 to 100 and from 200 to 250, then the game is closed until 500. Leaving
        // and returning within second 599 closes one entry and opens another of zero length.
        LeaveAt(100, returnAt: 200);
        LeaveAt(250, returnAt: null);
        SetClock(500);
        game.Relaunch();
        LeaveAt(599, returnAt: 599);
        Assert.Equal([(0, 100), (200, 250), (500, 599), (599, 599)], SavedEntries);

        // One second later the upload happens, 600 seconds after the first entry began. The
        // entries add up to only 100 + 50 + 99 + 1 = 250 seconds of play, so played time is not
        // what triggers it.
        LeaveAt(600, returnAt: null);
        Patience.Until(() => posts.Any(post => post.Target != "/event/"));
        var body = """
            {"onlinedata":{"times":[{"start":1772701200,"end":1772701300},{"start":1772701400,"end":1772701450},
            {"start":1772701700,"end":1772701799},{"start":1772701799,"end":1772701800}],
            "app_name":"Tarnvale","phone_platform":"android","uid":"test-device","uid_field":"adid","version":"1.0.0","created":1772701800}}
            """;
        Assert.Equal([Post("/event/online_time/", body)], posts.Where(post => post.Target != "/event/"));
        // The upload empties the log, leaving one new entry that opens at the moment of leaving.
        Assert.Equal([(600, 600)], SavedEntries);
    }

    [Fact]
    public void TheOpenEntryIsBroughtUpToDateAfterMoreThanAMinuteOfGameTime()
    {
        // A length that floats hold exactly, so that the frames add up to exactly a minute.
        game.Delta = 1f / 16;
        LeaveAt(5, returnAt: 10);
        game.RunSeconds(60);
        Assert.Equal([(0, 5), (10, 10)], SavedEntries);

        // Exactly 60 seconds left the entry alone, so the limit must be exceeded. One more frame
        // makes 60.0625, and 10 + 60.0625 in whole seconds is 70.
        game.RunFrames();
        Assert.Equal([(0, 5), (10, 70)], SavedEntries);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(9)]
    public void ADamagedIndexNeverReopensAnOldEntry(int index)
    {
        // The log holds one entry, so each of these indexes lies outside it. The relaunch must
        // open a new entry at 300 and leave the old (0, 0) as it was.
        SaveData.Instance.OnlineTimeLog.online_time_log_index = index;
        SetClock(300);
        game.Relaunch();
        LeaveAt(320, returnAt: null);

        Assert.Equal([(0, 0), (300, 320)], SavedEntries);
    }

    [Fact]
    public void AServerThatHangsStallsNeitherFramesNorTheExit()
    {
        // The launch record has to arrive first, so that the request left hanging is the one from
        // the relaunch.
        Patience.Until(() => posts.Count == 1);
        server.Mischief = (context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted);
        game.Relaunch();
        Patience.Until(() => posts.Count == 2);
        var messages = game.Host.Logged(LogLevel.Message);
        game.RunSeconds(1);
        game.Relaunch();

        Assert.DoesNotContain(messages, line => line.StartsWith("Status Code"));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    private static ServedRequest Post(string target, string body) => new("POST", target, "", "application/json", body.ReplaceLineEndings(""));

    private void SetClock(int seconds) => game.Host.Now = DateTimeOffset.FromUnixTimeSeconds(Start + seconds);

    /// <summary>
    /// Sends the notifications in order: focus goes before the pause, and on return the pause ends
    /// before focus comes back. A null returnAt leaves the game in the background.
    /// </summary>
    private void LeaveAt(int seconds, int? returnAt)
    {
        SetClock(seconds);
        game.Runtime.NotifyFocus(false);
        game.Runtime.NotifyPause(true);
        if (returnAt is { } back)
        {
            SetClock(back);
            game.Runtime.NotifyPause(false);
            game.Runtime.NotifyFocus(true);
        }
    }
}
