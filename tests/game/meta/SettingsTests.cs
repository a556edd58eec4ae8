/*
 * Drives the settings screen through clicks and drags and compares what it shows, plays and saves.
 * The tests start a game at the home screen, change a control, then read the save or the labels,
 * and two of them relaunch to prove that the choice was stored. Slide turns a share of a slider's
 * bar into a drag, and IsMusic picks the music out of the playing voices.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

public sealed class SettingsTests
{
    [Fact]
    public void SlidersActAtOnceAndAreRemembered()
    {
        using var game = Menus.AtHome();
        game.Click(game.Home.btn_Setting);
        var settings = game.Panel<SettingPanel>();
        // The voice is found before a slider moves, because its present volume is the baseline: a
        // slider at 0.25 must then give a quarter of it.
        var music = game.Host.Sounds.Last(voice => voice.Loops && !voice.IsStopped && IsMusic(game, voice));
        var loudest = music.Volume;
        Slide(game, settings.musicSlider, 0.25f);
        Slide(game, settings.effectSlider, 0.5f);
        // A share of 1.2 drags a fifth of the bar's width past its right end, so the value has to
        // stop at MostSensitivity.
        Slide(game, settings.sensitivitySlider, 1.2f);
        Assert.Equal(loudest / 4, music.Volume, 0.001f);

        game.Relaunch();
        settings = game.Panel<SettingPanel>();
        Assert.Equal(0.25f, game.Save.BgmVolume, 0.001f);
        Assert.Equal(0.5f, game.Save.EffectVolume, 0.001f);
        Assert.Equal(CameraControl.MostSensitivity, game.Save.SensitivityVolume);
        Assert.Equal(
            (game.Save.BgmVolume, game.Save.EffectVolume, game.Save.SensitivityVolume),
            (settings.musicSlider.Value, settings.effectSlider.Value, settings.sensitivitySlider.Value));
    }

    [Fact]
    public void EveryLanguageRelabelsOpenAndHiddenScreensAndTheLastOneIsRemembered()
    {
        using var game = Menus.AtHome();
        // The shop is opened before the first change of language, so its gift label already exists
        // and has to be relabelled while settings are in front.
        game.Click(game.Home.btn_Shop);
        (string Entry, int Number, string Music, string Gift)[] languages =
        [
            ("العربية", 1, "الموسيقى", "هدية يومية"), ("中文", 6, "音乐", "每日礼物"), ("English", 10, "Music", "Daily gift"),
            ("Deutsch", 15, "Musik", "Tagesgeschenk"), ("日本語", 22, "音楽", "デイリーギフト"), ("한국어", 23, "음악", "일일 선물"),
            ("Português", 28, "Música", "Presente diário"), ("Русский", 30, "Музыка", "Подарок дня"),
        ];
        foreach (var (entry, number, music, gift) in languages)
        {
            game.Click(game.Home.btn_Setting);
            game.Click(game.Panel<SettingPanel>().dropdown_Language);
            game.Click(entry);
            Assert.Equal((number, true), (game.Save.language, game.Shows(music)));
            game.Click(game.Home.btn_Shop);
            Assert.True(game.Shows(gift));
        }

        game.RelaunchToHome();
        game.Click(game.Home.btn_Setting);
        // Russian is the last row of the table, so it is the language that the relaunch must bring
        // back.
        Assert.True(game.Shows("Русский") && game.Shows("Музыка"));
    }

    [Fact]
    public void ValuesThatTheControlsCannotShowStayAsSaved()
    {
        // 40 lies above the highest language number used in the table, 30. Merely opening the
        // panel must not write an adjusted value back to the save.
        using var game = Menus.AtHome(prepare: save => (save.language, save.SensitivityVolume) = (40, 50));
        game.Click(game.Home.btn_Setting);
        Assert.Equal((40, 50), (game.Save.language, game.Save.SensitivityVolume));
    }

    [Fact]
    public void TheMusicSwitchSilencesAndRestoresFullVolume()
    {
        // Starting from 0.3 tells the two outcomes apart: switching back has to give 1, not the
        // volume from before the mute.
        using var game = Menus.AtHome(prepare: save => save.BgmVolume = 0.3f, developer: true);
        game.UseDeveloperTool(nameof(MusicGL));
        game.Click("ON");
        Assert.Equal((0, true), (game.Save.BgmVolume, game.Save.MuteBgm));
        game.Click("OFF");
        Assert.Equal((1, false), (game.Save.BgmVolume, game.Save.MuteBgm));
        game.Click(game.Panel<MusicGL>().Get_btn);
        Assert.True(game.IsHome);
    }

    private static bool IsMusic(TestGame game, Voice voice) =>
        Enum.GetNames<AudioType>().Any(name => game.Runtime.Resources.Find<SoundClip>("Audio/" + name) == voice.Clip);

    /// <summary>
    /// Lerp does not clamp, so shares outside 0 to 1 leave the bar: with edges at 100 and 300, 0.25
    /// ends at 150 and 1.2 at 340. The drag starts at the centre and keeps its height.
    /// </summary>
    private static void Slide(TestGame game, Slider slider, float share)
    {
        var bar = slider.Bar.Rect.ScreenArea;
        game.Drag(bar.Centre, bar.Centre with { X = float.Lerp(bar.Min.X, bar.Max.X, share) });
    }
}
