namespace Tarnvale.Game.Services;

/// <summary>Starts the attribution service with the configuration's app token.</summary>
public sealed class AttributionStarter : Component
{
    /// <summary>Leaves the start to somebody else.</summary>
    public bool StartManually { get; init; }

    /// <summary>The service's settings; the token is filled in at the start.</summary>
    public AttributionSetup Setup { get; init; } = new();

    protected override void OnCreate()
    {
        Node.Persistent = true;
        if (!StartManually)
        {
            var setup = Setup with { AppToken = ConfigManager.getInstance.adjust.AppID ?? "", AllowsSilence = Setup.LogFrom is null };
            Runtime.Host.Services.Get<IAttributionService>().Start(setup);
        }
    }
}
