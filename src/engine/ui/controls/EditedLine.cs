using System.Globalization;

namespace Tarnvale.Engine.Ui;

/// <summary>A line of text with a caret. It moves and deletes by whole characters as a reader sees them.</summary>
internal readonly record struct EditedLine(string Text, int Caret)
{
    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int Previous
    {
        get
        {
            var caret = Caret;
            return CaretStops().LastOrDefault(stop => stop < caret);
        }
    }

    /// <summary>Every index that the caret can stand at.</summary>
    public int[] CaretStops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    /// <summary>Inserts as much of the text as fits, without its control characters.</summary>
    public EditedLine Type(string typed, int maxLength)
    {
        var printable = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        var fitting = Math.Min(printable.LengthInTextElements, maxLength - new StringInfo(Text).LengthInTextElements);
        var added = fitting > 0 ? printable.SubstringByTextElements(0, fitting) : "";
        return new EditedLine(Text.Insert(Caret, added), Caret + added.Length);
    }

    public EditedLine Press(Key key) => key switch
    {
        Key.Left => this with { Caret = Previous },
        Key.Right => this with { Caret = Next },
        Key.Home => this with { Caret = 0 },
        Key.End => this with { Caret = Text.Length },
        Key.Backspace => new EditedLine(Text[..Previous] + Text[Caret..], Previous),
        Key.Delete => this with { Text = Text[..Caret] + Text[Next..] },
        _ => this,
    };
}
