using Newtonsoft.Json;

namespace Tarnvale.Game.Services;

/// <summary>Fetches the list of promoted games and their packs in the background, and opens the overlay that shows them.</summary>
public sealed class CrossDownManager : Component
{
    public const string OverlayPath = "Cross/CrossCanvas";

    private const float LaunchDelay = 3;
    private const float AdidRetryDelay = 2;
    private const float RequestRetryDelay = 5;

    private static readonly PerRuntime<CrossDownManager> Current = new();

    private PackPipeline? pipeline;

    public static CrossDownManager instance => Current.Value;

    /// <summary>This game's name on the cross-promotion server.</summary>
    public required string App_Name { get; init; }

    /// <summary>The device's advertising identifier; empty until the platform has answered.</summary>
    public string adid { get; private set; } = "";

    /// <summary>The working list: the saved games without this one.</summary>
    public IReadOnlyList<CrossPackageNeed> packageNeeds { get; private set; } = [];

    /// <summary>Opens the overlay, if the packs are ready.</summary>
    public void ShowPrefab(CrossCampaign campaign)
    {
        if (CrossSaveData.Instance.ReadyGames > 0 && CrossSaveData.Instance.GamesOtherThan(Runtime.Host.Device.PackageId).Count > 0)
        {
            Runtime.Resources.Get<Template>(OverlayPath).Create().Get<CrossPrefab>().Init(campaign);
        }
        else
        {
            Log.Message("广告未准备好");
        }
    }

    /// <summary>Reports a click on a promoted game's install button. The report outlives the overlay.</summary>
    public void SendDownGame(string openname, CrossCampaign campaign) => Run(WaitSend(openname, App_Name, campaign));

    /// <summary>The click report, repeated until the server has it.</summary>
    public IEnumerable<Wait> WaitSend(string openname, string thisname, CrossCampaign campaign)
    {
        while (CrossServer.IsSet)
        {
            GetAdID();
            Log.Message($"{openname} {thisname}");
            var call = CrossServer.ReportClick(adid, openname, thisname, campaign);
            yield return call.Done;
            Log.Message($"{openname}   {thisname}  {call.Status}");
            if (call.Status == HttpCall.Ok)
            {
                Log.Message("发送成功");
                yield break;
            }

            Log.Message("发送失败");
            yield return Wait.Seconds(RequestRetryDelay);
        }
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        Run(IenumGetAdid());
        After(LaunchDelay, DelayStart);
    }

    protected override void OnDestroy() => pipeline?.Stop();

    /// <summary>The games of a reply, or null when it is not what the server should send.</summary>
    private static List<CrossPackageNeed>? ReadReply(string text)
    {
        try
        {
            var games = CrossIOHelper.DeserializeObject<UrlInfo>(text) is { } reply ? reply.data ?? [] : null;
            return games is not null && games.TrueForAll(game => game is not null) ? games : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A colon cannot be part of a file name everywhere.</summary>
    private static void ReplaceColons(CrossPackageNeed game)
    {
        if (game.game_name.Contains(':'))
        {
            Log.Message("wwwwwwwwwww");
            game.game_name = game.game_name.Replace(':', '-');
            Log.Message(game.game_name + "    ===");
        }

        Log.Message(game.game_name);
    }

    private IEnumerable<Wait> IenumGetAdid()
    {
        while (adid.Length == 0)
        {
            GetAdID();
            yield return Wait.Seconds(AdidRetryDelay);
        }
    }

    /// <summary>Asks for the identifier if it is still missing, and does not wait for the answer.</summary>
    private void GetAdID()
    {
        if (adid.Length == 0)
        {
            Runtime.Host.Services.Get<IAdvertisingIdSource>().Request(answer =>
            {
                Log.Message($"advertisingId {answer.Id} {answer.TrackingEnabled} {answer.Error}");
                adid = answer.Id;
            });
        }
    }

    private void DelayStart()
    {
        if (Node.Find<CrossSaveManager>() is null)
        {
            Node.Add(new CrossSaveManager());
        }

        if (CrossServer.IsSet)
        {
            Run(GetUrlAndDownLoadImage());
        }
    }

    private IEnumerable<Wait> GetUrlAndDownLoadImage()
    {
        while (true)
        {
            GetAdID();
            var call = CrossServer.AskForCampaign(adid, App_Name);
            yield return call.Done;
            if (call.Status == HttpCall.Ok && ReadReply(call.Text) is { } games)
            {
                Log.Message("请求成功");
                Log.Message(call.Text);
                Merge(games);
                Run(FetchPacks());
                yield break;
            }

            Log.Message("请求错误,等待之后重新请求");
            yield return Wait.Seconds(RequestRetryDelay);
            Log.Message("等待结束");
        }
    }

    /// <summary>The saved list only grows, because the counters are positions in it.</summary>
    private void Merge(List<CrossPackageNeed> games)
    {
        var data = CrossSaveData.Instance;
        data.ad_cache_start = true;
        var saved = data.packageNeeds ??= [];
        saved.AddRange(games[Math.Min(saved.Count, games.Count)..]);
        var working = data.GamesOtherThan(Runtime.Host.Device.PackageId);
        working.ForEach(ReplaceColons);
        packageNeeds = working;
    }

    private IEnumerable<Wait> FetchPacks()
    {
        CrossIOHelper.CreateDirectory(PackKind.Video.Root);
        CrossIOHelper.CreateDirectory(PackKind.Gif.Root);
        yield return Wait.For(StartPipeline(PackKind.Video));
        Log.Message("视频解压数量已最大 可以开始处理Gif了");
        StartPipeline(PackKind.Gif);
    }

    private Sequence StartPipeline(PackKind kind)
    {
        pipeline = new PackPipeline(kind, packageNeeds, CrossSaveData.Instance);
        return Run(pipeline.Run());
    }

    /// <summary>The server's reply. Its "code" is never read.</summary>
    private sealed record UrlInfo(List<CrossPackageNeed>? data);
}
