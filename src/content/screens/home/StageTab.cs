/*
 * Lays out the stage tab in one pass of its constructor: a head under the top bar with three map
 * previews, the caption, the award icons and two columns of offers, then a lower part with the
 * guns, the level strip and the play button. Preview and Offer build the repeated pieces, and the
 * properties expose them to be filled and wired elsewhere. LowerPart returns the StagePanel that
 * runs the tab, and the constructor adds it to the holder around the page. The order matters,
 * because Offer writes into Offers and LowerPart needs the first purchase's node.
 */
using Tarnvale.Content.Weapons;

namespace Tarnvale.Content.Screens;

/// <summary>The tab that the game opens on. The live map shows through it, between the stage's previews above and the gun below.</summary>
internal sealed class StageTab
{
    /// <summary>
    /// From the middle of one offer to the next one down: places 0, 1 and 2 stand at 0, -130 and
    /// -260. A button is 124 high, which leaves 6 between neighbours.
    /// </summary>
    private const float OfferSpacing = 130;

    /// <summary>How far an offer's middle stands from its side.</summary>
    private const float OfferInset = 72;

    /// <summary>No wider than the medallion, so that a long name shrinks before it comes near the window's edge.</summary>
    private const float OfferNameWidth = 96;

    /// <summary>How far apart the two columns of offers may stand in a wide window.</summary>
    private const float OffersWidest = 1200;

    public StageTab(UiRect column)
    {
        var holder = column.AddRect("StagePanel").Stretch();
        Page = holder.AddRect("Page").Stretch();
        // The head is a line of no height at the top bar's lower edge, so the heights given to its
        // children count down from there.
        var head = Page.AddRect("Head").AlongTop(0).At(0, -TabPage.TopBarHeight);
        PreviousMap = Preview(head, -196, 150).Tinted(Color.White.Shade(0.62f));
        NextMap = Preview(head, 196, 150).Tinted(Color.White.Shade(0.62f));
        CurrentMap = Preview(head, 0, 224, Surfaces.AmberButton);
        Caption = head.Surface(Surfaces.DarkCard, 196, 60).At(0, -180).Rect.Text("", TextStyle.Caption, 170).At(0, 4);

        Awards = head.AddRect("Awards").Place(0, -234, 400, 40).Add(new LineLayout { Flow = Flow.Right }).Rect;
        // The icons are made once, up to the most that can be shown, and start hidden; showing
        // awards is then a matter of switching them on.
        for (var i = 0; i < SaveData.AwardIconCount; i++)
        {
            Awards.Icon(Icons.Award, 38).Hidden();
        }

        // Must be set before the first call to Offer, which adds its button to this property.
        Offers = head.AddRect("Offers").Place(0, -222, Screen.PortraitWidth, 0).Add(new ScreenSpread(OffersWidest)).Rect;
        Trophies = Offer(Keys.Trophies, Icons.Trophy, Anchor.Left, 0);
        Wheel = Offer(Keys.WheelOffer, Icons.Wheel, Anchor.Right, 0);
        IdleEarnings = Offer(Keys.IdleOffer, Icons.IdleEarnings, Anchor.Right, 1);

        // These two go away once taken, so each is the last on its side and leaves no gap.
        AirDrop = Offer(Keys.GunOffer, Icons.AirDrop, Anchor.Left, 1);
        FirstPurchase = Offer(Keys.PackOffer, Icons.FirstPurchase, Anchor.Right, 2);
        AirDropGoal = Offers.AddRect("AirDropGoal").At(200, 0).Node;

        holder.Add(LowerPart(Page.AddRect("Screen").CoverScreen(), FirstPurchase.Node));
    }

    public UiRect Page { get; }

    public Image PreviousMap { get; }

    public Image CurrentMap { get; }

    public Image NextMap { get; }

    public Label Caption { get; }

    public UiRect Awards { get; }

    public UiRect Offers { get; }

    public Button Trophies { get; }

    public Button FirstPurchase { get; }

    public Button AirDrop { get; }

    public Button Wheel { get; }

