namespace Tarnvale.Content.Sounds;

/// <summary>Every clip of the game, under its path.</summary>
public static class SoundContent
{
    private const string MapFolder = "Sounds/Maps/";

    /// <summary>A clip never changes, so all games in a process share it and it is rendered once.</summary>
    private static readonly Lazy<(string Path, SoundClip Clip)[]> Shared =
        new(() => [.. Recipes().Select(row => (row.Path, row.Recipe.ToClip(row.Path)))]);

    /// <summary>What a launch plays at once, whichever map it arrives at: the home music, then the maps' ambience.</summary>
    private static readonly string[] HeardOnArrival =
        [GameDefines.AUDIO_DIRECTORY + AudioType.BGM主, .. MapRecipes.All().Where(row => row.Recipe.Loops).Select(row => MapFolder + row.Path)];

    public static IReadOnlyList<(string Path, SoundClip Clip)> Clips => Shared.Value;

    /// <summary>Every clip, in the order in which it is best made ahead: what a launch plays at once, then the rest, shortest first.</summary>
    public static IEnumerable<SoundClip> InOrderOfNeed() => Clips
        .OrderBy(row => Array.IndexOf(HeardOnArrival, row.Path) is var rank and >= 0 ? rank : int.MaxValue)
        .ThenBy(row => row.Clip.Length)
        .Select(row => row.Clip);

    /// <summary>Until it is disposed, the clips made on this thread reuse each other's working buffers. It keeps none after.</summary>
    public static IDisposable ShareBuffers() => Scratch.Share();

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (path, clip) in Clips)
        {
            catalogue.Add(path, () => clip);
        }
    }

    internal static IEnumerable<(string Path, Recipe Recipe)> Recipes() =>
    [
        .. Under(GameDefines.AUDIO_DIRECTORY,
        [
            .. SignalRecipes.All(),
            .. GunRecipes.All(),
            .. ImpactRecipes.All(),
            (AudioType.BGM主, Tunes.Home.Looped(Loudness.HomeMusic, reverb: 0.3f)),
            (AudioType.主界面BGM, Tunes.Lodge.Looped(Loudness.HomeMusic, reverb: 0.35f)),
            (AudioType.草原, Tunes.Grassland.Looped(Loudness.HuntMusic, reverb: 0.5f)),
            (AudioType.沙漠环境, Tunes.Desert.Looped(Loudness.HuntMusic, reverb: 0.6f)),
            (AudioType.冬天环境, Tunes.Winter.Looped(Loudness.HuntMusic, reverb: 0.8f)),
            (AudioType.森林环境, Tunes.Forest.Looped(Loudness.HuntMusic, reverb: 0.6f)),
        ]),
        .. Under(MapFolder, MapRecipes.All()),
        .. Under("Sounds/Bullets/", ImpactRecipes.Bullets()),
        .. Under("Sounds/Animals/", AnimalRecipes.All()),
        .. Under("Sounds/Weapons/", [("Pistol01", GunRecipes.Pistol.Shot), ("SMG01", GunRecipes.SubmachineGun.Shot)]),
        .. Under("Sounds/Siren/", SignalRecipes.Siren()),
    ];

    private static IEnumerable<(string, Recipe)> Under<TName>(string folder, IEnumerable<(TName Name, Recipe Recipe)> rows) =>
        rows.Select(row => (folder + row.Name, row.Recipe));
}
