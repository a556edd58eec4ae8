/*
 * Checks how a player gets guns: by buying them in the weapon shop or by taking an offer that an
 * ad pays for. The shop tests set the money before the launch, scroll to a gun's row and compare
 * its labels, buttons and marks with the weapon table and the save. The offer tests open panels
 * with the developer tools, inside and outside a hunt, and look at both the gun in hand and the
 * guns owned.
 */
namespace Tarnvale.Tests.Game.Meta;

public sealed class WeaponShopTests
{
    /// <summary>
    /// IDs start at 0 with the starter gun, so the second gun has ID 1.
    /// </summary>
    private static MyWeaponData Second => MyData.GetMyWeaponDataByID(1)!;

    [Fact]
    public void BuyingTakesThePriceEquipsTheGunAndMovesTheMark()
    {
        using var game = Menus.AtHome(prepare: save =>
        {
            // Exactly the price is enough and leaves 0, which also keeps the repeated presses
            // below from paying twice.
            save.Money = Second.money;
            // Owning gun 7 beforehand shows that a bought gun is put in order: the list must end
            // as 0, 1, 7, not 0, 7, 1.
            save.List_WeaponGot.Add(7);
        });
        game.Click(game.Home.btn_Weapon);
        // Both rows are held from before the purchase, so the mark is seen leaving one and
        // reaching the other without scrolling again.
        var (starter, bought) = (game.ScrollToGun(0), game.ScrollToGun(1));
        Assert.True(starter.TextZB.Active);

        game.Hammer(bought.btn_Buy);

        Assert.Equal((false, true), (starter.TextZB.Active, bought.TextZB.Active));
        Assert.Equal((true, false), (bought.obj_Got.Active, bought.btn_Buy.Node.Active));
        Assert.Equal(Second.money.ToText(), game.LastReported("tv-money-change", "value"));
        Assert.Equal("购买" + Second.name, game.LastReported("tv-money-change", "type"));
        Assert.Equal("商店购买", game.LastReported("tv-item-change", "type"));
        game.AssertKeepsMoney(0);
        Assert.Equal([0, 1, 7], game.Save.List_WeaponGot);
        Assert.Equal(1, game.Save.nowSelectWeapon);
    }

    // Only watching the air drop's advert takes its offer down, also for a player who has bought its gun.
    [Fact]
    public void BuyingTheDroppedGunLeavesTheAirDropUp()
    {
        using var game = Menus.AtHome(prepare: save => save.Money = 1_000_000);
        // The dropped gun is asked of the hunt, and the large sum above lets the test buy it.
        var dropped = game.Hunt.AirDropWeaponIndex;
        game.Click(game.Home.btn_Weapon);
        game.Hammer(game.ScrollToGun(dropped).btn_Buy);
        Assert.Contains(dropped, game.Save.List_WeaponGot);
        Assert.True(game.Home.btn_Airdrop.Node.Active);
    }

    [Fact]
    public void OneCoinShortBuysNothingAndSaysSo()
    {
        // One coin under the price is the other side of the limit that the exact purchase above
        // tests.
        using var game = Menus.AtHome(prepare: save => save.Money = Second.money - 1);
        game.Click(game.Home.btn_Weapon);
        game.Click(game.ScrollToGun(1).btn_Buy);

        Assert.True(game.Shows("Not enough money"));
        Assert.Equal((Second.money - 1, 0), (game.Save.Money, game.Save.nowSelectWeapon));
        Assert.Equal([0], game.Save.List_WeaponGot);
    }

