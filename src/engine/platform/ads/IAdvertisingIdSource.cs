namespace Tarnvale.Engine.Platform;

/// <summary>Where the device's advertising identifier comes from.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>The answer comes on the main thread on a later frame, or never.</summary>
    void Request(Action<AdvertisingId> answer);
}
