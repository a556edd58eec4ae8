/*
 * Builds the weapon page: a looping list whose rows come from a template, and a WeaponPanel that
 * receives the list and the live pictures. Build makes the displays first, because both the row
 * template and the panel refer to them. Row lays out one card and hands its parts to a WeaponItem,
 * while InLanes resizes the list when the window turns wide or narrow.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The gun shop: a list with each gun's live picture, its figures and its price.</summary>
internal static class WeaponTab
{
    private const float RowWidth = 684;
    private const float RowHeight = 236;
    private const float RowGap = 12;

    /// <summary>Wide enough for two rows side by side, with the forest showing beyond them.</summary>
    private const float TwoLanesFrom = 1560;

    /// <summary>
    /// Measured from the card's middle, the figures reach from 46 to 322: clear of the picture's
    /// alcove, which ends at 30, and inside the card's edge at 342.
    /// </summary>
    private const float FiguresX = 184;
    private const float FiguresWidth = 276;
    private const float PriceY = -66;

    private static readonly Vector2 PictureSize = new(340, 150);

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "WeaponPanel", Keys.Weapons);

        // The offers have a rig of their own, so closing one never blanks a row behind it.
        var rowDisplays = DisplayRigs.Guns(parent, "DisplayContent", PictureSize);
        var row = new Template(WeaponPanel.RowTemplate, () => Row(rowDisplays));
        var guns = tab.Body.AddRect("Guns").Stretch().Add(new LoopingList { Templates = [row], CellLength = RowHeight + RowGap, Flow = Flow.Down });
        // The views are taken from the rig's children in order, so a gun's place in Armoury.All is
        // also its place in this list.
        tab.Holder.Add(new WeaponPanel
        {
            WeaponContent = DisplayRigs.Guns(parent, "WeaponContent", GunOffers.PictureSize),
            list_RenderWeapon = DisplayRigs.ViewsOf(rowDisplays),
            listView2 = guns,
        });
        tab.Holder.Add(new WideLayout(TwoLanesFrom, wide => InLanes(guns, wide ? 2 : 1)));
        return tab.Page.Node;
    }

    private static void InLanes(LoopingList guns, int lanes)
    {
        // One lane asks for 708 and two for 1416. What exceeds the portrait width is split between
        // both sides and passed as negative insets, which widen the list; the lower bound of zero
        // keeps it from shrinking.
        var beyond = Math.Max(0, ((lanes * (RowWidth + (2 * RowGap))) - Screen.PortraitWidth) / 2);
        guns.Rect.Stretch(-beyond, 0, -beyond, 0);
        guns.Lanes = lanes;
    }

    private static Node Row(Node displays)
    {
        var card = Widgets.Root("Row", RowWidth, RowHeight);
        card.Add(new Image { Texture = Surfaces.Card });
        var window = card.Alcove(360, 202).At(-150, 4).Rect;
        var power = card.Stat(Icons.Power, Keys.Power, Palette.Brick, new Vector2(FiguresX, 74), FiguresWidth);
        var bullets = card.Stat(Icons.Ammo, Keys.Magazine, Palette.Amber, new Vector2(FiguresX, 8), FiguresWidth);
        var buy = card.PriceButton("", FiguresWidth, 70).At(FiguresX, PriceY).Named("Buy");
        // The buy button and both marks share one place on the card, so only one of the three can
        // be shown at a time without overlap.
        return card.Add(new WeaponItem
        {
            DisplayContent = displays,
            rawImage_Gun = window.Surface(null, PictureSize.X, PictureSize.Y).At(0, -20),
            text_Name = window.Text("", TextStyle.Heading.Left, 324).At(0, 72),
            text_Power = power.Value,
            _Power_Slider = Gauge(power.Fill),
            text_Bullet = bullets.Value,
            _Bullet_Slider = Gauge(bullets.Fill),
            btn_Buy = buy,
            text_Money = buy.Label,
            obj_Got = Mark(card, Surfaces.Well, Icons.Tick, Keys.Owned, TextStyle.Heading),
            TextZB = Mark(card, Surfaces.DarkWell, Icons.Target, Keys.Equipped, TextStyle.Money),
        }).Node;
    }

    /// <summary>
    /// Not interactable, so the bar shows a figure and the player cannot drag it.
    /// </summary>
    private static Slider Gauge(Image fill) => fill.Rect.AddRect("Gauge").Add(new Slider { Bar = fill, Interactable = false });

    /// <summary>In the place of the price.</summary>
    private static Node Mark(UiRect card, Picture plate, Picture icon, Words words, TextStyle style)
    {
        var mark = card.Surface(plate, FiguresWidth, 64).At(FiguresX, PriceY + 2).Rect;
        mark.Icon(icon, 46).At(Anchor.Left, 38, 0);
        // The icon ends at 61, so an inset of 66 keeps the words clear of it and leaves them 192
        // of the plate's 276.
        mark.Text(words, style.Sized(28), 0).Stretched(66, 0, 18, 0);
        return mark.Node;
    }
}
