namespace Tarnvale.Game.Core;

/// <summary>The stored state of the online-time log.</summary>
public struct OnlineTimeLogdata
{
    /// <summary>Unix time from which the next upload is counted.</summary>
    public int OnlineTimeLogSendTime;

    /// <summary>The entry that is still open.</summary>
    public int online_time_log_index;

    public List<Dictionary<string, int>>? time_log_list;
}
