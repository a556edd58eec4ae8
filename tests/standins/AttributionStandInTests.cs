namespace Tarnvale.Tests.StandIns;

public sealed class AttributionStandInTests
{
    [Fact]
    public void EachEventAfterTheStartIsOneLineWithItsParametersInOrder()
    {
        using var game = new StandInWorld();
        var service = game.StandIns.Attribution;
        service.Track(new AttributionEvent("early", []));
        service.Start(new AttributionSetup());
        // Giving z before a shows that parameters are not sorted, and the line break must be
        // escaped to keep the event on one line.
        service.Track(new AttributionEvent("abc", [("z", "插屏"), ("a", "two\nlines")]));
        service.Track(new AttributionEvent("def", []));

        Assert.Equal(
            [
                """{"time":1772701200,"token":"abc","parameters":{"z":"插屏","a":"two\nlines"}}""",
                """{"time":1772701200,"token":"def","parameters":{}}""",
            ],
            File.ReadAllLines(Path.Combine(game.Host.DataDirectory, "Logs", "attribution.jsonl")));
    }
}
