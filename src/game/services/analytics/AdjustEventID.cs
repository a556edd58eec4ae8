namespace Tarnvale.Game.Services;

/// <summary>The attribution service's tokens, by event name.</summary>
public static class AdjustEventID
{
    private static readonly PerRuntime<Dictionary<string, string>?> Table = new();

    /// <summary>The configuration's own table, not a copy. Null before <see cref="init"/>, or when the configuration has none.</summary>
    public static Dictionary<string, string>? eventdic => Table.Value;

    public static void init() => Table.Value = ConfigManager.getInstance.adjust.events;
}
