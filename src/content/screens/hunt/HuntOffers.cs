namespace Tarnvale.Content.Screens;

/// <summary>The pop-ups that offer a hunter some help.</summary>
internal static class HuntOffers
{
    public static Node Revive()
    {
        var popup = new Popup(Keys.OutOfAmmo, Surfaces.RedRibbon);
        popup.Picture(Icons.EmptyMagazine, Palette.Brick);
        popup.Message(Keys.OutOfAmmoHelp);
        return popup.RunBy(new FailPanel
        {
            btn_Free = popup.Body.RewardButton(Keys.FreeRevive, 440),
            btn_Yes = popup.Body.AdButton(Keys.Revive, 440),
            btn_No = popup.Body.QuietButton(Keys.GiveUp),
        });
    }

    public static Node RookieGun()
    {
        var popup = new Popup(Keys.RookieTitle, Surfaces.GreenRibbon);
        var gun = GunOffers.Present(popup);
        gun.Picture.Rect.Icon(Icons.AirDrop, 104).At(Anchor.TopLeft, 44, -46).With(new Idling { Rock = 8, Period = 3 });
        popup.Message(Keys.RookieHelp);
        return popup.RunBy(new RookiePanel
        {
            rawImage_Weapon = gun.Picture,
            text_Power = gun.Power,
            text_Bullet = gun.Bullets,
            btn_AdFree = popup.Body.AdButton(Keys.TakeGun, 440),
            btn_No = popup.Body.QuietButton(Keys.NoThanks),
        });
    }

    public static Node Cans()
    {
        var popup = new Popup(Keys.BaitTitle, Surfaces.GreenRibbon);
        var window = popup.Window();
        window.Icon(Icons.VegetableCan, 170).At(-162, -14).With(new Idling { Rock = 5, Period = 2.6f });
        window.Icon(Icons.MuttonCan, 170).At(162, -14).With(new Idling { Rock = -5, Period = 2.6f });
        window.Icon(Icons.FishCan, 200).At(0, 8).With(new Idling { Pulse = 0.03f, Period = 2.6f });
        popup.Message(Keys.BaitHelp);

        // The hunt runs on behind this offer, and only a press on a control keeps the gun from being raised and fired.
        popup.Backdrop.Add(new Button { ShowsFeedback = false });

        // The rules write the words on the free and the declining button.
        return popup.RunBy(new CanPanel
        {
            Free = popup.Body.RewardButton("", 440).Named("Free"),
            get_all_btn = popup.Body.AdButton(Keys.TakeAll, 440),
            no_need_btn = popup.Body.QuietButton("").Named("Decline"),
        });
    }
}
