using Newtonsoft.Json;

namespace Tarnvale.Game.Services;

/// <summary>Analytics: attribution events, records for the event server and the online-time log. No caller waits for a result.</summary>
public sealed partial class LogServerManager : Component
{
    private const string App_name = "Tarnvale";
    private const string Phone_Platform = "android";
    private const string PhoneUid_Field = "adid";
    private const string LaunchRecordName = "启动游戏";

    private static readonly PerRuntime<LogServerManager> Current = new();

    private string EventName = "";
    private string PhoneUid = "null";
    private string Version = "";

    public static LogServerManager Instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>The event server's base address; empty when there is none.</summary>
    private string url => Runtime.Host.Settings.EventServer;

    private long UnixNow => Runtime.Host.Now.ToUnixTimeSeconds();

    /// <summary>Logs a long text as errors, in pieces that no platform's log cuts short.</summary>
    public static void loge(string text)
    {
        const int PieceLength = 1000;
        foreach (var piece in text.Chunk(PieceLength))
        {
            Log.Error(new string(piece));
        }
    }

    /// <summary>Posts a record of that name to the event server.</summary>
    public void SentMessage(string name)
    {
        EventName = name;
        SendUrlMessage();
    }

    /// <summary>Posts a record under the name that was used last.</summary>
    public void SendUrlMessage()
    {
        var record = new NeedSend(EventName, PhoneUid, PhoneUid_Field, App_name, Phone_Platform, value: 0, income: 0, Version, UnixNow);
        Run(LogStatusOf(Post("", "event", record)));
    }

    /// <summary>Posts the current level's length and result to the event server.</summary>
    public void SendUrlLevelMessage(int result)
    {
        var level = GameManager.Instance.nowLevel.ToText();
        var record = new Stage(level, PhoneUid, App_name, PhoneUid_Field, UnixNow, Phone_Platform, Version, levelTime, result, new ZiDingYi());
        Run(LogStatusOf(Post("", "stage", record)));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        AdjustEventID.init();
        eventdic = AdjustEventID.eventdic;
        PhoneUid = Runtime.Host.Device.DeviceId;
        Version = Runtime.Host.Device.AppVersion;
        OnlineTimeLogInit();

        // Without an entry of its own, this run would stretch the previous run's over the time the game was closed.
        OnlineTimeLogStart();
        SentMessage(LaunchRecordName);
        AdjustEvent(TokenOf("open"));
    }

    private static IEnumerable<Wait> LogStatusOf(HttpCall? call)
    {
        if (call is not null)
        {
            yield return call.Done;
            Log.Message($"Status Code: {call.Status}");
        }
    }

    /// <summary>Sends a record once, as the only value of a JSON object. Null when no event server is set.</summary>
    private HttpCall? Post(string path, string key, object record) => url.Length == 0
        ? null
        : HttpCall.PostJson($"{url.TrimEnd('/')}/{path}", JsonConvert.SerializeObject(new Dictionary<string, object> { [key] = record }));
}
