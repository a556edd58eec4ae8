namespace Tarnvale.StandIns;

/// <summary>Stands in for the ad service with a <see cref="TestAdCard"/>.</summary>
public sealed class AdStandIn : IAdService
{
    public const float InterstitialSeconds = 2;
    public const float RewardedSeconds = 5;

    public event Action<ConsentState>? Initialized;

    /// <summary>What the service reports when it is initialised.</summary>
    public ConsentState Consent { get; set; }

    /// <summary>Behaves like a service that never finishes initialising.</summary>
    public bool Hangs { get; set; }

    /// <summary>The key that the game initialised the service with.</summary>
    public string? Key { get; private set; }

    public AdFormatStandIn Interstitial { get; } = new(InterstitialSeconds, paysOut: false);

    public AdFormatStandIn Rewarded { get; } = new(RewardedSeconds, paysOut: true);

    /// <summary>The ad on the screen, if there is one.</summary>
    public TestAdCard? Card => Rewarded.Card ?? Interstitial.Card;

    public bool? HasUserConsent { get; set; }

    public bool? IsAgeRestrictedUser { get; set; }

    public bool? DoNotSell { get; set; }

    IAdFormat IAdService.Interstitial => Interstitial;

    IAdFormat IAdService.Rewarded => Rewarded;

    public void Initialize(string key)
    {
        Key = key;
        if (!Hangs)
        {
            LaterFrame.Call(() => Initialized?.Invoke(Consent));
        }
    }
}
