/*
 * Builds a Settings from layered sources and refuses to hand one over while a value breaks its
 * rule. Load and LoadFor stack their overrides on the shipped JSON file, where a later source
 * wins, and pass the stack to Read. Read builds it, tests the raw text of the values, and only
 * then binds them and settles the data directory. An unreadable file and a broken rule both end in
 * a LaunchException.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Configuration;
using Tarnvale.Content;

namespace Tarnvale.Desktop;

/// <summary>Reads and checks the settings. A bad one raises a <see cref="LaunchException"/> that names it and never shows its value.</summary>
public static class SettingsLoader
{
    /// <summary>
    /// Stripped from a variable's name before the match, so TARNVALE_Seed overrides Seed.
    /// </summary>
    public const string VariablePrefix = "TARNVALE_";

    /// <summary>
    /// Tested in this order, and the first broken rule is the one reported. A missing value is
    /// judged as empty text, which the key rules, AdConsent and DeveloperTools refuse.
    /// </summary>
    private static readonly Rule[] Rules =
    [
        new(nameof(Settings.DataDirectory), "the path of a folder", text => text.IndexOfAny(Path.GetInvalidPathChars()) < 0),
        KeyRule(nameof(Settings.SaveKey), 32),
        KeyRule(nameof(Settings.ConfigKey), 16),
        KeyRule(nameof(Settings.LegacyKey), 8),
        KeyRule(nameof(Settings.LegacyIv), 8),
        new(nameof(Settings.EventServer), "empty, an https address, or an http address on this machine",
            text => text == "" || (WebAddress.Parse(text) is { } address && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback))),
        new(nameof(Settings.CrossPromoHost), "empty or a host name, with or without a port",
            text => text == "" || (text.IndexOfAny(['/', '@', '?', '#', ' ']) < 0 && WebAddress.Parse($"http://{text}") is not null)),
        new(nameof(Settings.StoreAddress), "empty or an http or https address", text => text == "" || WebAddress.Parse(text) is not null),
        new(nameof(Settings.AdConsent), $"one of {string.Join(", ", Enum.GetNames<ConsentState>())}",
            text => Enum.GetNames<ConsentState>().Contains(text, StringComparer.OrdinalIgnoreCase)),
        new(nameof(Settings.DeveloperTools), "true or false", text => bool.TryParse(text, out _)),
        new(nameof(Settings.Seed), "empty or a whole number",
            text => text == "" || long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)),
    ];

    private static string ShippedFile => Path.Combine(GameContent.ResourceFolder, "settings.json");

    /// <summary>The shipped defaults under the environment's overrides: what a player's game runs with.</summary>
    public static Settings Load() => Read(Defaults().AddEnvironmentVariables(VariablePrefix));

    /// <summary>The shipped defaults with a data directory and other values of one's own, whatever the environment says.</summary>
    public static Settings LoadFor(string dataDirectory, params (string Name, string Value)[] overrides) => Read(Defaults()
        .AddInMemoryCollection([new(nameof(Settings.DataDirectory), dataDirectory)])
        .AddInMemoryCollection(overrides.Select(pair => KeyValuePair.Create(pair.Name, (string?)pair.Value))));

    /// <summary>
    /// Added by path alone, the file is required, so its absence fails in Build.
    /// </summary>
    private static IConfigurationBuilder Defaults() => new ConfigurationBuilder().AddJsonFile(ShippedFile);

    private static Settings Read(IConfigurationBuilder sources)
    {
        var values = Build(sources);
        // Checked as text before binding, so that a value that would not convert is reported by
        // its setting's name.
        if (Array.Find(Rules, rule => !rule.Accepts(values[rule.Name] ?? "")) is { } broken)
        {
            throw new LaunchException($"The setting {broken.Name} ({VariablePrefix}{broken.Name}) must be {broken.Expected}.");
        }

        var settings = values.Get<Settings>()!;
        // A relative path is resolved against the current directory now, so a later change of
        // directory cannot move the data.
        settings.DataDirectory = Path.GetFullPath(settings.DataDirectory == "" ? PerUserFolder() : settings.DataDirectory);
        return settings;
    }

    private static IConfiguration Build(IConfigurationBuilder sources)
    {
        try
        {
            return sources.Build();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {ShippedFile} is missing or is not valid JSON.", exception);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even before the folder exists. Otherwise the result could be
    /// empty, and "Tarnvale" would land in the current directory.
    /// </summary>
    private static string PerUserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarnvale");

    /// <summary>
    /// In ASCII a character is one byte, so the length checked here is also the key's length in
    /// bytes.
    /// </summary>
    private static Rule KeyRule(string name, int length) =>
        new(name, $"{length} ASCII characters", text => text.Length == length && Ascii.IsValid(text));

    private sealed record Rule(string Name, string Expected, Func<string, bool> Accepts);
}
