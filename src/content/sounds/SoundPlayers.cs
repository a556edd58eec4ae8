namespace Tarnvale.Content.Sounds;

/// <summary>The templates on which the <see cref="AudioManager"/> plays effects and music.</summary>
public static class SoundPlayers
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddTemplate(AudioManager.EffectPlayerPath, () => Player(loops: false));
        catalogue.AddTemplate(AudioManager.MusicPlayerPath, () => Player(loops: true));
    }

    private static Node Player(bool loops) => new Node("Player").Add(new SoundSource { Loops = loops }).Node;
}
