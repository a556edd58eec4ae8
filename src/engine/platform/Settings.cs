namespace Tarnvale.Engine.Platform;

/// <summary>The deployment's settings: resources/settings.json, each overridden by TARNVALE_Name. A class, so that printing it shows no key.</summary>
public sealed class Settings
{
    /// <summary>Empty: the system's per-user data folder.</summary>
    public string DataDirectory { get; set; } = "";

    public string SaveKey { get; set; } = "";

    public string ConfigKey { get; set; } = "";

    public string LegacyKey { get; set; } = "";

    public string LegacyIv { get; set; } = "";

    /// <summary>Empty: nothing is posted.</summary>
    public string EventServer { get; set; } = "";

    /// <summary>Empty: no campaign is asked for.</summary>
    public string CrossPromoHost { get; set; } = "";

    /// <summary>Empty: no store page is opened.</summary>
    public string StoreAddress { get; set; } = "";

    public ConsentState AdConsent { get; set; } = ConsentState.DoesNotApply;

    public bool DeveloperTools { get; set; }

    /// <summary>Null: random.</summary>
    public long? Seed { get; set; }
}
