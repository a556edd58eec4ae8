namespace Tarnvale.Content.Screens;

/// <summary>
/// The shop: what is free, then the money packs, then the bait. A wide window puts the packs and the bait side by side
/// under the gifts, and shows the whole larger, centred in the room below the title.
/// </summary>
internal static class ShopTab
{
    private const float GiftX = 174;
    private const float GiftsY = 336;
    private const float PacksY = 28;
    private const float BaitY = -308;

    /// <summary>Wide enough for the two shelves side by side, with the forest showing beyond them.</summary>
    private const float WideFrom = 1560;

    /// <summary>The middle of each shelf in a wide window, where the two stand a little apart.</summary>
    private const float WideShelfX = 372;

    /// <summary>The gifts and the shelves keep their distance from the upright layout, and the whole stands centred.</summary>
    private const float WideGiftsY = 164;
    private const float WideShelvesY = WideGiftsY - (GiftsY - PacksY);

    /// <summary>Either shelf, from the outer edge of its first card to that of its last.</summary>
    private const float ShelfWidth = 684;

    /// <summary>From the outer edge of one shelf to that of the other, in a wide window.</summary>
    private const float WideWidth = (2 * WideShelfX) + ShelfWidth;

    /// <summary>How much larger the shop is in a wide window, at most, and how much forest it leaves at each side at least.</summary>
    private const float WidestScale = 1.4f;
    private const float WideMargin = 48;

    private static readonly (Picture Icon, Words Name)[] Bait =
        [(Icons.FishCan, Keys.Fish), (Icons.MuttonCan, Keys.Mutton), (Icons.VegetableCan, Keys.Vegetables)];

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "ShopPanel", Keys.Shop);
        var goods = Part(tab.Body, "Goods");
        var (gifts, packs, bait) = (Part(goods, "Gifts"), Part(goods, "Packs"), Part(goods, "Bait"));
        var daily = Gift(gifts, -GiftX, Icons.Gift, Keys.DailyGift, ShopPanel.DailyGift.ToText());
        daily.Text(Keys.BackTomorrow, TextStyle.Note, 280).At(0, -62);
        var forAd = Gift(gifts, GiftX, Icons.CoinHeap, Keys.FreeCoins, $"{ShopPanel.LeastAdMoney.ToText()}-{ShopPanel.MostAdMoney.ToText()}");
        Heading(packs, Keys.CoinPacks, PacksY + 164);
        Heading(bait, Keys.BaitTitle, BaitY + 164);
        var cans = Bait.Select((can, i) => Can(bait, (i - 1) * 232, can.Icon, can.Name)).ToList();
        var bought = bait.AddRect("Bought").At(0, BaitY);
        bought.Node.Active = false;
        tab.Holder.Add(new WideLayout(WideFrom, wide =>
        {
            Shift(gifts, wide, 0, WideGiftsY - GiftsY);
            Shift(packs, wide, -WideShelfX, WideShelvesY - PacksY);
            Shift(bait, wide, WideShelfX, WideShelvesY - BaitY);
        }));
        goods.Add(new WideEnlarging(WideFrom, WideWidth + (2 * WideMargin), WidestScale));

        tab.Holder.Add(new ShopPanel
        {
            btn_Free = daily.RewardButton(Keys.Collect, 296, 72).At(0, -62).Named("DailyGift"),
            btn_AdFree = forAd.AdButton(Keys.WatchAd, 296, 72).At(0, -62),
            obj_MoneyTween = Winnings(forAd),
            list_IAPButtons = [null, .. ShopPanel.MoneyPacks.Select((product, i) => Pack(packs, (i - 1.5f) * 174, product, Icons.MoneyPacks[i]))],
            btn_CanF = cans[0],
            btn_CanM = cans[1],
            btn_CanV = cans[2],
            Obj = bought.Node,
            Cans = [.. Bait.Select(can => bought.Icon(can.Icon, 150).Node)],
        });
        bought.Text("+1", TextStyle.Title, 90).At(100, 0);
        bought.Node.MoveToFront();
        return tab.Page.Node;
    }

    /// <summary>A part of the shop that a wide window moves or enlarges as one.</summary>
    private static UiRect Part(UiRect body, string name) => body.AddRect(name).Stretch();

    private static void Shift(UiRect part, bool wide, float x, float y) => part.At(wide ? x : 0, wide ? y : 0);

    private static void Heading(UiRect body, Words words, float y) => body.Text(words, TextStyle.Caption.Left, 660).At(0, y);

    private static UiRect Gift(UiRect body, float x, Picture icon, Words name, string amount)
    {
        var card = body.Surface(Surfaces.Card, 334, 236).At(x, GiftsY).Rect;
        card.Icon(icon, 124).At(-92, 44).With(new Idling { Rock = 4, Period = 2.6f });
        card.Text(name, TextStyle.Heading.Sized(28), 176).At(62, 72);
        card.Text(amount, TextStyle.Money, 176).At(62, 22);
        return card;
    }

    /// <summary>A plate that pops up with the ad's amount, over the card's picture and words.</summary>
    private static Node Winnings(UiRect card)
    {
        var plate = card.Surface(Surfaces.DarkWell, 314, 128).At(0, 44).Named("Winnings").With(new Entrance { Stay = 2 }).Hidden();
        plate.Rect.Text("", TextStyle.Money.Sized(76), 280);
        return plate.Node;
    }

    private static Button Pack(UiRect body, float x, string product, Picture icon)
    {
        var card = body.Surface(Surfaces.Card, 162, 276).At(x, PacksY).Rect;
        var window = card.Surface(Surfaces.DarkWell, 142, 172).At(0, 42).Rect;
        window.Icon(Glows.Spot, 140).At(0, 20).Tinted(Palette.Gold.WithAlpha(0.45f));
        window.Icon(icon, 116).At(0, 20);
        window.Text(IAPManager.GetDiamondNumByProductId(product).ToText(), TextStyle.Money.Sized(32), 130).At(0, -58);
        var price = "$" + IAPManager.GetPayNumByProductId(product).ToText("0.00");
        return card.WordButton(Surfaces.BlueButton, price, null, 142, 70).At(0, -86).Named(product);
    }

    private static Button Can(UiRect body, float x, Picture icon, Words name)
    {
        var card = body.Surface(Surfaces.Card, 220, 276).At(x, BaitY).Rect;
        card.Icon(icon, 132).At(0, 62);
        card.Text(name, TextStyle.Heading.Sized(28), 196).At(0, -24);
        return card.PriceButton(ShopPanel.CanPrice.ToText(), 190, 70).At(0, -86).Named(icon.Name + "-buy");
    }
}
