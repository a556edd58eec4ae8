namespace Tarnvale.StandIns;

/// <summary>Local stand-ins for every outside service, for one launch. Tests script them through their properties.</summary>
public sealed class StandInServices
{
    private StandInServices(IHost host, string? link)
    {
        Ads = new AdStandIn { Consent = host.Settings.AdConsent };
        Store = new StoreStandIn(host.DataDirectory);
        Attribution = new AttributionStandIn(host);
        Plugins = new PluginStandIn { Link = link };
    }

    public AdStandIn Ads { get; }

    public StoreStandIn Store { get; }

    public AttributionStandIn Attribution { get; }

    public PluginStandIn Plugins { get; }

    public AdvertisingIdStandIn AdvertisingId { get; } = new();

    /// <summary>Gives a host fresh stand-ins, before its game is launched. Its service table holds the result too.</summary>
    /// <param name="host">The host of one launch.</param>
    /// <param name="link">The address that opened the game, if one did.</param>
    public static StandInServices AddTo(IHost host, string? link = null)
    {
        var standIns = new StandInServices(host, link);
        host.Services.Add(standIns);
        host.Services.Add<IAdService>(standIns.Ads);
        host.Services.Add<IStoreService>(standIns.Store);
        host.Services.Add<IAttributionService>(standIns.Attribution);
        host.Services.Add<IPlatformPlugins>(standIns.Plugins);
        host.Services.Add<IAdvertisingIdSource>(standIns.AdvertisingId);
        return standIns;
    }
}
