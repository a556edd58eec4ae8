/*
 * Checks that two prize wheels pay what a player sees under the pointer. WheelFace reads the shown
 * amount from the painted wheel, independently of the code that pays, and the tests compare it
 * with the change in money or with the chosen slot. The money wheel derives its prize from an
 * angle, which is tested at range limits, at half-degree steps and in real spins. The slot wheel
 * chooses a reward per spin and pays it after an ad.
 */
namespace Tarnvale.Tests.Game.Meta;

public sealed class WheelTests
{
    /// <summary>
    /// Both ends of a range are tested, 0.01 short of where the next one starts. The 500 sector
    /// lies across zero, so it takes the first and the last range.
    /// </summary>
    [Theory]
    [InlineData(0, 24.09f, 500)]
    [InlineData(24.1f, 76.79f, 1500)]
    [InlineData(76.8f, 126.69f, 1000)]
    [InlineData(126.7f, 179.19f, 5000)]
    [InlineData(179.2f, 228.69f, 700)]
    [InlineData(228.7f, 280.49f, 10000)]
    [InlineData(280.5f, 332.49f, 200)]
    [InlineData(332.5f, 359.99f, 500)]
    public void EachRangeOfAnglesHasItsPrize(float first, float last, int money) =>
        Assert.Equal((money, money), (WheelPrize.At(first).Money, WheelPrize.At(last).Money));

    [Fact]
    public void TheMoneyWheelShowsUnderItsPointerWhatItPaysAtEveryAngle()
    {
        using var game = Menus.AtHome();
        game.Click(game.Home.btn_Money);
        var panel = game.Panel<LucklyPanel>();
        var face = new WheelFace(panel.image);
        // Counts angles where the pointer is on a dividing line. At steps of half a degree, a line
        // under two degrees wide can catch at most four of them.
        var unreadable = 0;
        // Quarters and halves are exact in a float, so the 720 angles from 0.25 to 359.75 gather
        // no rounding error.
        for (var angle = 0.25f; angle < 360; angle += 0.5f)
        {
            panel.image.LocalEuler = new Vector3(0, 0, angle);
            var before = game.Save.Money;
            // GetRota pays for the angle directly, without an ad or a turn, which makes a sweep of
            // the whole circle possible.
            panel.GetRota(panel.image.LocalEuler.Z);
            if (face.AmountUnderPointer() is { } shown)
            {
                // The angle stands on both sides so that a failure names it.
                Assert.Equal((angle, game.Save.Money - before), (angle, shown));
            }
            else
            {
                unreadable++;
            }
        }

        // Only the seven lines between the sectors, each under two degrees wide, show no prize.
        Assert.InRange(unreadable, 7, 7 * 4);
    }

    [Fact]
    public void AnAdSpinsTheMoneyWheelOnceAndItPaysWhereItStops()
    {
        using var game = Menus.AtHome();
        game.Click(game.Home.btn_Money);
        var panel = game.Panel<LucklyPanel>();
        for (var spin = 1; spin <= 2; spin++)
        {
            var before = game.Save.Money;
            game.Click("Spin");
            game.WatchAd();
            // Pressed again while the wheel turns: it must neither show another ad nor pay early.
            game.Click("Spin");
            Assert.Equal((spin, before), (game.StandIns.Ads.Rewarded.TimesShown, game.Save.Money));

            game.RunUntil(() => game.Save.Money != before, seconds: 5);
            // Read as soon as the money changes, because the wheel then goes back to zero and the
            // winning sector leaves the pointer.
            Assert.Equal(new WheelFace(panel.image).AmountUnderPointer(), game.Save.Money - before);
            game.RunUntil(() => panel.image.LocalEuler.Z == 0, seconds: 0.6f);
        }

        game.Click(panel.btn_Return);
        Assert.True(game.IsHome);
        game.AssertKeepsMoney(game.Save.Money);
    }

