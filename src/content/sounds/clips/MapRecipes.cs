/*
 * Turns a table of places into two recipes apiece, a 14-second looping ambience and a 3-second
 * single sound. A place's position in the table decides its path, and the loops are built from
 * scattered events over a bed of wind. Effects work on what the track holds so far, so the order
 * of calls within a loop matters.
 */
namespace Tarnvale.Content.Sounds;

/// <summary>Each map's ambience, and the far-off sound that is heard over it now and then.</summary>
internal static class MapRecipes
{
    private const float LoopSeconds = 14;
    private const float SingleSeconds = 3;

    /// <summary>
    /// Order is meaningful: the first entry becomes "1/loop" and "1/single", so inserting a place
    /// renumbers those after it.
    /// </summary>
    private static readonly (Action<Track> Loop, Action<Track> Single)[] Places =
    [
        (Meadow, track => track.Cuckoo(0).Cuckoo(1.1f)),
        (Desert, track => track.Call("eagle")),
        (Winter, track => track.Call("wolf")),
        (Forest, track => track.Woodpecker(0, 1).Woodpecker(1.25f, 0.6f)),
        (Savanna, track => track.Trill(0, 330, 5, 0.38f, [0.7f, 0.85f, 1.3f, 1.9f], 1.1f, 1).Cicada(0.2f, 3600, 1.8f, 0.15f)),
    ];

    /// <summary>
    /// The query is lazy, so each enumeration builds new recipes.
    /// </summary>
    public static IEnumerable<(string Path, Recipe Recipe)> All() => Places.SelectMany((place, index) => new (string, Recipe)[]
    {
        ($"{index + 1}/loop", new(LoopSeconds, Loudness.Ambience, place.Loop, Loops: true)),
        ($"{index + 1}/single", new(SingleSeconds, Loudness.Animal, track =>
        {
            // The place plays first, because the echo and reverb that push it into the distance
            // need something to work on.
            place.Single(track);
            track.Echo(0.15f, 2000, 0.28f, 0.6f).Reverb(0.45f, 1.5f);
        })),
    });

    /// <summary>
    /// Reverb comes before the wind and water, which therefore stay dry while the birds sound far
    /// off.
    /// </summary>
    private static void Meadow(Track track) => track
        .Scatter(5, 0, LoopSeconds, at => track.Birdsong(at, 3400, track.Between(0.2f, 0.45f)))
        .Scatter(4, 0, LoopSeconds, at => track.Birdsong(at, 4600, 0.12f))
        .Reverb(0.5f, 1.1f).Wind(450, 0.7f, 0.35f).Wind(3200, 0.6f, 0.05f).Lapping(0.14f);

    private static void Desert(Track track) => track
        .Scatter(3, 0, LoopSeconds, at => track.Cicada(at, 5200, 2.8f, 0.22f))
        .Scatter(4, 0, LoopSeconds, at => track.Crumble(at, 3500, 1.1f, 0.12f))
        .Wind(320, 0.9f, 0.7f).Wind(850, 5, 0.3f).Wind(5000, 0.6f, 0.1f);

    /// <summary>
    /// The trill's second note sits at 0.875 of the first, not 0.75, since its drift is taken at
    /// 1/2 of the way.
    /// </summary>
    private static void Winter(Track track) => track
        .Scatter(2, 0, LoopSeconds, at => track.Creak(at, 0.35f))
        .Scatter(2, 0, LoopSeconds, at => track.Trill(at, 3900, 2, 0.3f, [1, 1, 0.98f], 0.75f, 0.1f))
        .Reverb(0.5f, 1.6f).Wind(260, 0.8f, 0.7f).Wind(620, 12, 0.6f).Wind(1050, 16, 0.25f).Wind(2600, 0.6f, 0.08f);

    private static void Forest(Track track) => track
        .Scatter(4, 0, LoopSeconds, at => track.Birdsong(at, 2300, track.Between(0.2f, 0.4f)))
        .Scatter(3, 0, LoopSeconds, at => track.Trill(at, 4800, 14, 0.06f, [1.2f, 0.85f], 0.8f, 0.12f))
        .Scatter(5, 0, LoopSeconds, at => track.Crumble(at, 2600, 0.7f, 0.1f))
        .Creak(9, 0.2f).Reverb(0.9f, 1.8f).Wind(300, 0.7f, 0.3f).Wind(2400, 0.6f, 0.11f);

    /// <summary>
    /// Two crickets of different pitch each draw their own bouts and chirp count, so they drift in
    /// and out of step.
    /// </summary>
    private static void Savanna(Track track) => track
        .Scatter(2, 0, LoopSeconds, at => track.Trill(at, 560, 6, 0.28f, [0.92f, 1.05f, 0.95f], 0.88f, 0.25f))
        .Scatter(2, 0, LoopSeconds, at => track.Cicada(at, 3700, 2.9f, 0.18f))
        .Cricket(4300, 0.16f).Cricket(4900, 0.09f).Reverb(0.4f, 1).Wind(380, 0.7f, 0.45f).Wind(2800, 0.6f, 0.06f);
}
