namespace Tarnvale.Content.Screens;

/// <summary>The things that a screen shows. Each is added as the rectangle's last child, at its centre.</summary>
public static class Widgets
{
    private const float LineHeightPerSize = 1.5f;

    extension(UiRect parent)
    {
        /// <summary>One of the <see cref="Surfaces"/> or <see cref="Glows"/>, stretched to a size.</summary>
        public Image Surface(Texture? picture, float width, float height) =>
            parent.AddRect(picture?.Name ?? "colour").Sized(width, height).Add(new Image { Texture = picture });

        /// <summary>A picture that keeps its shape, as large as fits a square.</summary>
        public Image Icon(Texture picture, float size) =>
            parent.AddRect(picture.Name).Sized(size, size).Add(new Image { Texture = picture, KeepsAspect = true });

        /// <summary>A label that shrinks to fit. Unless a height is given it is one line high.</summary>
        public Label Text(Words words, TextStyle style, float width, float? height = null)
        {
            var rect = parent.AddRect(words.IsKey ? words.Value : "Text").Sized(width, height ?? (style.Size * LineHeightPerSize));
            var label = rect.Add(style.ToLabel());
            label.Text = words.Value;
            return words.IsKey ? label.With(new mTextAdd { m_key = words.Value }) : label;
        }

        /// <summary>A title on one of the skin's ribbons.</summary>
        public Image Ribbon(Words title, Picture? ribbon = null, float width = 540)
        {
            var image = parent.Surface(ribbon ?? Surfaces.AmberRibbon, width, Surfaces.RibbonHeight);
            image.Rect.Text(title, TextStyle.Title, width - 110).At(0, 11);
            return image;
        }

        /// <summary>A pale, lit recess in a card, against which dark models stand out.</summary>
        public Image Alcove(float width, float height)
        {
            var alcove = parent.Surface(Surfaces.Rounded, width, height).Tinted(Palette.Sage);
            alcove.Rect.Surface(Glows.Spot, 0, 0).Stretched(2).Tinted(Palette.Cream);
            return alcove;
        }

        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image Sunburst(float size, Color? colour = null) =>
            parent.Icon(Glows.Rays, size).Tinted(colour ?? Palette.Gold.WithAlpha(0.75f)).With(new Idling { Spin = -14 });

        /// <summary>A dark plate with an icon over its left end. The label is for the rules to fill; its parent is the plate.</summary>
        public Label Counter(Picture icon, Vector2 at, float width = 240, float height = 68)
        {
            var plate = parent.Surface(Surfaces.DarkWell, width, height).At(at.X, at.Y).Rect;
            plate.Icon(icon, height * 1.25f).At(Anchor.Left, height * 0.2f, 0);
            return plate.Text("0", TextStyle.Money.Sized(height * 0.62f), 0).Stretched(height * 0.85f, 2, height * 0.25f, 0);
        }

        /// <summary>A track, and in it the fill, which is returned.</summary>
        public Image Bar(Color colour, Vector2 at, float width, float height = 24) =>
            parent.Surface(Surfaces.BarTrack, width, height).At(at.X, at.Y).Rect.Surface(Surfaces.BarFill, 0, 0).Stretched(3).Tinted(colour);

        /// <summary>An icon, a name and a value above a bar, 64 high.</summary>
        public (Label Value, Image Fill) Stat(Picture icon, Words name, Color colour, Vector2 at, float width)
        {
            const float IconSize = 56;
            var row = parent.AddRect(name.Value).Place(at.X, at.Y, width, 64);
            var room = width - IconSize - 8;
            row.Icon(icon, IconSize).At(Anchor.Left, IconSize / 2, 0);
            row.Text(name, TextStyle.Note.Left, room - 70).At(Anchor.Right, (-room / 2) - 33, 14);
            var value = row.Text("0", TextStyle.Heading.Right.Sized(28), 64).At(Anchor.Right, -34, 14);
            return (value, row.Bar(colour, new Vector2((width - room) / 2, -16), room));
        }

        /// <summary>A window that scrolls up and down over tiles; the content, which the tiles go into, is returned.</summary>
        public UiRect ScrollingTiles(int columns, Vector2 tile, float spacing = 16, float padding = 16) =>
            parent.Scrolling(new TileLayout { Columns = columns, TileSize = tile, Spacing = new Vector2(spacing) }, padding);

        private UiRect Scrolling(Layout layout, float padding)
        {
            var window = parent.AddRect("Scroller").Stretch();
            var content = window.AddRect("Content").AlongTop(0);
            (layout.Padding, layout.FitsContent, layout.Alignment) = (new Vector2(0, padding), true, Anchor.Top);
            content.Add(layout);
            window.Add(new Scroller { Content = content, Flow = Flow.Down });
            return content;
        }
    }

    /// <summary>The root of a template's tree.</summary>
    public static UiRect Root(string name, float width = 100, float height = 100) => new Node(name).Rect.Sized(width, height);
}
