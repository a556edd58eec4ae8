/*
 * Draws the two wheel faces from lists of sectors in degrees, and builds the pop-ups that hold
 * them. The same From and To place both the painted wedge and the icon and amount over it, so the
 * two stay aligned. Stand returns the turning part, Amount hangs the prizes on it, and the panel
 * component receives its node. The money wheel's amounts are written while it is built; the slot
 * wheel's labels start empty and go to the panel as a list.
 */
namespace Tarnvale.Content.Screens;

/// <summary>
/// The two prize wheels. A wheel turns anticlockwise under a pointer at its top, so the sector that an angle
/// brings there is drawn that many degrees clockwise from the top.
/// </summary>
internal static class Wheels
{
    private const float Size = 560;
    private const float Middle = Size / 2;
    private const float Radius = 252;
    private const int Lamps = 21;

    private static readonly Color[] Colours =
        [Palette.Lake, Palette.Amber, Palette.Leaf, Palette.Plum, Color.Hex(0x3FA796), Palette.Brick, Palette.Bark.Lit(0.2f)];

    private static readonly (float From, float To)[] PrizeSectors = [.. WheelPrize.All.Select(prize => (prize.From, prize.To))];

    private static readonly (float From, float To)[] EvenSectors =
        [.. Enumerable.Range(0, LuckyWheelPanel.SlotCount).Select(i => (i * LuckyWheelPanel.SlotDegrees, (i + 1) * LuckyWheelPanel.SlotDegrees))];

    /// <summary>
    /// Static fields initialise in the order written, so the faces must stay below the sector
    /// lists; above them, Face would be handed null.
    /// </summary>
    private static readonly Picture PrizeFace = Face("prize-wheel", PrizeSectors);
    private static readonly Picture EvenFace = Face("slot-wheel", EvenSectors);

    /// <summary>The home screen's money wheel, hidden.</summary>
    public static Node Money(UiRect parent)
    {
        var popup = new Popup(Keys.WheelOffer, width: 670);
        var wheel = Stand(popup, PrizeFace);
        foreach (var prize in WheelPrize.All)
        {
            Amount(wheel, (prize.From, prize.To), PictureOf(prize.Money)).Text = prize.Money.ToText();
        }

        popup.Message(Keys.WheelHelp, lines: 1);
        popup.Body.Add(new Entrance());
        return popup.HiddenIn(parent, nameof(LucklyPanel), new LucklyPanel
        {
            image = wheel.Node,
            btn_Get = popup.Body.AdButton(Keys.Spin),
            btn_Return = popup.CloseButton(),
        });
    }

    public static Node SevenSlots()
    {
        var popup = new Popup(Keys.WheelOffer, Surfaces.GreenRibbon, width: 670);
        var wheel = Stand(popup, EvenFace);
        // Integer division gives slots in pairs the same picture: 0 and 1 take the first of the
        // money packs, 2 and 3 the second.
        return popup.RunDismissablyBy(new LuckyWheelPanel
        {
            tr_Wheel = wheel.Node,
            list_WheelText = [.. EvenSectors.Select((sector, slot) => Amount(wheel, sector, Icons.MoneyPacks[slot / 2]))],
            btn_AD = popup.Body.AdButton(Keys.Collect),
            btn_Again = popup.Body.QuietButton(Keys.SpinAgain),
        });
    }

    private static Picture PictureOf(int money) => money switch
    {
        < 500 => Icons.Coin,
        < 1000 => Icons.CoinStack,
        < 5000 => Icons.CoinHeap,
        < 10000 => Icons.CoinSack,
        _ => Icons.CoinChest,
    };

    /// <summary>Adds a wheel with its hub and pointer, and returns the part that turns.</summary>
    private static UiRect Stand(Popup popup, Picture face)
    {
        // The row is 30 higher than the wheel, which sits 15 below the middle, so that all the
        // spare height is at the top for the pointer. Hub and pointer are the wheel's siblings,
        // not its children, and stay still when it turns.
        var stand = popup.Row(Size + 30);
        var wheel = stand.Icon(face, Size).At(0, -15).Rect;
        stand.Icon(Surfaces.PineMedallion, 104).At(0, -15).Rect.Icon(Icons.Paw, 60).At(0, 3);
        stand.Icon(Icons.Pointer, 100).At(0, Middle - 28).Node.LocalEuler = new Vector3(0, 0, -90);
        return wheel;
    }

    private static Label Amount(UiRect wheel, (float From, float To) sector, Picture icon)
    {
        var spoke = wheel.AddRect("Sector");
        // Turns the spoke clockwise to the middle of its sector: 0 to 90 gives -45. Icon and
        // amount are then placed straight up along the spoke, and so point outwards.
        spoke.Node.LocalEuler = new Vector3(0, 0, -(sector.From + sector.To) / 2);
        spoke.Icon(icon, 80).At(0, 122);
        return spoke.Text("", TextStyle.Title.Sized(42), 150).At(0, 190);
    }

    private static Picture Face(string name, (float From, float To)[] sectors) => new Drawing(name, Size, Size, p =>
    {
        p.Fill(Shape.Circle(Middle, Middle, Middle - 1), Palette.Night);
        p.Fill(Shape.Circle(Middle, Middle, Middle - 5), Palette.Pine.Lit(0.08f));
        // Zip stops at the shorter list, so a sector beyond the seventh would get no wedge, though
        // its dividing line would still be drawn.
        foreach (var (sector, colour) in sectors.Zip(Colours))
        {
            var wedge = Shape.Wedge(Middle, Middle, Radius, sector.From, sector.To);
            p.Fill(wedge, colour);
            // Clipped to the wedge, the 26-wide stroke shows only its inner half, a darker band 13
            // wide along the rim.
            p.Inside(wedge, q => q.Stroke(Shape.Circle(Middle, Middle, Radius), colour.Shadowed(0.25f), 26));
        }

        // Drawn after all the wedges, since a later wedge would cover half of a line on its edge.
        foreach (var (from, _) in sectors)
        {
            p.Stroke(Shape.Line(new Vector2(Middle), Shape.Around(Middle, Middle, Radius, from)), Palette.Cream, 4);
        }

        p.Stroke(Shape.Circle(Middle, Middle, Radius), Palette.Gold, 6);
        for (var i = 0; i < Lamps; i++)
        {
            var lamp = Shape.Around(Middle, Middle, Radius + 13, i * 360f / Lamps);
            p.Fill(Shape.Circle(lamp.X, lamp.Y, 6), Palette.Cream);
        }
    });
}
