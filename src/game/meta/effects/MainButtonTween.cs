namespace Tarnvale.Game.Meta;

/// <summary>Sizes the tab bar's buttons: a fifth of the bar each, and the selected one larger.</summary>
public sealed class MainButtonTween : Component
{
    private const float ButtonHeight = 122;
    private const int ButtonsAcross = 5;
    private const int SelectedAtLaunch = 2;

    private Vector2 oldSize;

    /// <summary>The buttons in the bar's order, each with a <see cref="LayoutElementTween"/>.</summary>
    public required Node[] items { get; init; }

    /// <summary>How many times larger the selected button is.</summary>
    public float time { get; init; } = 1;

    public required float speed { get; init; }

    /// <summary>A button has been clicked.</summary>
    public void OnMouseEnter(Node go)
    {
        foreach (var item in items)
        {
            item.Get<LayoutElementTween>().UpdateSize(oldSize * (item == go ? time : 1), speed);
        }
    }

    protected override void OnStart()
    {
        oldSize = new Vector2(Node.Rect.Size.X / ButtonsAcross, ButtonHeight);
        foreach (var item in items)
        {
            item.Get<LayoutElementTween>().SetPreferredSize(oldSize);
            UIEventListener.GET(item).OnClick += OnMouseEnter;
        }

        Run(SelectFirst());
    }

    // At the end of the frame, when the buttons have started and taken their size.
    private IEnumerable<Wait> SelectFirst()
    {
        yield return Wait.EndOfFrame;
        OnMouseEnter(items[SelectedAtLaunch]);
    }
}
