namespace Tarnvale.Desktop;

/// <summary>Sets texts in the player's language with the system's fonts, and remembers them while they are in use.</summary>
/// <param name="warn">Told of missing fonts.</param>
internal sealed class Typesetter(Action<string> warn) : ITextMeasure, IDisposable
{
    private const int IdleFrames = 120;

    private readonly FontShelf fonts = new(warn);
    private readonly IdleCache<(TextRun Run, Vector2 Area, string Language), TextBlock> blocks = new(IdleFrames);

    /// <inheritdoc cref="UiSystem.Language"/>
    public string Language { get; set; } = "en";

    /// <inheritdoc cref="IdleCache{TKey, TValue}.Rehearse"/>
    public static void Rehearse() => IdleCache<(TextRun Run, Vector2 Area, string Language), TextBlock>.Rehearse(default);

    public TextBlock Set(in TextRun run, Vector2 areaSize) => blocks.TryGet((run, areaSize, Language), out var block)
        ? block
        : blocks.Put((run, areaSize, Language), new TextBlock(run, areaSize, Language, fonts));

    /// <summary>Has the fonts that a text will need opened on an idle thread.</summary>
    public void OpenFontsAhead(in TextRun run) => fonts.OpenAhead(run.Text, TextBlock.HanOf(run.Text, Language), run.Bold);

    public float CaretOffset(in TextRun run, Vector2 areaSize, int index)
    {
        var block = Set(run, areaSize);
        return block.OriginOf(0).X + (block.Lines[0].CaretAt(index) * block.Size);
    }

    public void EndFrame() => blocks.EndFrame();

    public void Dispose() => fonts.Dispose();
}
