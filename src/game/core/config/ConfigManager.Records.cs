namespace Tarnvale.Game.Core;

// A service's Vaild tells whether the document has an entry for it.
public sealed partial class ConfigManager
{
    public readonly record struct Basic(
        string? Version, string? BIName, string? Platform, string? GameName,
        string? PackageName, string? SroteID, string? Email, string? InviteName);

    /// <summary>The attribution service: its app token, and each event's token by the event's name.</summary>
    public readonly record struct Adjust(bool Vaild, string? AppID, Dictionary<string, string>? events);

    /// <summary>The ad service.</summary>
    public readonly record struct Max(bool Vaild, string? SdkKey, string? InterstitialAdUnitId, string? RewardedAdUnitId);

    public readonly record struct IronSrc(bool Vaild, string? AppID);

    public readonly record struct Facebook(bool Vaild, string? AppID);

    public readonly record struct Admob(bool Vaild, string? AppID);
}
