namespace Tarnvale.Engine.Platform;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionSetup
{
    public string AppToken { get; init; } = "";

    /// <summary>False: the events count as real ones.</summary>
    public bool IsSandbox { get; init; }

    /// <summary>The least severe line that the service logs. Null asks it to log nothing.</summary>
    public LogLevel? LogFrom { get; init; } = LogLevel.Warning;

    /// <summary>A service logs nothing only when this confirms it.</summary>
    public bool AllowsSilence { get; init; }

    public bool SendsInBackground { get; init; }

    public bool BuffersEvents { get; init; }

    public bool OpensDeferredLinks { get; init; }
}