    [Fact]
    public void TheSlotWheelStopsOnTheSlotThatItsAdThenPays()
    {
        using var game = Menus.AtHome(developer: true);
        game.UseDeveloperTool(nameof(UIPanelType.yWheelPanel));
        var panel = game.Panel<LuckyWheelPanel>();
        var face = new WheelFace(panel.tr_Wheel);
        var amounts = panel.list_WheelText.Select(label => int.Parse(label.Text!)).ToList();
        // The first six slots rise in steps of 300: slot 0 holds 1 to 300 and slot 5 holds 1501 to
        // 1800.
        Assert.All(amounts.Take(6), (amount, slot) => Assert.InRange(amount, (300 * slot) + 1, 300 * (slot + 1)));
        Assert.InRange(amounts[6], 2500, 3000);

        for (var spin = 0; spin < 12; spin++)
        {
            game.Click("Spin again");
            var lastTurned = panel.tr_Wheel.LocalRotation;
            // The limit of 210 frames turns a spin that does not end into a failed assertion
            // instead of an endless loop.
            for (var frame = 0; panel.isRotate && frame < 210; frame++)
            {
                // Kept from before the frame runs, so after the loop it is the rotation that the
                // final frame started from.
                lastTurned = panel.tr_Wheel.LocalRotation;
                game.RunFrames();
            }

            // The spin is over in the frame of its last turn.
            Assert.Equal((false, false), (panel.isRotate, panel.tr_Wheel.LocalRotation == lastTurned));
            Assert.Equal(amounts[panel.whichReward], face.AmountUnderPointer());
        }

        game.Click("Collect");
        game.WatchAd();
        Assert.Equal((null, false), (game.Front, game.Hunt.isPause));
        // Twelve spins were made, but just the reward of the last one is paid.
        game.AssertKeepsMoney(Menus.StartingMoney + amounts[panel.whichReward]);
    }

    [Fact]
    public void AnAdThatEndsDuringASpinOfTheSlotWheelPaysNothing()
    {
        using var game = Menus.AtHome();
        game.Open(UIPanelType.yWheelPanel);
        // This is the event that a watched ad for this wheel sends. Arriving before the spin is
        // over, it must neither pay nor close the panel.
        EventCenter.Broadcast(EventTypeEnum.AdLuckyWheel);
        Assert.Equal(0, game.Gain);
        Assert.IsType<LuckyWheelPanel>(game.Front);
    }

    /// <summary>Reads a wheel as a player does: the amount that is written on the colour under the pointer.</summary>
    private sealed class WheelFace(Node wheel)
    {
        /// <summary>
        /// Distance from the wheel's centre at which colours are read. It must fall on the coloured
        /// sectors and inside the painted picture.
        /// </summary>
        private const float ReadingRadius = 220;

        /// <summary>
        /// Painted at the size of the wheel's rectangle, so one local unit is one pixel. The
        /// picture does not turn with the wheel, so it is painted once and serves all angles.
        /// </summary>
        private readonly Bitmap paint = ((Picture)wheel.Get<Image>().Texture!).Paint((int)wheel.Rect.Size.X, (int)wheel.Rect.Size.Y);

        /// <summary>
        /// Gives null when the colour under the pointer belongs to no label, as on a dividing line.
        /// Two labels on the same colour would make SingleOrDefault throw, so sectors need distinct
        /// colours.
        /// </summary>
        public int? AmountUnderPointer()
        {
            var colour = ColourTowards(wheel.Parent!.GetChild("pointer"));
            var amount = wheel.FindAllBelow<Label>().SingleOrDefault(label => ColourTowards(label.Node) == colour);
            return amount is null ? null : int.Parse(amount.Text!);
        }

        /// <summary>
        /// Takes the direction of the mark in the wheel's own space, which accounts for its turn,
        /// and reads the pixel at the reading radius. Picture rows count downwards, hence the
        /// minus: on a 600 by 600 picture a mark straight up gives x 300, y 80. The four bytes of a
        /// pixel are compared as one number, so their order does not matter. A mark on the centre
        /// has no direction.
        /// </summary>
        private uint ColourTowards(Node mark)
        {
            var point = Vector3.Normalize(wheel.ToLocal(mark.Position)) * ReadingRadius;
            var (x, y) = ((int)((paint.Width / 2) + point.X), (int)((paint.Height / 2) - point.Y));
            return BitConverter.ToUInt32(paint.Pixels, 4 * ((y * paint.Width) + x));
        }
    }
}
