namespace Tarnvale.Content.Screens;

/// <summary>The book of animals: five cards, and in the sixth place the page's number.</summary>
internal static class CatalogueTab
{
    /// <summary>The name of the book's other layout, a hidden child of the tab's holder.</summary>
    public const string ListName = "AnimalList";

    /// <summary>Above the bars, which are later siblings of the tab.</summary>
    private const int ListOrder = 20;

    /// <summary>Wide enough for the book's six places in two rows of three.</summary>
    private const float ThreeColumnsFrom = 1200;

    public static Node Build(UiRect parent)
    {
        var tab = new TabPage(parent, "HookPanel", Keys.Catalogue);
        var displays = DisplayRigs.Animals(parent, AnimalCard.PictureSize);
        var book = tab.Body;
        var tiles = book.Add(new TileLayout { Columns = 2, TileSize = AnimalCard.Size, Spacing = new Vector2(12) });
        tab.Holder.Add(new hookpanelstr2
        {
            Enabled = false,
            EnemyPrefabDisplay = displays,
            Book = book.Node,
            itemlist = [.. Enumerable.Range(0, hookpanelstr2.CardsPerPage).Select(_ => book.Node.AddChild(AnimalCard.Build().Node).Get<HookItem>())],
            PageMarks = PageMarks(book.AddRect("Pages")),
        });
        tab.Holder.Add(new WideLayout(ThreeColumnsFrom, wide => tiles.Columns = wide ? 3 : 2));
        AddList(tab.Holder, displays);
        return tab.Page.Node;
    }

    private static List<Node> PageMarks(UiRect place)
    {
        const int Pages = hookpanelstr2.PageCount;
        place.Icon(Icons.Sensitivity, 92).At(0, 78).With(new Idling { Rock = 10, Period = 2.4f });
        place.Text(Keys.SwipeHint, TextStyle.Hint with { Wraps = true }, 300, 68).At(0, -8);
        return [.. Enumerable.Range(0, Pages).Select(page =>
        {
            var dot = place.Icon(Surfaces.Disc, 22).At((page - (Pages / 2)) * 58, -84).Tinted(Palette.PineLight.Lit(0.2f)).Rect;
            var mark = dot.Icon(Surfaces.AmberMedallion, 58).Rect;
            mark.Text((page + 1).ToText(), TextStyle.Caption.Sized(28), 40).At(0, 3);
            return mark.Node;
        })];
    }

    private static void AddList(UiRect holder, Node displays)
    {
        var popup = new Popup(Keys.Catalogue, width: 700);
        var viewer = popup.Window(240);
        var animal = viewer.Surface(null, AnimalCard.PictureSize.X * 1.2f, AnimalCard.PictureSize.Y * 1.2f);
        var cards = popup.Row(640).ScrollingTiles(2, AnimalCard.Size, spacing: 12);
        cards.Node.Parent!.LocalScale = new Vector3(0.88f);
        cards.Node.Parent.Rect.Stretch(-42);
        var list = holder.Add(new HookPanel
        {
            EnemyPrefabDisplay = displays,
            content = cards.Node,
            hookItem = new Template("Card", () => AnimalCard.Build().Node),
        });

        Arrow(Icons.ArrowLeft, -240, list.ToLeft);
        Arrow(Icons.ArrowRight, 240, list.ToRight);
        popup.CloseButton().Clicked += () => popup.Root.Node.Active = false;
        popup.Root.Add(new DrawOrder { Order = ListOrder });
        popup.HiddenIn(holder, ListName, new ListOpening(list, animal));

        void Arrow(Picture icon, float x, Action step) => viewer.RoundButton(icon).At(x, 0).Clicked += step;
    }

    /// <summary>Wakes the displays while the list is open, and keeps its viewer on the animal that the arrows chose.</summary>
    private sealed class ListOpening(HookPanel list, Image viewer) : Component
    {
        protected override void OnEnable() => list.Init();

        protected override void OnLateFrame() => viewer.Texture = list.GetTextrue(list.index);

        protected override void OnDisable() => list.CloseAll();
    }
}
