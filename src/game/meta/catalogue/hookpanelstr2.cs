namespace Tarnvale.Game.Meta;

/// <summary>The animal catalogue that the home screen shows: pages of five cards, turned by a swipe.</summary>
public sealed class hookpanelstr2 : UIBase
{
    public const int CardsPerPage = 5;
    public const int PageCount = 5;

    /// <summary>Where the press began; null for one that began before the catalogue was in view.</summary>
    private Vector2? pos;

    /// <summary>Child n is the display of kind n.</summary>
    public required Node EnemyPrefabDisplay { get; init; }

    public required IReadOnlyList<HookItem> itemlist { get; init; }

    /// <summary>One for each page; only the open page's is shown.</summary>
    public required IReadOnlyList<Node> PageMarks { get; init; }

    /// <summary>
    /// What holds the cards. A swipe counts only while it is in view: the page stays enabled under the settings tab, whose
    /// sliders would otherwise turn pages out of sight.
    /// </summary>
    public required Node Book { get; init; }

    /// <summary>The page, from 0.</summary>
    public int index { get; private set; }

    /// <summary>Fills the page, with every animal not caught.</summary>
    public void Init()
    {
        CloseAll();
        for (var i = 0; i < itemlist.Count; i++)
        {
            Fill(itemlist[i], (index * CardsPerPage) + i);
        }

        for (var page = 0; page < PageMarks.Count; page++)
        {
            PageMarks[page].Active = page == index;
        }
    }

    /// <summary>Marks the animals that the player has met.</summary>
    public void Refresh()
    {
        foreach (var card in itemlist.Where(card => UIController.Instance.enemys.Contains(card.Node.Name)))
        {
            card.Chenage();
        }
    }

    public void CloseAll() => Displays.SetAllActive(EnemyPrefabDisplay, false);

    protected override void OnFrame()
    {
        if (Input.WasPressed)
        {
            pos = Book.IsActiveInWorld ? Input.Pointer : null;
        }

        if (Input.WasReleased && pos is { } start)
        {
            pos = null;
            TurnTo(index + MathF.Sign(start.X - Input.Pointer.X));
        }
    }

    protected override void OnDisable() => pos = null;

    private void TurnTo(int page)
    {
        if (page != index && page is >= 0 and < PageCount && Book.IsActiveInWorld)
        {
            index = page;
            Init();
            Refresh();
        }
    }

    private void Fill(HookItem card, int kind)
    {
        card.Node.Active = kind < EnemyPrefabDisplay.Children.Count;
        if (card.Node.Active)
        {
            var display = EnemyPrefabDisplay.Children[kind];
            card.Init(HookItem.KindOf(kind), captured: false, Displays.LiveViewOf(display));
            display.Active = true;
        }
    }
}
