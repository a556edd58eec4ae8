/*
 * Any chosen text, even an empty one, gives null, and so does a single processor; otherwise the
 * processors count, up to eight.
 */
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public sealed class SoftwareRendererThreadsTests
{
    [Theory]
    [InlineData(15, null, 8)]
    [InlineData(8, null, 8)]
    [InlineData(4, null, 4)]
    [InlineData(1, null, null)]
    [InlineData(15, "3", null)]
    [InlineData(15, "", null)]
    public void TheRendererGetsAtMostEightThreadsAndThePlayersOwnNumberStands(int processors, string? chosen, int? expected) =>
        Assert.Equal(expected, SoftwareRendererThreads.For(processors, chosen));
}
