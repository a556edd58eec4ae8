/*
 * Loads the saved settings into the sliders and the dropdown, then writes each change back to the
 * save through the handlers that OnStart attaches. The music volume takes a second path: OnFrame
 * compares the slider with the last applied value and passes a difference on to the audio. A
 * language choice is translated from dropdown entry to language number before it is stored, and
 * the persistent labels are then set again.
 */
namespace Tarnvale.Game.Meta;

/// <summary>The settings tab: two volumes, the look sensitivity and the language.</summary>
public sealed class SettingPanel : Component
{
    public const int EnglishEntry = 2;

    private const string PersistentRoot = "DontDestroy";

    /// <summary>The values of <see cref="SaveData.language"/>, in the dropdown's order.</summary>
    private static readonly int[] LanguageOfEntry = [.. GameLanguage.All.Select(language => language.Number).Order()];

    /// <summary>The music volume last applied.</summary>
    private float LastAudioValue;

    public required Slider musicSlider { get; init; }

    public required Slider effectSlider { get; init; }

    public required Slider sensitivitySlider { get; init; }

    /// <summary>Arabic, Chinese, English, German, Japanese, Korean, Portuguese, Russian.</summary>
    public required Dropdown dropdown_Language { get; init; }

    public void InitSetting()
    {
        // A stored volume outside 0 to 1 is pulled to the nearer end, so 1.7 loads as 1; the
        // sensitivity is taken as stored.
        musicSlider.Value = Math.Clamp(SaveData.Instance.BgmVolume, 0, 1);
        effectSlider.Value = Math.Clamp(SaveData.Instance.EffectVolume, 0, 1);
        sensitivitySlider.Value = SaveData.Instance.SensitivityVolume;
    }

    public void MusicValueChanged(float value) => SaveData.Instance.BgmVolume = value;

    public void EffectValueChanged(float value) => SaveData.Instance.EffectVolume = value;

    public void SensitivityValueChanged(float value) => SaveData.Instance.SensitivityVolume = value;

    public void LanguageChanged(int value)
    {
        // An entry outside the table leaves the saved language alone, but the labels below are
        // still refreshed.
        if (value >= 0 && value < LanguageOfEntry.Length)
        {
            SaveData.Instance.language = LanguageOfEntry[value];
        }

        foreach (var label in Runtime.Scenes.Find(PersistentRoot)!.FindAllBelow<mTextAdd>(includeInactive: true))
        {
            label.SetValue();
        }
    }

    protected override void OnStart()
    {
        InitSetting();
        // Attached after InitSetting, so loading the sliders does not write the clamped volumes
        // back to the save.
        musicSlider.ValueChanged += MusicValueChanged;
        effectSlider.ValueChanged += EffectValueChanged;
        sensitivitySlider.ValueChanged += SensitivityValueChanged;
        dropdown_Language.ValueChanged += LanguageChanged;
        // IndexOf gives -1 for a saved number that is not in the table, and the dropdown then
        // shows EnglishEntry.
        var entry = Array.IndexOf(LanguageOfEntry, SaveData.Instance.language);
        dropdown_Language.Value = entry < 0 ? EnglishEntry : entry;
        // Counts the loaded volume as applied, so OnFrame stays idle until the slider moves.
        LastAudioValue = musicSlider.Value;
    }

    protected override void OnFrame()
    {
        if (musicSlider.Value != LastAudioValue)
        {
            LastAudioValue = musicSlider.Value;
            AudioManager.Instance.ChangeBgmVolume(LastAudioValue);
        }
    }
}
