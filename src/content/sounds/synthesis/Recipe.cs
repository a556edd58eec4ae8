namespace Tarnvale.Content.Sounds;

/// <summary>How one clip is made: its length, its <see cref="Loudness"/>, and what is played on its track.</summary>
internal sealed record Recipe(float Seconds, float Decibels, Action<Track> Perform, bool Loops = false)
{
    public SoundClip ToClip(string path) => SoundClip.Stored(path[(path.LastIndexOf('/') + 1)..], Seconds, () => Scratch.ForClip(() =>
    {
        var track = new Track(Seconds, Loops, SeedOf(path));
        Perform(track);
        return new ClipLevels(track.Master(Decibels).Span);
    }));

    // A string's own hash code differs from one run to the next.
    private static int SeedOf(string path) => path.Aggregate(17, (seed, letter) => unchecked((seed * 31) + letter));
}
