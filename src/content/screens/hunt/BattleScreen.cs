/*
 * Builds the whole display of a hunt and hands its pieces to a BattlePanel, which runs it. Build
 * makes the shared holders first, then fills the panel's members, mostly through small builders
 * that each return just the part the panel needs. Parts that belong at the window's edges hang
 * from the screen or its top strip, the rest from the column. Much of it starts hidden,
 * transparent or at zero scale, and nothing here shows it: that is left to the running panel.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The hunt's display. Only its buttons take touches: a press anywhere else must reach the gun.</summary>
internal static class BattleScreen
{
    private const int TaskRows = 3;
    /// <summary>
    /// Shrinks the whole kill banner, so its plate of 112 shows 84 high.
    /// </summary>
    private const float BannerScale = 0.75f;
    private const float ArrowSize = 52;

    /// <summary>The width at either edge of the screen that the arrows to animals out of sight keep to.</summary>
    private const float ArrowLane = ArrowSize + 8;

    /// <summary>
    /// The cans' middle stands at the lane plus half of this, 60 + 56 = 116, so a can reaches from
    /// 60 to 172 off the left edge.
    /// </summary>
    private const float CanSize = 112;

    /// <summary>
    /// KillBanner uses each part twice with opposite signs, as insets of its lane. Opposite sides
    /// therefore move together: the lane shifts by 120 and 700 and keeps the column's size.
    /// </summary>
    private static readonly Vector2 BannerShift = new(120, 700);

    private static readonly Template Bullet = new("Bullet", () => Widgets.Root("Bullet", 26, 72).Add(new Image { Texture = Icons.Bullet }).Node);
    private static readonly Template Arrow = new("Arrow", () => Widgets.Root("Arrow", ArrowSize, ArrowSize).Add(new Image { Texture = Icons.Pointer }).Node);

    public static Node Build()
    {
        var frame = new PanelFrame(backdrop: null);
        var (screen, column) = (frame.Screen, frame.Column);
        // Made before the rest of the column's parts, so that they are drawn over the caption and
        // not under it.
        var aim = new AimPlate(column);

        // All but the goal bar keeps to the window's edges, which leaves the middle of a wide window clear.
        var top = screen.AddRect("Top").AlongTop(112);
        var purse = top.AddRect("Purse").Anchored(Anchor.Right).At(-88, 0);
        // The cans stand clear of the lane at the edge where the arrows to animals out of sight run.
        var cans = screen.AddRect("Cans").Anchored(Anchor.Left).At(ArrowLane + (CanSize / 2), 0);
        var bullets = column.AddRect("Bullets").Place(Anchor.Bottom, 0, 52, 480, 72).Add(new LineLayout { Flow = Flow.Right, Spacing = 2 });
        // Kept in a variable because the panel needs both this plate and the label inside it.
        var bulletGain = Gain(column, Icons.Ammo).At(Anchor.Bottom, 0, 190);
        var goal = new GoalBar(top, column);
        // Some parts serve twice. The goal's marks are both list_Goal and the places in
        // _starInitPos, and each can's picture is given by itself as well as on its button.
        // text_AddBullet is looked up beneath the ammo plate, so Gain has to go on putting a label
        // there.
        return frame.RunBy(new BattlePanel
        {
            btn_Back = top.RoundButton(Icons.Back, 80).At(Anchor.Left, 56, 0),
            GetMoney = purse.Counter(Icons.Coin, Vector2.Zero, 150, 54),
            Rwlist = [.. Enumerable.Range(0, TaskRows).Select(row => TaskRow(top, row))],

            Image_Score = goal.Fill,
            list_Goal = goal.Marks,
            list_StarParticle = goal.Bursts,
            list_ExpImage = goal.Starts,
            _starInitPos = goal.Marks,
            _starParent = goal.FlyingStars,
            _starLight = Sparkles.Flash,

            Texr_Bullet = aim.Name,
            xIcon = aim.IsTarget,
            xIcon1 = aim.NotTarget,
            target_describe_icon = aim.Coin,
            target_describe_txt = aim.Money,

            bulletContent = bullets.Node,
            item_Bullet = Bullet,
            Text_BulletNum = column.Text("", TextStyle.Caption.Sized(28), 240).At(Anchor.Bottom, 0, 30),
            image_AddBullet = bulletGain,
            text_AddBullet = bulletGain.Node.FindBelow<Label>()!,

            can_fish = Icons.FishCan,
            can_vegetables = Icons.VegetableCan,
            can_mutton = Icons.MuttonCan,
            can_fish_obj = CanButton(cans, Icons.FishCan),
            can_vegetables_obj = CanButton(cans, Icons.VegetableCan),
            can_mutton_obj = CanButton(cans, Icons.MuttonCan),

            arrow = Arrow,
            arrowpool = screen.AddRect("Arrows").Node,
            leftarrowf = screen.AddRect("LeftArrows").Place(Anchor.BottomLeft, ArrowLane / 2, 0, 0, 0).Add(new EdgeArrows()).Node,
            rightarrowf = screen.AddRect("RightArrows").Place(Anchor.BottomRight, -ArrowLane / 2, 0, 0, 0).Add(new EdgeArrows()).Node,

            image_AddScore = Gain(column, Icons.Coin).At(Screen.PortraitWidth, 469),
            pointTxt = KillBanner(column),
            waring = Warning(column),
            gameObject_ReadyTween = HowToPlay(column),
            ready = Shout(column, Keys.Ready, Palette.Cream).Node,
            go = Shout(column, Keys.Go, Palette.Gold).Node,
            gameObject_FinishTween = column.Ribbon(Keys.Finish, Surfaces.GreenRibbon).At(0, 220).Hidden().With(new Entrance()).Node,
        });
    }

    private static Node TaskRow(UiRect top, int place)
    {
        // Rows of 48 follow each other 54 apart, at -78, -132 and -186, with 6 between them. The
        // middle at 177 leaves 12 between the left edge and a row 330 wide.
        var row = top.Surface(Surfaces.Glass, 330, 48).Named("Task").At(Anchor.Left, 177, -78 - (place * 54)).Hidden().Rect;
        row.Icon(Icons.Target, 44).At(Anchor.Left, 26, 0);
        var style = TextStyle.Caption.Sized(25);
        // The name stops 148 short of the right end, because the number takes from 145 to 95 there
        // and the stars begin at 94.
        return row.Add(new TaskItem
        {
            taskname = row.Text("", style.Left, 0).Stretched(52, 0, 148, 0),
            tasknum = row.Text("", style, 50).At(Anchor.Right, -120, 0),
            xingx1 = Star(0),
            xingx2 = Star(1),
            xingx3 = Star(2),
        }).Node;

        // The stars stand at -78, -52 and -26 from the right end. Each is 32 wide at steps of 26,
        // so neighbours overlap by 6.
        Node Star(int index) => row.Icon(Icons.Star, 32).At(Anchor.Right, -78 + (index * 26), 1).Node;
    }

    private static Node CanButton(UiRect cans, Picture can)
    {
        var button = cans.Pressable(Surfaces.PineMedallion, CanSize, CanSize).Named(can.Name).Hidden().Rect;
        button.Text("", TextStyle.Caption.Sized(28), 90).At(0, -46);
        button.Icon(can, 80).At(0, 10);
        // Added last, so that it darkens both the can and its text. At a fill of 0 it covers
        // nothing.
        var cooldown = button.Icon(Surfaces.Disc, CanSize).Tinted(Palette.Night.WithAlpha(0.6f));
        (cooldown.FillShape, cooldown.FillReversed, cooldown.FillAmount) = (FillShape.Radial, true, 0);
        return button.Node;
    }

    /// <summary>An amount gained, unseen until the rules fade it in.</summary>
    private static Image Gain(UiRect column, Picture icon)
    {
        // The group's alpha hides plate, icon and text as one. Its node stays active throughout,
        // unlike those of the parts that start hidden.
        var plate = column.Surface(Surfaces.Glass, 240, 72).Named("Gain").With(new UiGroup { Alpha = 0 });
        plate.Rect.Icon(icon, 64).At(Anchor.Left, 42, 0);
        plate.Rect.Text("", TextStyle.Money, 0).Stretched(78, 0, 16, 0);
        return plate;
    }

    private static Label KillBanner(UiRect column)
    {
        // It starts and ends its way beside the column, where a wide window would show it. The lane is raised and moved
        // right so that the banner, which comes to rest below the lane's middle, lies under the task rows, towards the purse,
        // and clear of the gun, the warning and the finish ribbon.
        var lane = column.AddRect("BannerLane").Stretch(BannerShift.X, -BannerShift.Y, -BannerShift.X, BannerShift.Y).Add(new Clipper()).Rect;
        // The width of 0 is only a start, since BadgeWidth sets it anew every frame. With the
        // coin's middle 100 to one side and a shorter amount, the reach is 100 + 49 and the width
        // 2 * (149 + 26) = 350.
        var banner = lane.Surface(Surfaces.Glass, 0, 112).Named("KillBanner").Hidden().Rect;
        banner.Node.LocalScale = new Vector3(BannerScale);
        var amount = banner.Text("", TextStyle.Money.Sized(76), 320);
        amount.Rect.Pivot = new Vector2(0.6f, 0.5f);
        banner.Add(new BadgeWidth(banner.Icon(Icons.Coin, 98).Rect, amount));
        // Only the label goes back to the panel. The badge that starts hidden is its parent.
        return amount;
    }

    private static Image Warning(UiRect column)
    {
        // The danger signs reach in to 148 from the middle and the text to 135, which leaves 13
        // between them on either side.
        var band = column.Surface(Glows.Streak, 600, 80).Named("Warning").At(0, 310).Tinted(Palette.Brick.WithAlpha(0.88f)).Hidden();
        band.Rect.Text(Keys.Danger, TextStyle.Title, 270);
        band.Rect.Icon(Icons.Danger, 84).At(-190, 2).With(new Idling { Pulse = 0.1f, Period = 0.5f });
        band.Rect.Icon(Icons.Danger, 84).At(190, 2).With(new Idling { Pulse = 0.1f, Period = 0.5f });
        return band;
    }

    private static Node HowToPlay(UiRect column)
    {
        // Takes nearly the same place as the warning, 316 against 310, so the two would cover each
        // other if shown together.
        var plate = column.Surface(Surfaces.Glass, 680, 76).Named("HowToPlay").At(0, 316).Hidden().With(new Entrance())
            .With(new UiGroup()).With(new HowToPlayLine());
        plate.Rect.Icon(Icons.Sensitivity, 64).At(Anchor.Left, 46, 0).With(new Idling { Rock = 10, Period = 1.2f });
        plate.Rect.Text(Keys.HowToPlay, TextStyle.Caption, 0).Stretched(86, 0, 20, 0);
        return plate.Node;
    }

    private static Label Shout(UiRect column, Words word, Color colour)
    {
        // Ready and go share this one spot. Each is hidden by its scale alone, so its node is
        // active and appears as soon as the scale grows.
        var label = column.Text(word, TextStyle.Title.Sized(130), 640).At(0, 170).Tinted(colour);
        label.Node.LocalScale = Vector3.Zero;
        return label;
    }
}
