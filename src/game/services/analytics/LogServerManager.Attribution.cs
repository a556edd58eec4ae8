namespace Tarnvale.Game.Services;

public sealed partial class LogServerManager
{
    private Dictionary<string, string>? eventdic;

    /// <summary>Whole seconds since the hunt began.</summary>
    private int levelTime => (int)(Runtime.Host.Now - GameManager.Instance.ClickPlayTime).TotalSeconds;

    public void LogStartBattle()
    {
        GameManager.Instance.ClickPlayTime = Runtime.Host.Now;
        Report("stage_start", ("id", GameManager.Instance.nowLevel.ToText()));
    }

    /// <summary>A hunt has ended: <paramref name="value"/> is its stars, or 0 when it was lost.</summary>
    public void LogMissionPassEvent(string stage, int value) =>
        Report("stage_end", ("id", stage), ("time", levelTime.ToText()), ("result", value.ToText()));

    public void LogMoneyChange(int money, string reason) =>
        Report("money_change", ("id", "money"), ("value", money.ToText()), ("type", reason));

    public void LogItemChange(string name, string reason)
    {
        Log.Message(reason + name);
        Report("item_change", ("id", "money"), ("name", name), ("type", reason));
    }

    public void LogRewardAd(string id) => Report("ad", ("id", id), ("type", "1"));

    /// <summary>An interstitial is shown.</summary>
    public void LogInsisteAd() => Report("ad", ("id", "插屏"), ("type", "0"));

    /// <summary>A purchase has been granted.</summary>
    public void TX_IAP(string money, string iap_name, string name, string order_id) =>
        Report("payment", ("value", money), ("id", iap_name), ("name", name), ("order_id", order_id));

    /// <summary>The tutorial's first step.</summary>
    public void LogBeginXinShou() => Report("guide_step", ("id", "1"), ("name", "开始战斗"));

    /// <summary>
    /// Gathers and reads parameters as an event does, outside any game: the list that they are gathered into is a type of
    /// this assembly's own over a tuple, precompiled for no one, and would otherwise be compiled as the first hunt starts.
    /// For an idle thread.
    /// </summary>
    public static void RehearseParameters()
    {
        IReadOnlyList<(string Key, string Value)> pairs = [("g_total_coin", "0"), .. Array.Empty<(string, string)>()];
        foreach (var (key, value) in pairs)
        {
            _ = (key, value);
        }
    }

    /// <summary>Sends an event with no parameter at all. Without a token nothing is sent.</summary>
    public void AdjustEvent(string? token) => Track(token, []);

    /// <summary>Sends an event with the player's money and then the given parameters. Without a token nothing is sent.</summary>
    public void AdjustEvent(string? token, IReadOnlyList<(string Key, string Value)> pairs) =>
        Track(token, [("g_total_coin", SaveData.Instance.Money.ToText()), .. pairs]);

    private string? TokenOf(string eventName) => eventdic?.GetValueOrDefault(eventName);

    private void Report(string eventName, params (string Key, string Value)[] pairs) => AdjustEvent(TokenOf(eventName), pairs);

    private void Track(string? token, IReadOnlyList<(string Key, string Value)> parameters)
    {
        if (!string.IsNullOrEmpty(token))
        {
            Runtime.Host.Services.Get<IAttributionService>().Track(new AttributionEvent(token, parameters));
        }
    }
}