    [Fact]
    public void ReusedRowsShowTheirOwnGunLive()
    {
        using var game = Menus.AtHome();
        // With just the starter owned, the buy button must show on all rows except that of gun 0,
        // which the loop relies on.
        Assert.Equal([0], game.Save.List_WeaponGot);
        game.Click(game.Home.btn_Weapon);
        // Going down the list and back up makes rows take over guns from both directions, so a
        // value left from the previous gun would be noticed.
        foreach (var gun in MyData.myweapondatas.Concat(MyData.myweapondatas.Reverse()))
        {
            var row = game.ScrollToGun(gun.id);
            Assert.Equal((gun.name, gun.prefab_name), (row.text_Name.Text, row.rawImage_Gun.Texture?.Name));
            // The bars are full at 120 power and 15 bullets; a gun with 3 bullets, for example,
            // fills 3 / 15 = 0.2.
            Assert.Equal((gun.power / 120, gun.bulletCount / 15f), (row._Power_Slider.Bar.FillAmount, row._Bullet_Slider.Bar.FillAmount));
            Assert.Equal(gun.id != 0, row.btn_Buy.Node.Active);
            Assert.True(game.IsLiveView(row.rawImage_Gun));
        }

        // The container is taken from a row while the shop is open, since after the change of tab
        // none of its displays may stay active.
        var displays = game.ScrollToGun(0).DisplayContent;
        game.Click(game.Home.btn_Stage);
        Assert.DoesNotContain(displays.Children, display => display.Active);
    }

    [Theory]
    [InlineData(UIPanelType.SuperWeaponPanel, true)]
    [InlineData(UIPanelType.TryWeaponPanel, false)]
    public void AnOfferInBattleSwapsTheGunAndOnlyOneKindLetsThePlayerKeepIt(UIPanelType kind, bool kept)
    {
        using var game = Menus.AtHome(developer: true);
        game.StartHunt();
        game.UseDeveloperTool(kind.ToString());
        var offer = (WeaponOffer)game.Front!;
        var offered = offer.WeaponIndex;
        // The player starts with gun 0, so an offer of that gun could not show whether the swap
        // happened.
        Assert.NotEqual(0, offered);
        Assert.True(game.IsLiveView(offer.rawImage_Weapon));

        game.Click("Watch ad");
        game.WatchAd();

        Assert.IsType<BattlePanel>(game.Front);
        Assert.True(game.IsArmed);
        Assert.Equal(offered, game.Hunt.nowWeapon!.mData.id);
        // The gun is in hand in both cases. A kept one is also owned and selected, while a trial
        // leaves the starter selected in the save.
        Assert.Equal((kept, kept ? offered : 0), (game.Save.List_WeaponGot.Contains(offered), game.Save.nowSelectWeapon));
    }

    [Fact]
    public void OffersBetweenHuntsCreateNoGunAndOpenNoFailure()
    {
        using var game = Menus.AtHome(prepare: OwnEveryGun, developer: true);
        game.UseDeveloperTool(nameof(TryWeaponPanel));
        // With the whole table owned, the trial still has a gun to offer, ID 14, the last one.
        Assert.Equal(14, game.Panel<TryWeaponPanel>().WeaponIndex);
        game.Click("Watch ad");
        game.WatchAd();

        game.UseDeveloperTool(nameof(SuperWeaponPanel));
        // An offer to keep a gun has nothing left to give here, so it must not invite the player
        // to watch an ad.
        Assert.False(game.Shows("Watch ad"));
        game.Click("No thanks");
        // The event is sent by hand because the panel gives no way to cause it. Outside a hunt it
        // must leave the menu state and create no gun object.
        EventCenter.Broadcast(EventTypeEnum.PurchaseSuperWeapon);

        Assert.Equal((GameState.Menu, null, 14), (game.Hunt.gameState, game.Hunt.gunObj, game.Save.nowSelectWeapon));
        Assert.Equal(15, game.Save.List_WeaponGot.Count);
        Assert.True(game.IsHome);
    }

    /// <summary>
    /// Starts at 1 because the starter gun 0 is already in the list; a second entry would spoil the
    /// count of 15.
    /// </summary>
    private static void OwnEveryGun(SaveData save)
    {
        for (var id = 1; id <= MyData.WeaponMaxID; id++)
        {
            save.List_WeaponGot.Add(id);
        }
    }
}
