/*
 * Buys from the shop and from the first purchase offer, and checks that money, guns and cans
 * arrive once and are kept. InShop brings a game to the open shop, while the first purchase tests
 * use a plain launch, where the offer is already in front. Store purchases go through a dialog
 * that the test confirms or cancels, and AssertHasFirstPurchase holds the state that both first
 * purchase tests must end in.
 */
using Tarnvale.Tools;
using Food = Tarnvale.Game.Core.MyEnemyData.Food;

namespace Tarnvale.Tests.Game.Meta;

public sealed class ShopTests
{
    [Theory]
    [InlineData("$1.99", 20000)]
    [InlineData("$4.99", 60000)]
    [InlineData("$9.99", 120000)]
    [InlineData("$49.99", 800000)]
    public void APackPaysWhatItsCardShowsUnlessItIsCancelled(string price, int money)
    {
        using var game = InShop();
        // The card is reached from its price: up from the label to the button, then to that
        // button's parent. Single makes the test fail if a price is on screen twice.
        var card = game.VisibleLabels.Single(label => label.Text == price).Node.FindAbove<Button>()!.Node.Parent!;
        Assert.Contains(card.FindAllBelow<Label>(), label => label.Text == money.ToText());

        // Cancelling comes first, so the later total also proves that the cancelled attempt left
        // nothing behind to be paid.
        game.Click(price);
        game.Click(game.StandIns.Store.Dialog!.Cancel);
        Assert.Equal(0, game.Gain);

        game.Click(price);
        game.Click(game.StandIns.Store.Dialog!.Buy);
        game.AssertKeepsMoney(Menus.StartingMoney + money);
    }

    [Fact]
    public void TheFirstPurchaseGivesMoneyAndTheGunAndIsNeverOfferedAgain()
    {
        using var game = TestGame.Launch();
        var offer = Assert.IsType<FirstPurchasePanel>(game.Front);
        var gift = MyData.GetMyWeaponDataByID(3)!;
        Assert.Equal(gift.prefab_name, offer.rawImage_Weapon.Texture?.Name);
        Assert.Equal((gift.power.ToText(), gift.bulletCount.ToText()), (offer.text_Power.Text, offer.text_Bullet.Text));
        // The gun's live picture has to run while the offer is up and stop once the purchase
        // closes it, which is checked again below.
        Assert.True(game.IsLiveView(offer.rawImage_Weapon));

        game.Click(offer.btn_AD);
        game.Click(game.StandIns.Store.Dialog!.Buy);

        Assert.Null(game.Front);
        Assert.False(game.IsLiveView(offer.rawImage_Weapon));
        game.Relaunch();
        AssertHasFirstPurchase(game);
    }

    [Fact]
    public void AFirstPurchaseThatACrashInterruptedArrivesOnceAtTheNextLaunch()
    {
        using var game = TestGame.Launch();
        // The store takes the payment but hands nothing over, so the gain is still 0 when the game
        // goes down.
        game.StandIns.Store.WithholdsDelivery = true;
        game.Click(game.Panel<FirstPurchasePanel>().btn_AD);
        game.Click(game.StandIns.Store.Dialog!.Buy);
        Assert.Equal(0, game.Gain);

        // The first launch has to deliver the purchase. The second shows that it is not delivered
        // again, since the gain must still be 5888.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch(crash: true);
            AssertHasFirstPurchase(game);
        }
    }

    [Fact]
    public void TheDailyGiftPaysOnceADayAlsoAcrossNewYear()
    {
        using var game = InShop();
        // From 09:00 on the year's last day, 14 hours lead to 23:00 of the same day, where the
        // gift is still taken. Two more lead to 01:00 in the new year, where it is free again
        // although the day of the year has fallen back to 1.
        game.Host.Now = new DateTime(2026, 12, 31, 9, 0, 0, DateTimeKind.Local);
        // Repeated presses must pay 300 a single time.
        game.Hammer(game.Panel<ShopPanel>().btn_Free);
        Assert.Equal(300, game.Gain);

        foreach (var (hoursLater, available) in new[] { (14, false), (2, true) })
        {
            game.Host.Now += TimeSpan.FromHours(hoursLater);
            game.RelaunchToHome();
            game.Click(game.Home.btn_Shop);
            Assert.Equal((available, 300), (game.CanClick(game.Panel<ShopPanel>().btn_Free), game.Gain));
        }
    }

    [Fact]
    public void EachAdPaysTheAmountThatItShows()
    {
        using var game = InShop();
        for (var ad = 0; ad < 3; ad++)
        {
            // The amount varies between 100 and 1000, so it is measured as the change in money and
            // then looked for on the screen.
            var before = game.Save.Money;
            game.Click("Watch ad");
            game.WatchAd();
            Assert.InRange(game.Save.Money - before, 100, 1000);
            Assert.True(game.Shows($"+{game.Save.Money - before}"));
        }

        game.AssertKeepsMoney(game.Save.Money);
    }

    [Theory]
    [InlineData("Fish", Food.can_fish, "购买鱼罐头", "fish-can")]
    [InlineData("Mutton", Food.can_mutton, "购买菜罐头", "mutton-can")]
    [InlineData("Vegetables", Food.can_vegetables, "购买肉罐头", "vegetable-can")]
    public void ACanCostsFiveHundredAndIsNotSoldOnCredit(string name, Food kind, string reason, string picture)
    {
        // 999 pays for one can at 500 and leaves 499, one coin short of a second, so the repeated
        // presses below must buy just one.
        using var game = InShop(save => save.Money = 999);
        var shop = game.Panel<ShopPanel>();
        // The resting position is taken before the purchase, because after a second the shown
        // object must be hidden and back exactly there.
        var (buy, rest) = (game.VisibleLabels.Single(label => label.Text == name).Node.Parent!.FindBelow<Button>()!, shop.Obj.Position);

        game.Hammer(buy);
        Assert.Equal(picture, Assert.Single(shop.Cans, can => can.IsActiveInWorld).Name);
        Assert.Equal(("500", reason), (game.LastReported("tv-money-change", "value"), game.LastReported("tv-money-change", "type")));
        game.RunSeconds(1);
        Assert.Equal((false, rest), (shop.Obj.Active, shop.Obj.Position));

        game.AssertKeepsMoney(499);
        Assert.Equal(new(kind, 1), Assert.Single(SaveData2.Instance.Food));
    }

    /// <summary>
    /// The prepare action changes the save before the home screen is reached, so the shop opens
    /// with those values.
    /// </summary>
    private static TestGame InShop(Action<SaveData>? prepare = null)
    {
        var game = Menus.AtHome(prepare: prepare);
        game.Click(game.Home.btn_Shop);
        return game;
    }

    /// <summary>
    /// The full result of one delivery: 5888 money, gun 3 owned and selected beside the starter gun
    /// 0, adverts removed, and neither the offer nor its button left.
    /// </summary>
    private static void AssertHasFirstPurchase(TestGame game)
    {
        Assert.Equal((5888, 3, 1), (game.Gain, game.Save.nowSelectWeapon, game.Save.RemoveAds));
        Assert.Equal([0, 3], game.Save.List_WeaponGot);
        Assert.Null(game.Front);
        Assert.False(game.Home.btn_FirstPurchase.Node.Active);
    }
}
