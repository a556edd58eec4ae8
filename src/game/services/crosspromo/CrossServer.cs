/*
 * Builds the cross-promotion server's GET addresses from the host in the settings and hands each
 * HttpCall back to the caller.
 */
namespace Tarnvale.Game.Services;

/// <summary>The cross-promotion server's two requests.</summary>
internal static class CrossServer
{
    /// <summary>
    /// Holds its own colon, because it is pasted straight after the host.
    /// </summary>
    private const string DefaultPort = ":3838";
    private const string Platform = "android";

    /// <summary>Without a host in the settings nothing is ever asked.</summary>
    public static bool IsSet => Host.Length > 0;

    private static string Host => Runtime.Current.Host.Settings.CrossPromoHost;

    public static HttpCall AskForCampaign(string advertisingId, string appName) =>
        Get("cache_cross_video", ("ifa", advertisingId), ("app_name", appName), ("os", Platform));

    public static HttpCall ReportClick(string advertisingId, string clickedApp, string ownApp, CrossCampaign campaign) => Get(
        "onelink_click",
        ("ifa", advertisingId),
        ("app_name", clickedApp),
        ("media_source", ownApp),
        ("os", Platform),
        ("campaign", campaign.ToString()));

    private static HttpCall Get(string request, params (string Key, string Value)[] query)
    {
        // The colons of an IPv6 address are inside its brackets.
        var namesPort = Host.LastIndexOf(':') > Host.LastIndexOf(']');
        // Only values are escaped, so keys must already be fit for a URL; the value "A & B"
        // becomes "A%20%26%20B".
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        // "name:80" keeps its port. "name" has neither character, so -1 > -1 is false and the
        // default is added, as it is for "[::1]", where 2 > 4 is false.
        return HttpCall.Get($"http://{Host}{(namesPort ? "" : DefaultPort)}/adjust/{request}?{string.Join('&', pairs)}");
    }
}
