using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnvale.StandIns;

/// <summary>Stands in for the attribution service: each event becomes one JSON line in Logs/attribution.jsonl.</summary>
public sealed class AttributionStandIn(IHost host) : IAttributionService
{
    // The file is read by people and never put into a web page, so Chinese text may stay as it is.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string LogFile { get; } = Path.Combine(host.DataDirectory, "Logs", "attribution.jsonl");

    /// <summary>Null until the service is started; it ignores events until then.</summary>
    public AttributionSetup? Setup { get; private set; }

    /// <summary>This run's events.</summary>
    public List<AttributionEvent> Events { get; } = [];

    public void Start(AttributionSetup setup) => Setup = setup;

    public void Track(AttributionEvent attributionEvent)
    {
        if (Setup is null)
        {
            return;
        }

        Events.Add(attributionEvent);
        var parameters = new JsonObject();
        foreach (var (key, value) in attributionEvent.Parameters)
        {
            parameters[key] = value;
        }

        // Serialising an object instead would stall the first frame, while its type is being reflected on.
        var line = new JsonObject { ["time"] = host.Now.ToUnixTimeSeconds(), ["token"] = attributionEvent.Token, ["parameters"] = parameters };
        Append(line.ToJsonString(Readable));
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(LogFile)!);
            File.AppendAllText(LogFile, line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"An attribution event was not recorded: {exception.Message}");
        }
    }
}
