namespace Tarnvale.Engine.Ui;

/// <summary>What only a host with fonts can tell the interface.</summary>
public interface ITextMeasure
{
    /// <summary>How far from the area's left edge a caret stands before the character at that index of a one-line run.</summary>
    /// <param name="index">Up to and including the text's length. The text may be empty.</param>
    float CaretOffset(in TextRun run, Vector2 areaSize, int index);
}
