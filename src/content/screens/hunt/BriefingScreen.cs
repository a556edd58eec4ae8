namespace Tarnvale.Content.Screens;

/// <summary>The briefing. The camera holds the animal above the middle of the screen, so the card stands below it.</summary>
internal static class BriefingScreen
{
    public static Node Build()
    {
        var frame = new PanelFrame(backdrop: null);
        var card = frame.Column.Surface(Surfaces.Panel, 660, 290).At(Anchor.Bottom, 0, 300).Rect;
        card.Ribbon(Keys.Briefing, width: 440).At(Anchor.Top, 0, -16);
        card.Icon(Icons.Target, 136).At(-210, -18).With(new Idling { Pulse = 0.04f });
        card.Text(Keys.Bounty, TextStyle.Note.Left.Sized(30), 170).At(-42, -58);
        return frame.RunBy(new TaskPanel
        {
            Te_Target = card.Text("", TextStyle.Heading.Left.Sized(50), 410).At(78, 20),
            Te_Money = card.Counter(Icons.Coin, new Vector2(182, -58), 196, 62),
            Btn_continue = frame.Column.MainButton(Keys.StartHunt, 440).At(Anchor.Bottom, 0, 92),
        });
    }
}
