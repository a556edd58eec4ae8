/*
 * Builds three offers around the same display: Present adds an empty picture and two counters, and
 * each offer passes them to its own panel component, which also receives the buttons. The picture
 * has no texture when it is built. The offers differ in what stands below the figures: the
 * contents and price of a pack, or a message and an advert button.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The pop-ups that present a gun from the weapon tab's rig.</summary>
internal static class GunOffers
{
    public static Vector2 PictureSize => new(520, 256);

    public static Node FirstPurchase()
    {
        const string Product = IAPManager.product_FirstPurchasePackage;
        var popup = new Popup(Keys.PackOffer);
        var gun = Present(popup);
        var extras = popup.Row(132);
        Extra(extras, -140, Icons.CoinHeap).Text(IAPManager.GetDiamondNumByProductId(Product).ToText(), TextStyle.Money, 130);
        Extra(extras, 140, Icons.NoAds).Text(Keys.NoAdBreaks, TextStyle.Body.Sized(26), 134, 104);
        // The price button goes into the panel's btn_AD. Its text is a plain string, so it
        // converts to Words that are not a key and reads the same in every language.
        return popup.RunDismissablyBy(new FirstPurchasePanel
        {
            rawImage_Weapon = gun.Picture,
            text_Power = gun.Power,
            text_Bullet = gun.Bullets,
            btn_AD = popup.Body.MainButton("$" + IAPManager.GetPayNumByProductId(Product).ToText("0.00")).Named("BuyPack"),
        });
    }

    public static Node Keep()
    {
        var popup = new Popup(Keys.GunOffer, Surfaces.GreenRibbon);
        var gun = Present(popup);
        popup.Message(Keys.KeepGunHelp);
        // The panel's btn_Purchase is filled with a plate that works as a notice: it cannot be
        // pressed, and the advert button is the way to the gun.
        var notOnSale = popup.Body.WordButton(Surfaces.Well, Keys.OnlyInHunt, Icons.Lock, 440, Buttons.Height);
        notOnSale.Interactable = false;
        return popup.RunBy(new SuperWeaponPanel
        {
            rawImage_Weapon = gun.Picture,
            text_Power = gun.Power,
            text_Bullet = gun.Bullets,
            btn_Purchase = notOnSale,
            btn_AdFree = popup.Body.AdButton(Keys.WatchAd, 440),
            btn_No = popup.Body.QuietButton(Keys.NoThanks),
        });
    }

    public static Node Try()
    {
        var popup = new Popup(Keys.TryGunTitle, Surfaces.GreenRibbon);
        var gun = Present(popup);
        popup.Message(Keys.TryGunHelp);
        return popup.RunBy(new TryWeaponPanel
        {
            rawImage_Weapon = gun.Picture,
            text_Power = gun.Power,
            text_Bullet = gun.Bullets,
            btn_AdFree = popup.Body.AdButton(Keys.WatchAd, 440),
            btn_No = popup.Body.QuietButton(Keys.NoThanks),
        });
    }

    /// <summary>Adds a gun's window, and under it its two figures.</summary>
    public static (Image Picture, Label Power, Label Bullets) Present(Popup popup)
    {
        var picture = popup.Window().Surface(null, PictureSize.X, PictureSize.Y);
        var figures = popup.Row(112);
        // The offsets are uneven because each counter's icon hangs about 27 over the left end of
        // its plate. With plates 200 wide, -128 and 148 make the pair span from about -255 to 248,
        // nearly centred.
        return (picture, Figure(figures, Icons.Power, Keys.Power, -128), Figure(figures, Icons.Ammo, Keys.Magazine, 148));
    }

    private static Label Figure(UiRect row, Picture icon, Words name, float x)
    {
        row.Text(name, TextStyle.Note, 200).At(x, 40);
        return row.Counter(icon, new Vector2(x, -16), 200, 64);
    }

    /// <summary>Adds a tile for something else in the pack, and returns the place of its words.</summary>
    private static UiRect Extra(UiRect row, float x, Picture icon)
    {
        var tile = row.Surface(Surfaces.Well, 264, 124).At(x, 0).Rect;
        tile.Icon(icon, 100).At(Anchor.Left, 62, 0);
        // The icon ends 20 left of the tile's middle. Words centred at 54 and up to 134 wide run
        // from -13 to 121, clear of the icon and inside the tile's edge at 132.
        return tile.AddRect("Words").At(54, 0);
    }
}
