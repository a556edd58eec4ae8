/*
 * Checks how ConfigManager reads its configuration: from the shipped resource, from a document
 * packed by the command line tool, and from broken texts. SetText replaces the resource before the
 * first use of getInstance, because the outcome of that first read is kept.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Core;

public sealed class ConfigTests : CoreTest
{
    [Fact]
    public void TheShippedResourceHasATokenForEveryEventAndBothAdUnits()
    {
        var configuration = ConfigManager.getInstance;

        Assert.Equal(
            ["open", "stage_start", "stage_end", "ad", "money_change", "item_change", "payment", "deeplink"], configuration.adjust.events!.Keys);
        Assert.Distinct(configuration.adjust.events.Values);
        Assert.NotEqual(configuration.max.RewardedAdUnitId, configuration.max.InterstitialAdUnitId);
    }

    [Fact]
    public void TheGameReadsWhatTheToolPacksAndABadDocumentReplacesNothing()
    {
        var (source, packed) = (Path.Combine(DataDirectory, "source.json"), Path.Combine(DataDirectory, "packed.txt"));
        Assert.Equal(0, Pack("""{"version":"2026-01-02T03:04:05","libs":{"max":{"sdk_key":"k","rewarded_ad_unit_id":"r"}}}"""));
        // An array is no valid document: the tool returns 1 and leaves the packed file as the
        // first call wrote it, which is what the next line reads.
        Assert.Equal(1, Pack("[1]"));
        SetText(ConfigManager.ResourcePath, File.ReadAllText(packed));

        var configuration = ConfigManager.getInstance;

        Assert.Equal(("2026-01-02T03:04:05", ""), (configuration.basic.Version, configuration.basic.Email));
        // The interstitial id is missing from the document and becomes an empty string, yet the
        // section still counts as present. The absent adjust section stays at its default.
        Assert.Equal(new ConfigManager.Max(true, "k", "", "r"), configuration.max);
        Assert.Equal(default, configuration.adjust);

        int Pack(string document)
        {
            File.WriteAllText(source, document);
            return PackConfigCommand.Create().Parse([source, "--output", packed]).Invoke();
        }
    }

    [Theory]
    [InlineData("", false, 0)]
    [InlineData("not Base64!", false, 1)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false, 1)]
    [InlineData("not JSON", true, 1)]
    [InlineData("""{"version":{}}""", true, 1)]
    public void ABadResourceLeavesEverythingEmptyAndIsNotTriedAgain(string text, bool encrypted, int errors)
    {
        // Encrypting the last two texts takes them past decryption, so that they fail as documents
        // instead.
        SetText(ConfigManager.ResourcePath, encrypted ? ConfigManager.Encrypt(text, Settings.ConfigKey) : text);

        Assert.Null(ConfigManager.getInstance.adjust.events);
        Assert.False(ConfigManager.getInstance.max.Vaild);
        // The configuration was asked for twice above, so a count of 1 shows that the failed read
        // was not repeated.
        Assert.Equal(errors, Errors.Count());
    }
}
