/*
 * Checks SettingsLoader.LoadFor with name and value overrides: a bad value must raise a
 * LaunchException, and good ones must arrive converted to their types.
 */
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public class SettingsLoaderTests
{
    [Theory]
    [InlineData("SaveKey", "too-short-secret")]
    [InlineData("ConfigKey", "sechzehn-zeichen-ü")]
    [InlineData("EventServer", "http://example.com/events")]
    [InlineData("CrossPromoHost", "https://example.com")]
    [InlineData("CrossPromoHost", "example.com:99999")]
    [InlineData("StoreAddress", "file:///etc/passwd")]
    [InlineData("AdConsent", "7")]
    [InlineData("DeveloperTools", "yes")]
    [InlineData("Seed", "1.5")]
    public void ABadSettingIsNamedAndItsValueIsNot(string name, string value)
    {
        var message = Assert.Throws<LaunchException>(() => SettingsLoader.LoadFor("data", (name, value))).Message;
        Assert.Contains(name, message);
        // This holds for the short samples too: for AdConsent, a single digit 7 anywhere in the
        // message fails the test.
        Assert.DoesNotContain(value, message);
    }

    [Fact]
    public void ByDefaultNothingLeavesTheMachineAndOverridesApply()
    {
        var defaults = SettingsLoader.LoadFor("");
        // An unset seed is null, which keeps it apart from a chosen seed of 0.
        Assert.Equal(("", "", "", null), (defaults.EventServer, defaults.CrossPromoHost, defaults.StoreAddress, defaults.Seed));
        Assert.EndsWith("Tarnvale", defaults.DataDirectory);

        var own = SettingsLoader.LoadFor(
            "data", ("Seed", "-4"), ("AdConsent", "applies"), ("EventServer", "http://127.0.0.1:8080"), ("CrossPromoHost", "localhost:9"));
        // The loader has to resolve the relative "data" against the current directory, as
        // GetFullPath does here.
        Assert.Equal((-4, ConsentState.Applies, Path.GetFullPath("data")), (own.Seed, own.AdConsent, own.DataDirectory));
    }
}
