namespace Tarnvale.Engine.Platform;

/// <summary>The device's advertising identifier, which is empty when there is an error.</summary>
public sealed record AdvertisingId(string Id, bool TrackingEnabled, string Error);
