/*
 * Checks the offers that pay the player outside a hunt: idle earnings, the bonus and award after a
 * win, the rating request and rewards for watching ads. Each test opens an offer from the home
 * screen, clicks it, often several times quickly, and compares the balance with the starting
 * money. AssertKeepsMoney relaunches the game, so it comes last and also proves that the payment
 * was saved.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

public sealed class BonusTests
{
    /// <summary>
    /// Each key is the label of the button that asks for the ad, and its action opens the panel
    /// where that button is found.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> AdOffers = new()
    {
        ["Watch ad"] = game => game.Click(game.Home.btn_Shop),
        ["Spin"] = game => game.Click(game.Home.btn_Money),
        ["Collect double"] = game => game.Click(game.Home.btn_OnlineRevenue),
    };

    [Theory]
    [InlineData("Collect", 260)]
    [InlineData("Collect double", 520)]
    public void IdleEarningsArePaidAsTheyStandAtThatMomentAndThenStartOver(string button, int money)
    {
        using var game = Menus.AtHome();
        game.Click(game.Home.btn_OnlineRevenue);
        Assert.Equal("200", game.Panel<OnlineRevenuePanel>().text_Money.Text);
        // The earnings grow from 200 to 260 while the panel is open. The payment must be 260, or
        // 520 doubled, rather than the 200 first shown.
        game.RunUntil(() => game.Hunt.OnlineRevenue == 260, seconds: 61);
        game.Click(button);
        game.WatchAd();
        Assert.Null(game.Front);

        game.Click(game.Home.btn_OnlineRevenue);
        // A second collection straight away must add nothing, which shows that the count went back
        // to zero.
        game.Click("Collect");
        game.AssertKeepsMoney(Menus.StartingMoney + money);
    }

    [Fact]
    public void TheBonusAfterAWinPaysTwiceWhatItShowsAndWorksAgainAfterBeingDeclined()
    {
        using var game = Menus.AtHome(level: 5);
        game.Open(UIPanelType.RewardMoneyPanel);
        game.Click("No thanks");
        Assert.Equal((0, null), (game.Gain, game.Front));

        game.Open(UIPanelType.RewardMoneyPanel);
        Assert.True(game.Shows("380"));
        // Four quick taps and two watched ads must still pay only once: twice the 380 shown, which
        // is 760.
        game.Hammer(game.Panel<RewardMoneyPanel>().btn_Get);
        game.WatchAd();
        game.WatchAd();
        Assert.Null(game.Front);
        game.AssertKeepsMoney(Menus.StartingMoney + 760);
    }

    [Fact]
    public void TheAwardIsPaidOnceHoweverFastItIsClicked()
    {
        using var game = Menus.AtHome(level: 7, developer: true);
        game.UseDeveloperTool(nameof(RevenuePanel));
        game.Hammer(game.Panel<RevenuePanel>().btn_No);
        Assert.Equal(1600, game.Gain);
        // The balance is compared with itself here, so this checks only that the top bar shows it
        // and a relaunch keeps it.
        game.AssertKeepsMoney(game.Save.Money);
    }

    [Fact]
    public void TheFifthWinAsksForARatingWhichOpensTheStorePageAndThenPaysOnce()
    {
        using var game = TestGame.Launch(level: 5, prepare: Menus.BringBestGun, settings: ("StoreAddress", "https://store.example"));
        game.WinAndCollect();
        game.RunUntil(() => game.Front is RatePanel);
        game.WatchAd();
        // Taken after the win's own payment, so that only the 2000 for rating is measured.
        var before = game.Save.Money;
        Assert.False(game.Shows("Collect"));

        game.Click("Rate the game");
        Assert.Equal(["https://store.example/store/apps/details?id=com.Quellstead.Range.Wild"], game.Host.OpenedLinks);
        game.Hammer(game.Panel<RatePanel>().btn_Get);
        game.AssertKeepsMoney(before + 2000);
    }

    [Theory]
    [InlineData("Watch ad")]
    [InlineData("Spin")]
    [InlineData("Collect double")]
    public void AMissingOrAbandonedAdPaysNothingAndLeavesTheOfferOpen(string button)
    {
        using var game = Menus.AtHome();
        AdOffers[button](game);

        game.Click(button);
        // Closing the ad's card before it has finished must pay nothing, and the game's clock must
        // run at normal speed again.
        game.Click(game.StandIns.Ads.Card!.Close);
        game.RunSeconds(6);
        Assert.Equal((0, 1f), (game.Gain, game.Runtime.Time.Scale));

        // With the loaded ad expired, the click brings up a message instead. The count of ads
        // shown stays at 1 and the button is still there to try again.
        game.StandIns.Ads.Rewarded.Expire();
        game.Click(button);
        Assert.True(game.Shows("No ad is ready yet"));
        game.RunSeconds(6);
        Assert.Equal((0, 1, true), (game.Gain, game.StandIns.Ads.Rewarded.TimesShown, game.Shows(button)));
    }
}
