using NWaves.Utils;

namespace Tarnvale.Content.Sounds;

/// <summary>A few notes within an effect.</summary>
internal static class Phrases
{
    /// <summary>Plays a line (see <see cref="Note.Read"/>) once, raised by some semitones.</summary>
    public static Track Play(this Track track, float at, Instrument instrument, float stepSeconds, string line, float gain = 1, int up = 0)
    {
        foreach (var note in Note.Read(line).Where(note => note.Name != Note.Rest))
        {
            var hertz = (float)Scale.PitchToFreq(Note.KeyOf(note.Name) + up);
            track.Add(at + (note.Start * stepSeconds), gain, instrument(hertz, note.Length * stepSeconds));
        }

        return track;
    }

    /// <summary>A cymbal's wash.</summary>
    public static Track Shimmer(this Track track, float at, float seconds, float gain) =>
        track.Add(at, gain, track.Noise(seconds).Band(1.2f, [8500, 6000]).Decaying(0.01f));
}
