namespace Tarnvale.Game.Services;

// The event server reads these by name, and the members are sent in the order written here.
public sealed partial class LogServerManager
{
    /// <summary>A named happening, such as the launch.</summary>
    private sealed record NeedSend(
        string name, string uid, string uid_field, string app_name, string phone_platform, int value, int income, string version, long created);

    /// <summary>The periods in which the game was in use since the previous upload.</summary>
    private sealed record OnlineTimeLog(
        List<Dictionary<string, int>> times, string app_name, string phone_platform, string uid, string uid_field, string version, long created);

    /// <summary>One played level.</summary>
    private sealed record Stage(
        string sid,
        string uid,
        string app_name,
        string uid_field,
        long created,
        string phone_platform,
        string stage_version,
        int time,
        int result,
        ZiDingYi custom);

    /// <summary>A level record's custom values, of which this game has none.</summary>
    private sealed record ZiDingYi;
}
