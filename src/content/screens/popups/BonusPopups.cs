/*
 * Builds the pop-ups that offer or hand over money, the rating request and the trophy refresh.
 * Each public method fills a Popup with rows, then gives its labels and buttons to a panel
 * component through RunBy or RunDismissablyBy and returns the resulting node. The assignments in a
 * panel's initialiser run in the order written, and those that create buttons add them to the
 * pop-up as they run, so moving one changes the order in which the buttons are added.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The pop-ups that bring money between hunts.</summary>
internal static class BonusPopups
{
    private const float ButtonWidth = 440;

    public static Node IdleEarnings()
    {
        var popup = new Popup(Keys.IdleOffer, Surfaces.GreenRibbon);
        var amount = Prize(popup, Icons.IdleEarnings);
        popup.Message(Keys.IdleHelp);
        return popup.RunDismissablyBy(new OnlineRevenuePanel
        {
            text_Money = amount,
            btn_AD = popup.Body.AdButton(Keys.CollectDouble, ButtonWidth),
            btn_No = popup.Body.QuietButton(Keys.Collect),
        });
    }

    public static Node Award()
    {
        var popup = new Popup(Keys.AwardTitle, Surfaces.GreenRibbon);
        popup.Picture(Icons.Award);
        popup.Message(Keys.AwardHelp);

        // The rules show the idle earnings here, so the figure is captioned as what it is.
        var earnings = popup.Row(64);
        // The caption is 220 wide and ends at x -30. The counter's plate starts at 0, but its
        // icon, 56 * 1.25 = 70 wide, hangs over the left end to about -24, so the two only just
        // clear each other.
        earnings.Text(Keys.IdleOffer, TextStyle.Note.Right, 220).At(-140, 0);
        return popup.RunBy(new RevenuePanel
        {
            text_Money = earnings.Counter(Icons.IdleEarnings, new Vector2(100, 0), 200, 56),
            btn_No = popup.Body.RewardButton(Keys.Collect, ButtonWidth),
        });
    }

    public static Node WinBonus()
    {
        var popup = new Popup(Keys.BonusTitle, Surfaces.GreenRibbon);
        var amount = Prize(popup, Icons.CoinSack);
        popup.Message(Keys.BonusHelp);
        return popup.RunBy(new RewardMoneyPanel
        {
            count = amount,
            btn_Get = popup.Body.AdButton(Keys.CollectDouble, ButtonWidth),
            btn_No = popup.Body.QuietButton(Keys.NoThanks),
        });
    }

    public static Node Rate()
    {
        var popup = new Popup(Keys.RateTitle);
        var question = Part(popup, "Question");
        var stars = popup.Window();
        for (var i = -2; i <= 2; i++)
        {
            // Stars shrink and drop away from the middle: i = 0 gives size 124 at height 16, i = 2
            // or -2 gives 96 at height -24. The period grows from 1.6 to 2.4 from left to right,
            // so the stars do not rock in step.
            stars.Icon(Icons.Star, 124 - (Math.Abs(i) * 14)).At(i * 104, 16 - (i * i * 10)).With(new Idling { Rock = 6, Period = 2 + (i * 0.2f) });
        }

        Gather(question, stars, popup.Message(Keys.RateHelp).Rect);
        var reward = Part(popup, "Reward");
        reward.Add(new Entrance()).Node.Active = false;
        var amount = Prize(popup, Icons.CoinChest);
        amount.Text = RatePanel.Reward.ToText();
        // Prize returns just the label, so its window is reached two parents up: the label sits in
        // the counter's plate, and the plate in the window.
        Gather(reward, amount.Node.Parent!.Parent!.Rect, popup.Message(Keys.RateThanks).Rect);
        return popup.RunBy(new RatePanel
        {
            RateObj = question.Node,
            btn_Yes = question.MainButton(Keys.RateNow, ButtonWidth),
            btn_No = question.QuietButton(Keys.NoThanks),
            RewardObj = reward.Node,
            btn_Get = reward.RewardButton(Keys.Collect, ButtonWidth),
        });
    }

    public static Node RefreshTrophies()
    {
        var popup = new Popup(Keys.RestingTitle);
        var window = popup.Window();
        window.Icon(Icons.Trophy, 220);
        window.Icon(Icons.Clock, 112).At(92, -62).With(new Idling { Rock = 8 });
        popup.Message(Keys.RestingHelp, lines: 3);
        return popup.RunBy(new RefreshTrophyPanel
        {
            btn_AD = popup.Body.AdButton(Keys.WatchAd, ButtonWidth),
            btn_No = popup.Body.QuietButton(Keys.NoThanks),
        });
    }

    /// <summary>Adds a window with a picture over an amount, which is returned.</summary>
    private static Label Prize(Popup popup, Picture icon)
    {
        var window = popup.Window(330);
        window.Icon(icon, 210).At(0, 42).With(new Idling { Rock = 3, Period = 3 });
        return window.Counter(Icons.Coin, new Vector2(10, -112), 250, 72);
    }

    /// <summary>A stack of rows inside the sheet that shows and hides as one.</summary>
    private static UiRect Part(Popup popup, string name) =>
        popup.Row(0).Add(new LineLayout { Flow = Flow.Down, Spacing = 18, FitsContent = true }).Named(name).Rect;

    /// <summary>
    /// Moves rows that the Popup has already added to its sheet under a part, so that they show and
    /// hide with it.
    /// </summary>
    private static void Gather(UiRect part, params IEnumerable<UiRect> rows)
    {
        foreach (var row in rows)
        {
            part.Node.AddChild(row.Node);
        }
    }
}
