namespace Tarnvale.Content.Screens;

/// <summary>A titled sheet over a dimmed screen. What is added to <see cref="Body"/> stacks downwards, and it grows to fit.</summary>
public sealed class Popup : PanelFrame
{
    private const float SideMargin = 48;

    private readonly UiRect header;

    /// <param name="ribbon">Amber, unless the news is good (green) or bad (red).</param>
    public Popup(Words title, Picture? ribbon = null, float width = 640)
        : base(Dim)
    {
        InnerWidth = width - (2 * SideMargin);
        Body = Column.Surface(Surfaces.Panel, width, 0).Named("Sheet").At(0, -10).With(new TouchBlocker()).Rect;
        Body.Add(new LineLayout { Flow = Flow.Down, Spacing = 18, Padding = new Vector2(0, 56), FitsContent = true });
        header = Row(8);
        header.Ribbon(title, ribbon, MathF.Min(width - 130, 520)).At(0, 38);
    }

    public UiRect Body { get; }

    public float InnerWidth { get; }

    /// <summary>A strip across the sheet, in which things are placed freely.</summary>
    public UiRect Row(float height) => Body.AddRect("Row").Sized(InnerWidth, height);

    /// <summary>A dark window with turning rays, for whatever the pop-up is about.</summary>
    public UiRect Window(float height = 280, Color? rays = null)
    {
        var window = Body.Surface(Surfaces.DarkWell, InnerWidth, height).Rect;
        var inside = window.AddRect("Light").Stretch(4).Add(new Clipper()).Rect;
        inside.Sunburst(InnerWidth * 1.05f, (rays ?? Palette.Gold).WithAlpha(0.55f));
        inside.Icon(Glows.Spot, InnerWidth * 0.8f).Tinted((rays ?? Palette.Gold).Lit(0.4f).WithAlpha(0.7f));
        return window;
    }

    /// <summary>An icon in a <see cref="Window"/>.</summary>
    public Image Picture(Picture icon, Color? rays = null) => Window(rays: rays).Icon(icon, 220).With(new Idling { Rock = 3, Period = 3 });

    public Label Message(Words words, int lines = 2) => Body.Text(words, TextStyle.Body, InnerWidth - 64, (lines * 38) + 8);

    /// <summary>The cross on the sheet's corner.</summary>
    public Button CloseButton() => header.CloseButton().At(Anchor.Right, 12, 26);

    /// <summary>Like <see cref="PanelFrame.RunBy"/>, for a panel that its cross or a click beside the sheet closes.</summary>
    public Node RunDismissablyBy(UIBase panel)
    {
        panel.AutoPop = true;
        CloseButton().Clicked += panel.BackOut;
        return RunBy(panel);
    }
}
