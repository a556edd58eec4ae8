namespace Tarnvale.Content.Screens;

/// <summary>
/// The five buttons along the bottom of the home screen, with the stage's selected. Each stands in a place of its own, where
/// the selected one grows without moving the others, over the margins of its neighbours' places and, at an end, of the bar.
/// In a wide window the places stand further apart, each keeping its size.
/// </summary>
internal sealed class TabBar
{
    private const int Across = 5;
    private const float ButtonHeight = 122;

    /// <summary>How much larger the selected button is.</summary>
    private const float Selected = 1.2f;

    /// <summary>The row of places, which leaves the bar's ends room for an end's button to grow into.</summary>
    private const float RowWidth = Screen.PortraitWidth / (1 + ((Selected - 1) / Across));

    private const float PlaceWidth = RowWidth / Across;

    /// <summary>What the selected button takes of each side's neighbour: their names stay clear of it.</summary>
    private const float Overlap = PlaceWidth * (Selected - 1) / 2;

    private readonly UiRect row;

    public TabBar(UiRect screen)
    {
        Root = screen.AddRect("TabBar").AlongBottom(TabPage.TabBarHeight);
        Root.Surface(Surfaces.Band, 0, 0).Stretched(0, 0, 0, -6).With(new TouchBlocker());
        row = Root.AddRect("Tabs").Column(RowWidth);
        var spread = new ScreenSpread(TabPage.WidestBar - (2 * Overlap)) { SpacesOut = true, Upright = RowWidth };
        row.Add(new LineLayout { Flow = Flow.Right, Alignment = Anchor.Bottom }).With(spread);

        Shop = Tab(Keys.Shop, Icons.Shop);
        Weapons = Tab(Keys.Weapons, Icons.Weapons);
        Stage = Tab(Keys.Hunt, Icons.Stage);
        Catalogue = Tab(Keys.Catalogue, Icons.Catalogue);
        Settings = Tab(Keys.Settings, Icons.Settings);
        row.Add(new MainButtonTween { items = [Shop.Node, Weapons.Node, Stage.Node, Catalogue.Node, Settings.Node], time = Selected, speed = 14 });

        Shop.Rect.Icon(Icons.Notice, 38).Named("RedPoint").At(Anchor.Top, 42, -22).With(new Idling { Pulse = 0.08f });
        Stage.Label.Color = Color.White;
        Highlight = Stage.Rect.AddRect("Selected").Stretch().Node;
        Highlight.SiblingIndex = 0;

        // Its lower corners lie below the screen, so that it stands on the edge like a tab.
        Highlight.Rect.Surface(Surfaces.AmberButton, 0, 0).Stretched(0, 0, 0, -10);
    }

    public UiRect Root { get; }

    public Button Shop { get; }

    public Button Weapons { get; }

    public Button Stage { get; }

    public Button Catalogue { get; }

    public Button Settings { get; }

    public Node Highlight { get; }

    private Button Tab(Words name, Picture icon)
    {
        var place = row.AddRect($"{name.Value}Place").Sized(PlaceWidth, ButtonHeight);
        var button = place.Pressable(null, 0, 0).Named($"{name.Value}Tab");
        button.Rect.Place(Anchor.Bottom, 0, 0, PlaceWidth, ButtonHeight);
        button.With(new PreferredSize { Size = new Vector2(PlaceWidth, ButtonHeight) }).With(new LayoutElementTween()).With(new GrowsInPlace());
        button.Rect.Text(name, TextStyle.Caption.Sized(25), PlaceWidth - (2 * Overlap)).At(Anchor.Bottom, 0, 22).Tinted(Color.Gray);
        button.Rect.Icon(icon, 84).At(new Vector2(0.5f, 0.62f), 0, 0);
        return button;
    }
}
