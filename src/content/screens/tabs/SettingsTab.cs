namespace Tarnvale.Content.Screens;

/// <summary>The settings, one card each. A wide window sets the cards in two columns, above the logo.</summary>
internal static class SettingsTab
{
    private const float ControlWidth = 520;
    private const float CardWidth = 684;
    private const float CardHeight = 168;
    private const float CardGap = 12;
    private const float FirstCardY = 372;
    private const float LogoSize = 300;
    private const float LogoY = -362;

    /// <summary>Wide enough for two columns of cards, with the forest showing beyond them.</summary>
    private const float TwoColumnsFrom = 1560;

    private const float WideFirstCardY = 240;
    private const float WideLogoY = -212;

    /// <summary>Each in its own words, so that a player can find theirs from any other.</summary>
    private static readonly string[] Languages = ["العربية", "中文", "English", "Deutsch", "日本語", "한국어", "Português", "Русский"];

    private static readonly (Picture Icon, Words Name)[] Settings =
        [(Icons.Language, Keys.Language), (Icons.Music, Keys.Music), (Icons.Sound, Keys.Effects), (Icons.Sensitivity, Keys.Sensitivity)];

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "SettingPanel", Keys.Settings);
        var cards = Settings.Select(setting => Card(tab.Body, setting.Icon, setting.Name)).ToList();
        var language = Control(cards[0]).Dropdown(Languages, ControlWidth);
        language.Value = SettingPanel.EnglishEntry;
        tab.Holder.Add(new SettingPanel
        {
            dropdown_Language = language,
            musicSlider = Control(cards[1]).Slider(ControlWidth),
            effectSlider = Control(cards[2]).Slider(ControlWidth),
            sensitivitySlider = Control(cards[3]).Slider(ControlWidth, CameraControl.LeastSensitivity, CameraControl.MostSensitivity),
        });
        var logo = tab.Body.Icon(Illustrations.Logo, LogoSize);
        tab.Holder.Add(new WideLayout(TwoColumnsFrom, wide => Arrange(cards, logo.Rect, wide)));
        Arrange(cards, logo.Rect, wide: false);
        return tab.Page.Node;
    }

    /// <summary>One below another, or two to a row with the first row on top.</summary>
    private static void Arrange(IReadOnlyList<UiRect> cards, UiRect logo, bool wide)
    {
        var columns = wide ? 2 : 1;
        for (var i = 0; i < cards.Count; i++)
        {
            var x = wide ? ((i % columns) - 0.5f) * (CardWidth + CardGap) : 0;
            cards[i].At(x, (wide ? WideFirstCardY : FirstCardY) - (i / columns * (CardHeight + CardGap)));
        }

        logo.At(0, wide ? WideLogoY : LogoY);
    }

    private static UiRect Card(UiRect body, Picture icon, Words name)
    {
        var card = body.Surface(Surfaces.Card, CardWidth, CardHeight).Rect;
        card.Icon(icon, 104).At(Anchor.Left, 72, 4);
        card.Text(name, TextStyle.Heading.Left, ControlWidth - 20).At(58, 48);
        return card;
    }

    /// <summary>Where a card's control stands.</summary>
    private static UiRect Control(UiRect card) => card.AddRect("Control").At(58, -22);
}