    public Button IdleEarnings { get; }

    public Node AirDropGoal { get; }

    /// <summary>
    /// The width fixes the height, so that the picture inside the margins keeps a shape of 260 to
    /// 170. For the current map, 224 less two margins of 11 is 202 wide, which gives about 132
    /// high; the margins and the mount's lip are then added back. Without a mount the dark card is
    /// used.
    /// </summary>
    private static Image Preview(UiRect head, float x, float width, Picture? mount = null)
    {
        const float Margin = 11;
        const float Shape = 170f / 260;
        var height = ((width - (2 * Margin)) * Shape) + (2 * Margin) + Surfaces.Lip;
        var frame = head.Surface(mount ?? Surfaces.DarkCard, width, height).At(x, -94).Rect;
        // The lip is left out at the bottom as well as the margin, matching what was added to the
        // height.
        var picture = frame.Surface(null, 0, 0).Named("Preview").Stretched(Margin, Margin, Margin, Margin + Surfaces.Lip);

        // The frame's round corners cover the picture's square ones.
        picture.Rect.Surface(Surfaces.Frame, 0, 0).Stretched(-5).Tinted(Palette.Night);
        return picture;
    }

    private static StagePanel LowerPart(UiRect screen, Node firstPurchase)
    {
        // The shade covers the lowest 620 of the screen. The foot within it has no height and
        // stands on the tab bar's upper edge, so everything below is placed by its height above
        // that bar.
        var shade = screen.Surface(Glows.FadeUp, 0, 0).Tinted(Palette.Night.WithAlpha(0.85f));
        var foot = shade.Rect.AlongBottom(620).AddRect("Foot").Place(Anchor.Bottom, 0, TabPage.TabBarHeight, Screen.PortraitWidth, 0);

        foot.Surface(Glows.Spot, 660, 280).At(0, 432).Tinted(Palette.Cream.WithAlpha(0.72f));
        foot.Surface(Illustrations.Turntable, 380, 104).At(0, 362);
        foot.Surface(Glows.Spot, 300, 44).At(0, 378).Tinted(Color.Black.WithAlpha(0.5f));
        // Shows one exhibit for each gun in the armoury, in the armoury's order; the same showcase
        // supplies the models that StagePanel gets as modelContent.
        var guns = Showcase.Of("StageGun", new Vector2(520, 190), Armoury.All.Select(gun => gun.Exhibit()));
        guns.ShowIn(foot).At(0, 442);

        var play = foot.MainButton(Keys.Play, 400, 116).At(0, 88).With(new Idling { Pulse = 0.018f });
        play.Label.FontSize = 64;

        return new StagePanel
        {
            image_BlackBg = shade,
            modelContent = guns.Models,
            firstpurchaseobj = firstPurchase,
            btn_Left = foot.RoundButton(Icons.ArrowLeft, 72).At(-244, 370),
            btn_Right = foot.RoundButton(Icons.ArrowRight, 72).At(244, 370),
            text_WeaponCount = foot.Text("", TextStyle.Caption.Sized(24), 240).At(0, 336),
            listView2 = LevelStrip.AddTo(foot.AddRect("Road").At(0, 230)),
            btn_Play = play,
        };
    }

    private Button Offer(Words name, Picture icon, Vector2 side, int place)
    {
        // The inset is turned round for the right side, so that both columns stand inward from
        // their edges.
        var button = Offers.Pressable(null, 116, 124).Named(name.Value).At(side, side == Anchor.Left ? OfferInset : -OfferInset, -place * OfferSpacing);
        button.Rect.Icon(Surfaces.PineMedallion, 98).At(0, 8);
        // The period grows by 0.5 with each place and also depends on the side, so that the offers
        // don't rock in step.
        button.Rect.Icon(icon, 88).At(0, 17).With(new Idling { Rock = 4, Period = 2.6f + (0.5f * place) + side.X });
        button.Rect.Text(name, TextStyle.Caption.Sized(22), OfferNameWidth).At(0, -44);
        return button;
    }
}
