namespace Tarnvale.Content.Screens;

/// <summary>The two panels through which the game speaks up by itself.</summary>
internal static class Notices
{
    /// <summary>Above every panel and an open menu, and below an ad.</summary>
    private const int ToastOrder = 100;

    public static Node Toast()
    {
        var toast = Widgets.Root("Toast", 620, 92).Anchored(Anchor.Top).Add(new Image { Texture = Surfaces.RedButton });
        toast.With(new DrawOrder { Order = ToastOrder });
        return toast.With(new TipsPanel { tipsText = toast.Rect.Text("", TextStyle.Caption, 0).Stretched(28, 8, 28, 8 + Surfaces.Lip) }).Node;
    }

    /// <summary>Both answers look alike, so that neither is pressed on the player.</summary>
    public static Node Consent()
    {
        var popup = new Popup(Keys.ConsentTitle);
        popup.Picture(Icons.Privacy, Palette.Lake);
        popup.Message(Keys.ConsentQuestion, lines: 4);
        var answers = popup.Row(96);
        return popup.RunBy(new MaxAskPanel
        {
            btn_No = answers.WordButton(Surfaces.BlueButton, Keys.Refuse, null, 262, 96).At(-140, 0),
            btn_Yes = answers.WordButton(Surfaces.BlueButton, Keys.Allow, null, 262, 96).At(140, 0),
        });
    }
}
