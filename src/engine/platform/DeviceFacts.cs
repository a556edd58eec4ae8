namespace Tarnvale.Engine.Platform;

/// <summary>What the game may know about the installation. The identifiers are random values, not hardware facts.</summary>
public sealed record DeviceFacts(string DeviceId, string AdvertisingId, string AppVersion, string PackageId);
