namespace Tarnvale.Engine.Platform;

/// <summary>A service that records what players do, each kind of event under a token of its own.</summary>
public interface IAttributionService
{
    void Start(AttributionSetup setup);

    void Track(AttributionEvent attributionEvent);
}
