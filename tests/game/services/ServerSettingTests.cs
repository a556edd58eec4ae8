/*
 * Checks which addresses the game contacts under given settings. The class is itself the message
 * handler: Launch relaunches the game with a client built on it, and SendAsync queues each address
 * and returns an empty success reply without using the network.
 */
using System.Collections.Concurrent;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

/// <summary>Where the settings make the game's requests go. They are recorded here and never sent.</summary>
public sealed class ServerSettingTests : HttpMessageHandler
{
    private readonly ConcurrentQueue<Uri> requests = new();

    [Fact]
    public void WithTheDefaultsTheGameContactsNobody()
    {
        using var game = Launch();
        // Past the ten minutes after which leaving the game uploads online time, so the pause
        // would post if a server were set.
        game.Host.Now += TimeSpan.FromMinutes(11);
        game.Runtime.NotifyPause(true);
        game.RunSeconds(10);
        StorePage.Open("example.games.a");

        Assert.Empty(requests);
        Assert.Empty(game.Host.OpenedLinks);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("localhost", 3838)]
    [InlineData("localhost:80", 80)]
    [InlineData("[::1]", 3838)]
    public void TheCampaignIsAskedForOnPort3838UnlessTheHostNamesAnother(string host, int port)
    {
        // The bracketed address has colons of its own, which must not be taken for a port.
        using var game = Launch(("CrossPromoHost", host));
        game.RunSeconds(3);
        Patience.Until(() => !requests.IsEmpty);

        Assert.Equal(port, requests.First().Port);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        requests.Enqueue(request.RequestUri!);
        return Task.FromResult(new HttpResponseMessage());
    }

    private TestGame Launch(params (string Name, string Value)[] settings)
    {
        var game = TestGame.Launch(settings: settings);
        // The handler takes effect with this relaunch, so the recorded requests start here.
        game.Relaunch(script: _ => game.Host.Http = new HttpClient(this));
        return game;
    }
}
