/*
 * Builds the overlay that promotes other apps, and the tile template for its scrolling list.
 * Overlay makes a vertical and a horizontal layout under one canvas and hands both to CrossPrefab.
 * Each arranges its own title, video frame, tiles and install button, then passes them to
 * Complete, which adds the shared parts, switches the layout off and gathers the references into a
 * CrossLayout.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The cross-promotion overlay, in both orientations, and its tiles.</summary>
public static class CrossPromoScreens
{
    /// <summary>Above the game's own canvases and its toast.</summary>
    private const int Order = 1000;

    /// <summary>
    /// Space left on each side of the video inside its frame, and of the icon inside a tile.
    /// </summary>
    private const float VideoRim = 10;
    private const float CornerInset = 62;
    private const float CornerSize = 84;

    public static void AddTo(Catalogue catalogue)
    {
        // The paths belong to CrossDownManager and CrossPrefab, so the templates are registered
        // under the very constants those classes hold.
        catalogue.AddTemplate(CrossDownManager.OverlayPath, Overlay);
        catalogue.AddTemplate(CrossPrefab.TilePath, Tile);
    }

    private static Node Overlay()
    {
        var root = new Node("CrossCanvas").Add(new ScreenCanvas { Order = Order }).Rect;
        root.Surface(null, 0, 0).Named("Backdrop").Stretched().Tinted(Palette.Pine).With(new TouchBlocker());
        root.Surface(Glows.FadeDown, 0, 0).Stretched().Tinted(Palette.PineLight);
        // Both layouts are built up front and arrive inactive, so neither shows until its Prefab
        // node is switched on.
        root.Add(new CrossPrefab { VerticalPrefab = Vertical(root), HorizontalPrefab = Horizontal(root) });
        return root.Node;
    }

    // A column in which the video gives way, because a nearly square window leaves this layout little height.
    private static CrossLayout Vertical(UiRect root)
    {
        var layout = root.AddRect("Vertical").Stretch();
        var column = layout.AddRect("Column").Stretch(12).Add(new LineLayout { Flow = Flow.Down, Spacing = 28 }).Rect;
        var title = column.Ribbon("", width: 500);
        // The frame only asks for its size, 692 by 398, while the tiles get a fixed one of the
        // same width. This is what lets the video shrink when height is short.
        var screen = column.AddRect("Screen").Add(new PreferredSize { Size = FramedVideo(672) }).Rect;
        var tiles = column.AddRect("Tiles").Sized(692, 232).ScrollingTiles(columns: 3, new Vector2(212), padding: 10);
        return Complete(layout, title, screen, tiles, column.MainButton(Keys.Install));
    }

    private static CrossLayout Horizontal(UiRect root)
    {
        var layout = root.AddRect("Horizontal").Stretch();
        // The title shares the frame's x of -176, while the tiles and the install button share 444
        // and a width of 340, which makes two columns.
        var title = layout.Ribbon("", width: 620).At(-176, 268);
        var size = FramedVideo(848);
        var screen = layout.AddRect("Screen").Place(-176, -58, size.X, size.Y);
        var tiles = layout.AddRect("Tiles").Place(444, 10, 340, 360).ScrollingTiles(columns: 2, new Vector2(162), padding: 0);
        return Complete(layout, title, screen, tiles, layout.MainButton(Keys.Install, width: 340).At(444, -254));
    }

    /// <summary>
    /// Widescreen video plus the rim on both sides: a width of 848 gives 848 by 477, and 868 by 497
    /// with the frame.
    /// </summary>
    private static Vector2 FramedVideo(float width) => new Vector2(width, width * 9 / 16) + new Vector2(2 * VideoRim);

    /// <summary>Adds what both orientations share: the video in its frame, and the countdown that turns into the close button.</summary>
    private static CrossLayout Complete(UiRect layout, Image title, UiRect screen, UiRect tiles, Button install)
    {
        screen.Surface(Surfaces.Rounded, 0, 0).Stretched().Tinted(Palette.Night);
        var video = screen.Surface(null, 0, 0).Named("Video").Stretched(VideoRim);
        // The frame may be squeezed out of its 16 to 9 shape in the vertical layout, and the
        // picture must not stretch with it.
        video.KeepsAspect = true;
        var cover = screen.Surface(null, 0, 0).Named("Cover").Stretched(VideoRim).Tinted(Palette.Night);
        cover.Rect.Icon(Icons.Play, 120).Tinted(Palette.PineLight);
        // Sits at the same corner and inset as the close button below, which starts hidden, so
        // that one can take the other's place without a jump.
        var countdown = layout.Icon(Surfaces.PineMedallion, CornerSize).Named("CountDown").At(Anchor.TopRight, -CornerInset, -CornerInset);
        layout.Node.Active = false;
        return new CrossLayout
        {
            Prefab = layout.Node,
            Video = video.Node.Add(new VideoScreen()),
            VideoMask = cover.Node,
            Image_CountDown = countdown,
            Text_CountDown = countdown.Rect.Text("", TextStyle.Caption.Sized(40), CornerSize).At(0, 3),
            btn_Close = layout.CloseButton().At(Anchor.TopRight, -CornerInset, -CornerInset).Hidden(),
            Content = tiles.Node,
            text_Title = title.Node.FindBelow<Label>()!,
            btn_Download = install,
        };
    }

    private static Node Tile()
    {
        var root = Widgets.Root("GifItem");
        // Button, icon and selection frame all start hidden, so a fresh tile shows nothing until
        // CrossGifItem's parts are switched on.
        var button = root.Pressable(Surfaces.Rounded, 0, 0).Stretched().Hidden();
        button.Node.Get<Image>().Color = Palette.Night;
        root.Add(new CrossGifItem
        {
            btn_Click = button,
            Icon = button.Rect.Surface(null, 0, 0).Named("Icon").Stretched(VideoRim).Hidden(),
            Select = button.Rect.Surface(Surfaces.Frame, 0, 0).Named("Select").Stretched().Tinted(Palette.Gold).Hidden().Node,
        });
        return root.Node;
    }
}
