namespace Tarnvale.Game.Services;

public sealed partial class LogServerManager
{
    /// <summary>Game seconds between two updates of the open entry.</summary>
    private const float ONLINE_TIME_LOG_PER_LOG_TIME = 60;

    /// <summary>Seconds between two uploads.</summary>
    private const float ONLINE_TIME_LOG_PER_LOG = 600;

    private const string ONLINE_TIME_LOG_START_KEY = "start";
    private const string ONLINE_TIME_LOG_END_KEY = "end";

    private OnlineTimeLogdata _online_data = new();
    private bool is_init_online_time_log;
    private float _log_time;
    private bool isPause;
    private bool isFocus;

    private List<Dictionary<string, int>> Entries => _online_data.time_log_list ??= [];

    public void OnlineTimeLogInit()
    {
        _online_data = SaveData.Instance.OnlineTimeLog;
        is_init_online_time_log = true;
    }

    /// <summary>Opens a new entry.</summary>
    public void OnlineTimeLogStart()
    {
        if (!is_init_online_time_log)
        {
            return;
        }

        var now = (int)UnixNow;
        if (Entries.Count == 0)
        {
            _online_data.OnlineTimeLogSendTime = now;
        }

        Entries.Add(new() { [ONLINE_TIME_LOG_START_KEY] = now, [ONLINE_TIME_LOG_END_KEY] = now });

        // Not the saved index plus one: a damaged index would then reopen an old entry.
        _online_data.online_time_log_index = Entries.Count - 1;
        _log_time = 0;
        SaveOnlineTime();
    }

    /// <summary>Ends the open entry at the current time, and uploads the log when that is due.</summary>
    public void OnlineTimeLogEnd()
    {
        if (!is_init_online_time_log)
        {
            return;
        }

        if (Entries.Count == 0)
        {
            Log.Message("OnlineTimeLogEnd _online_data is null ！");
        }
        else if (Entries.ElementAtOrDefault(_online_data.online_time_log_index) is { } open)
        {
            open[ONLINE_TIME_LOG_END_KEY] = (int)UnixNow;
            CheckSendLog();
            SaveOnlineTime();
        }
    }

    protected override void OnFrame()
    {
        _log_time += Time.Delta;
        if (_log_time > ONLINE_TIME_LOG_PER_LOG_TIME)
        {
            _log_time = 0;
            OnlineTimeLogEnd();
        }
    }

    // Neither notification looks at its direction. The first pause notification ends the entry, and the focus
    // notification that follows a second notification of either kind opens the next.
    protected override void OnAppPause(bool paused)
    {
        if (isPause)
        {
            isFocus = true;
        }
        else
        {
            OnlineTimeLogEnd();
        }

        isPause = true;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (isFocus)
        {
            OnlineTimeLogStart();
            isPause = isFocus = false;
        }
        else if (isPause)
        {
            isFocus = true;
        }
    }

    private void CheckSendLog()
    {
        var now = UnixNow;
        if (now - _online_data.OnlineTimeLogSendTime < ONLINE_TIME_LOG_PER_LOG)
        {
            return;
        }

        SendUrlPostOnlineTimeLog(Entries);
        Log.Warning($"SendUrlPostOnlineTimeLog : {now}");
        Entries.Clear();
        OnlineTimeLogStart();
    }

    private void SendUrlPostOnlineTimeLog(List<Dictionary<string, int>> list) =>
        Post("online_time/", "onlinedata", new OnlineTimeLog(list, App_name, Phone_Platform, PhoneUid, PhoneUid_Field, Version, UnixNow));

    private void SaveOnlineTime()
    {
        SaveData.Instance.OnlineTimeLog = _online_data;
        SaveManager.Save();
    }
}
