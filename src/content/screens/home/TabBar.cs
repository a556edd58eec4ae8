namespace Tarnvale.Content.Screens;

/// <summary>
/// The five buttons along the bottom of the home screen, with the stage's selected. In a wide window they stand further
/// apart, each keeping its size.
/// </summary>
internal sealed class TabBar
{
    /// <summary>How far apart the outer buttons may stand in a wide window.</summary>
    private const float Widest = 1152;

    private readonly UiRect row;

    public TabBar(UiRect screen)
    {
        Root = screen.AddRect("TabBar").AlongBottom(TabPage.TabBarHeight);
        Root.Surface(Surfaces.Band, 0, 0).Stretched(0, 0, 0, -6).With(new TouchBlocker());
        row = Root.AddRect("Tabs").Column();
        row.Add(new LineLayout { Flow = Flow.Right, Alignment = Anchor.Bottom }).With(new ScreenSpread(Widest) { SpacesOut = true });

        Shop = Tab(Keys.Shop, Icons.Shop);
        Weapons = Tab(Keys.Weapons, Icons.Weapons);
        Stage = Tab(Keys.Hunt, Icons.Stage);
        Catalogue = Tab(Keys.Catalogue, Icons.Catalogue);
        Settings = Tab(Keys.Settings, Icons.Settings);
        row.Add(new MainButtonTween { items = [.. row.Node.Children], time = 1.2f, speed = 14 });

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
        var button = row.Pressable(null, 0, 0).Named($"{name.Value}Tab");
        button.With(new PreferredSize { Size = new Vector2(Screen.PortraitWidth / 5, 122) }).With(new LayoutElementTween());
        button.Rect.Text(name, TextStyle.Caption.Sized(25), 130).At(Anchor.Bottom, 0, 22).Tinted(Color.Gray);
        button.Rect.Icon(icon, 84).At(new Vector2(0.5f, 0.62f), 0, 0);
        return button;
    }
}
