using System.Diagnostics;

namespace Tarnvale.Tests.Game.Services;

/// <summary>Waits for real threads, sockets and programs. The limit only turns a hang into a failure.</summary>
public static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    public static void Until(Func<bool> condition, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Limit, "What the test waited for never happened.");
            meanwhile?.Invoke();
            Thread.Sleep(1);
        }
    }
}
