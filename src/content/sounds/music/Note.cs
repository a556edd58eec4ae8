using System.Globalization;

namespace Tarnvale.Content.Sounds;

/// <summary>A note of a written line. Its start and length are in steps; its name is a pitch or the number of a chord's tone.</summary>
internal readonly record struct Note(int Start, int Length, string Name)
{
    public const string Rest = "-";

    private const string Letters = "C.D.EF.G.A.B";

    public int End => Start + Length;

    /// <summary>Reads a line such as "G4 F#4:2 - | C4+E4:4". A colon gives the length, a plus joins, and bar lines are ignored.</summary>
    public static List<Note> Read(string line)
    {
        var notes = new List<Note>();
        foreach (var word in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var start = notes.Count > 0 ? notes[^1].End : 0;
            var length = fields.Length > 1 ? int.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            notes.AddRange(fields[0].Split('+').Select(name => new Note(start, length, name)));
        }

        return notes;
    }

    /// <summary>The semitones above C of a name that starts like "F#" or "Bb".</summary>
    public static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    /// <summary>The key of a name such as "F#4", where middle C is 60.</summary>
    public static int KeyOf(string name) => Semitone(name) + (12 * (name[^1] - '0' + 1));
}
