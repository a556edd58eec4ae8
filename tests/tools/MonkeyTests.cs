/*
 * Expects no complaint from random play on four seeds, and the right complaint about a planted
 * fault.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Tools;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomInputBreaksNothing(long seed)
    {
        using var monkey = new Monkey(seed);
        Assert.Null(monkey.Play(minutes: 10));
        // A run that never got into a hunt would prove little.
        Assert.NotEqual(0, monkey.Hunts);
    }

    [Fact]
    public void APlantedFaultIsFound()
    {
        using var monkey = new Monkey(1);
        monkey.Game.Runtime.Time.Scale = 0.5f;
        Assert.StartsWith("Time has been left slowed.", monkey.Play(minutes: 1));
    }
}
