namespace Tarnvale.StandIns;

/// <summary>Stands in for the phone's deep-link plugin, the only plugin that the game calls.</summary>
public sealed class PluginStandIn : IPlatformPlugins
{
    private const string DeepLinkClass = "com.qlv.deeplink.GetDeepLinkURI";

    private string? receiverName;

    /// <summary>The address that opened the game. Without one the plugin never answers.</summary>
    public string? Link { get; set; }

    /// <summary>Behaves like a platform that lacks the plugin's class.</summary>
    public bool IsMissing { get; set; }

    public bool TryCall(string className, string methodName, string argument)
    {
        if (IsMissing || className != DeepLinkClass || methodName != "start")
        {
            return false;
        }

        receiverName = argument;
        if (Link is { Length: > 0 })
        {
            Deliver(Link);
        }

        return true;
    }

    /// <summary>Hands an address to the running game, once that has started the plugin.</summary>
    public void Deliver(string link)
    {
        if (receiverName is { } name)
        {
            LaterFrame.Call(() => PluginAnswer.Deliver(name, "ReceiveURI", link));
        }
    }
}
