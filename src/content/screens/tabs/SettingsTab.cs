namespace Tarnvale.Content.Screens;

/// <summary>The settings, one card each.</summary>
internal static class SettingsTab
{
    private const float ControlWidth = 520;

    /// <summary>Each in its own words, so that a player can find theirs from any other.</summary>
    private static readonly string[] Languages = ["العربية", "中文", "English", "Deutsch", "日本語", "한국어", "Português", "Русский"];

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "SettingPanel", Keys.Settings);
        var language = Place(tab, 0, Icons.Language, Keys.Language).Dropdown(Languages, ControlWidth);
        language.Value = SettingPanel.EnglishEntry;
        tab.Holder.Add(new SettingPanel
        {
            dropdown_Language = language,
            musicSlider = Place(tab, 1, Icons.Music, Keys.Music).Slider(ControlWidth),
            effectSlider = Place(tab, 2, Icons.Sound, Keys.Effects).Slider(ControlWidth),
            sensitivitySlider = Place(tab, 3, Icons.Sensitivity, Keys.Sensitivity)
                .Slider(ControlWidth, CameraControl.LeastSensitivity, CameraControl.MostSensitivity),
        });
        tab.Body.Icon(Illustrations.Logo, 300).At(0, -362);
        return tab.Page.Node;
    }

    /// <summary>Adds a setting's card, and returns the place of its control.</summary>
    private static UiRect Place(TabPage tab, int row, Picture icon, Words name)
    {
        var card = tab.Body.Surface(Surfaces.Card, 684, 168).At(0, 372 - (row * 180)).Rect;
        card.Icon(icon, 104).At(Anchor.Left, 72, 4);
        card.Text(name, TextStyle.Heading.Left, ControlWidth - 20).At(58, 48);
        return card.AddRect("Control").At(58, -22);
    }
}
