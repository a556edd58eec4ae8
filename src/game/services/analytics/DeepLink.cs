namespace Tarnvale.Game.Services;

/// <summary>Receives the address that opened the game and reports it, unless it was also the last one reported.</summary>
public sealed class DeepLink : Component
{
    private const string PluginClass = "com.qlv.deeplink.GetDeepLinkURI";

    /// <summary>The plugin calls this by its name, on the node whose name it was given.</summary>
    public void ReceiveURI(string? uri)
    {
        Runtime.LogEnabled = true;
        Log.Message("收到DeepLink回调" + uri);
        Runtime.LogEnabled = false;
        if (string.IsNullOrEmpty(uri) || uri == SaveData.Instance.DeepLinkUri)
        {
            return;
        }

        LogServerManager.Instance.AdjustEvent(AdjustEventID.eventdic?.GetValueOrDefault("deeplink"), [("link", uri)]);
        SaveData.Instance.DeepLinkUri = uri;
    }

    protected override void OnCreate() => Node.Persistent = true;

    protected override void OnStart() => Runtime.Host.Services.Find<IPlatformPlugins>()?.TryCall(PluginClass, "start", Name);
}
