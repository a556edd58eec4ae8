namespace Tarnvale.Engine.Ui;

/// <summary>Scrolls one child, which keeps its own length and takes the window's breadth.</summary>
public sealed class Scroller : Scrollable
{
    public required UiRect Content { get; init; }

    private protected override double ContentLength => Flow.LengthOf(Content.Size);

    protected internal override void OnEnable() => ShowContent();

    private protected override void ShowContent()
    {
        // With its pivot at its start, content that grows in a later layout stays where it is.
        Content.Pivot = Anchor.Centre - (Flow.Direction / 2);
        Content.Occupy(Flow.Slice(Rect.Bounds, (float)-Scrolled, (float)ContentLength));
    }
}
