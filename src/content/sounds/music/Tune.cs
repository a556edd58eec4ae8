using NWaves.Utils;

namespace Tarnvale.Content.Sounds;

/// <summary>A piece that loops, with a chord to each bar. A digit in a part is a tone of that chord, counted up from the root.</summary>
internal sealed record Tune(float StepSeconds, int StepsPerBar, string Chords, params Part[] Parts)
{
    /// <summary>Every chord's root lies in the octave that starts at this key, the G sharp below tenor C.</summary>
    private const int LowestRoot = 44;

    private const float Looseness = 0.012f;

    private readonly string[] chords = Chords.Split(' ');

    private int Steps => chords.Length * StepsPerBar;

    public Recipe Looped(float decibels, float reverb) => new(Steps * StepSeconds, decibels, Loops: true, Perform: track =>
    {
        foreach (var part in Parts)
        {
            Perform(track, part);
        }

        track.Reverb(reverb, 1.9f);
    });

    private void Perform(Track track, Part part)
    {
        var notes = Note.Read(part.Line);
        var lap = notes[^1].End;
        if (Steps % lap != 0)
        {
            throw new FormatException($"A line of {lap} steps does not fit a tune of {Steps}: {part.Line}");
        }

        var sounded = new Dictionary<(int Key, int Length), Memory<float>>();
        for (var start = 0; start < Steps; start += lap)
        {
            foreach (var note in notes.Where(note => note.Name != Note.Rest))
            {
                var step = start + note.Start;
                var key = KeyOf(note.Name, chords[step / StepsPerBar]) + (12 * part.Octave);
                if (!sounded.TryGetValue((key, note.Length), out var sound))
                {
                    sounded[(key, note.Length)] = sound = part.Instrument((float)Scale.PitchToFreq(key), note.Length * StepSeconds);
                }

                // No player is exact, and each leans on the beat.
                var touch = track.Between(0.85f, 1) * (step % 2 == 0 ? 1 : 0.8f);
                track.Add((step * StepSeconds) + track.Between(0, Looseness), part.Gain * touch, sound);
            }
        }

        foreach (var sound in sounded.Values)
        {
            Scratch.GiveBack(sound);
        }
    }

    private static int KeyOf(string name, string chord)
    {
        if (!int.TryParse(name, out var tone))
        {
            return Note.KeyOf(name);
        }

        var root = LowestRoot + ((Note.Semitone(chord) + 12 - (LowestRoot % 12)) % 12);
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return root + triad[tone % 3] + (12 * (tone / 3));
    }
}
