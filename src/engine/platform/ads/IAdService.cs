namespace Tarnvale.Engine.Platform;

/// <summary>An ad-mediation service. It calls back on the main thread, on a later frame than the call that it answers.</summary>
public interface IAdService
{
    event Action<ConsentState>? Initialized;

    IAdFormat Interstitial { get; }

    IAdFormat Rewarded { get; }

    /// <summary>Null until the game says.</summary>
    bool? HasUserConsent { get; set; }

    bool? IsAgeRestrictedUser { get; set; }

    bool? DoNotSell { get; set; }

    void Initialize(string key);
}
