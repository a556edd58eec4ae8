using System.CommandLine;
using Newtonsoft.Json;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>The verb that encrypts a JSON document of service identifiers into the resource that the game reads.</summary>
public static class PackConfigCommand
{
    public static Command Create()
    {
        var source = new Argument<string>("FILE") { Description = "The JSON document. The shipped one is tools/config/services.json." };
        var target = new Option<string>("--output")
        {
            Description = "The file to write.",
            DefaultValueFactory = _ => $"resources/{ConfigManager.ResourcePath}.txt",
        };
        var command = new Command("pack-config", "Packs the service identifiers with the setting ConfigKey.") { source, target };
        command.SetAction(line => Run(line.GetRequiredValue(source), line.GetRequiredValue(target)));
        return command;
    }

    private static int Run(string source, string target)
    {
        try
        {
            var document = File.ReadAllText(source);

            // Read as the game will read it, so that a document it would refuse never replaces a good resource.
            var configuration = new ConfigManager();
            configuration.FromJson(document, out _);
            IOHelper.CreateFile(target, ConfigManager.Encrypt(document, SettingsLoader.Load().ConfigKey));
            Console.WriteLine($"pack-config events={configuration.adjust.events?.Count ?? 0} output={target}");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            Console.Error.WriteLine($"{source} was not packed: {exception.Message}");
            return 1;
        }
    }
}
