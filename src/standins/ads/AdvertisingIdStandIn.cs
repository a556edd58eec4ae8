namespace Tarnvale.StandIns;

/// <summary>Answers with the installation's random advertising identifier.</summary>
public sealed class AdvertisingIdStandIn : IAdvertisingIdSource
{
    /// <summary>While set, every answer is this error and no identifier.</summary>
    public string? Error { get; set; }

    public void Request(Action<AdvertisingId> answer) => LaterFrame.Call(() => answer(Error is null
        ? new AdvertisingId(Runtime.Current.Host.Device.AdvertisingId, TrackingEnabled: true, "")
        : new AdvertisingId("", TrackingEnabled: false, Error)));
}
