using Tarnvale.StandIns;

namespace Tarnvale.Tests.StandIns;

public sealed class AdStandInTests : IDisposable
{
    private const string Unit = "unit";

    private readonly StandInWorld game = new();
    private readonly List<string> heard = [];

    private AdStandIn Ads => game.StandIns.Ads;

    [Theory]
    [InlineData(true, 5, "displayed paid hidden")]
    [InlineData(false, 2, "displayed hidden")]
    public void AnAdRunsItsLengthInRealTimeAndOnlyARewardedOnePays(bool rewarded, float seconds, string callbacks)
    {
        // With game time stopped, the ad can end only by counting real time.
        game.World.Runtime.Time.Scale = 0;
        Show(rewarded ? Ads.Rewarded : Ads.Interstitial);
        Assert.Empty(heard);

        // The two checks stand 0.1 seconds either side of the end: 4.9 and 5.1 for the rewarded
        // ad.
        game.World.RunSeconds(seconds - 0.1f);
        Assert.Equal(["displayed"], heard);

        game.World.RunSeconds(0.2f);
        Assert.Equal(callbacks.Split(' '), heard);
        Assert.Null(game.World.Runtime.Scenes.Find("TestAd"));
    }

    [Fact]
    public void TheCardTakesEveryPressAndClosingItEarlyPaysNothing()
    {
        // This button fills the screen, so a press that got past the card would add "game" to
        // heard.
        var behind = game.World.Spawn().Add(new ScreenCanvas { Order = 1000 }).Rect.AddRect("behind").Stretch();
        behind.Add(new Image());
        behind.Add(new Button()).Clicked += () => heard.Add("game");
        Show(Ads.Rewarded);

        game.Click(new Vector2(5, 5));
        game.Click(new Vector2(360, 640));
        game.Click(Ads.Card!.Close);
        game.World.RunSeconds(6);

        Assert.Equal(["displayed", "clicked", "hidden"], heard);
    }

    public void Dispose() => game.Dispose();

    private void Show(AdFormatStandIn format)
    {
        format.Displayed += _ => heard.Add("displayed");
        format.Clicked += _ => heard.Add("clicked");
        format.PaidOut += _ => heard.Add("paid");
        format.Hidden += _ => heard.Add("hidden");
        format.Load(Unit);
        Assert.False(format.IsReady(Unit));
        game.World.RunFrames();
        format.Show(Unit);
        Assert.False(format.IsReady(Unit));
    }
}
