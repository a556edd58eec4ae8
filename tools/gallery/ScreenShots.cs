namespace Tarnvale.Tools;

/// <summary>Shoots a screen of the running game in every way in which it could go wrong.</summary>
public static class ScreenShots
{
    private const float SmallScale = 0.5f;

    /// <summary>The longest words, and the scripts least like English.</summary>
    public static IReadOnlyList<GameLanguage> Trials { get; } =
        [GameLanguage.German, GameLanguage.Russian, GameLanguage.Chinese, GameLanguage.Arabic];

    /// <summary>Writes NAME.png in English, and NAME-variants.png in four more languages and in a wide window.</summary>
    /// <param name="reach">Launches a game and brings it to the screen.</param>
    public static void GameScreen(this GalleryFolder folder, string name, Func<TestGame> reach)
    {
        folder.Picture(name, () =>
        {
            using var game = reach();
            return folder.Darkroom.Shoot(game.Runtime);
        });
        folder.Picture($"{name}-variants", () =>
        {
            using var game = reach();
            var languages = Shot.Row(Trials.Select(language => Translated(game, language, folder.Darkroom).Scaled(SmallScale)).ToList());
            return Shot.Column(languages, folder.Darkroom.Shoot(game.Runtime, languages.Width, languages.Width * 9 / 16));
        });
    }

    private static Shot Translated(TestGame game, GameLanguage language, Darkroom darkroom)
    {
        game.Save.language = language.Number;
        game.Runtime.Scenes.Find("DontDestroy")!.FindAllBelow<mTextAdd>(includeInactive: true).ForEach(label => label.SetValue());
        return darkroom.Shoot(game.Runtime);
    }
}
