/*
 * Builds sliders, text fields and dropdowns out of plain surfaces, icons and labels. Each method
 * lays out the parts under one outer rectangle, then adds the engine's control to that rectangle
 * with references to the parts it drives. The caller gets that control back and can still place
 * it.
 */
namespace Tarnvale.Content.Screens;

/// <summary>The controls that hold a value.</summary>
public static class Fields
{
    private const float Height = 72;
    private const float OptionHeight = 60;
    private const float MenuPadding = 14;

    extension(UiRect parent)
    {
        public Slider Slider(float width, float min = 0, float max = 1)
        {
            const float KnobSize = 54;
            // The clear surface covers the full 72 units of height, though the bar is only 28
            // high. The bar is one knob narrower than the area: at width 400 it is 346, leaving
            // 27, half a knob, at either end.
            var area = parent.Surface(null, width, Height).Named("Slider").Tinted(Color.Clear).Rect;
            var bar = area.Bar(Palette.Leaf, Vector2.Zero, width - KnobSize, 28);
            var knob = bar.Rect.Icon(Surfaces.AmberMedallion, KnobSize).Rect;
            return area.Add(new Slider { Bar = bar, Knob = knob, Min = min, Max = max });
        }

        public TextField TextField(Words placeholder, float width, int maxLength)
        {
            var box = parent.Surface(Surfaces.Well, width, Height).Named("TextField").Rect;
            box.Icon(Icons.Pencil, 48).At(Anchor.Right, -38, 0);
            // Both lines share the same insets, so the hint sits exactly where typed text appears.
            // The right inset of 70 clears the pencil, which reaches 62 from the edge.
            var (display, hint) = (Line("", TextStyle.Heading), Line(placeholder, TextStyle.Note));
            return box.Add(new TextField { MaxLength = maxLength, Display = display, Placeholder = hint });

            Label Line(Words words, TextStyle style) => box.Text(words, style.Left.Sized(32), 0).Stretched(22, 2, 70, 0);
        }

        /// <param name="opens">Whether the menu hangs below the field or stands above it.</param>
        public Dropdown Dropdown(IReadOnlyList<string> options, float width, Flow opens = Flow.Down)
        {
            var box = parent.Surface(Surfaces.PineButton, width, Height).Named("Dropdown").Rect;
            var caption = box.Text("", TextStyle.Caption.Left.Sized(30), 0).Stretched(24, 2, 66, Surfaces.Lip);
            box.Icon(Icons.ArrowDown, 34).At(Anchor.Right, -38, 3);

            // Opening down pins the menu's top to the field's bottom edge; opening up pins its
            // bottom to the field's top. The menu starts at height 0 and fits its content, so it
            // grows away from the field.
            var (edge, hinge) = opens == Flow.Up ? (Anchor.Top, Anchor.Bottom) : (Anchor.Bottom, Anchor.Top);
            var menu = box.Surface(Surfaces.DarkCard, width, 0).Named("Menu").Rect.Anchored(edge).Pivoted(hinge);
            menu.Add(new LineLayout { Flow = Flow.Down, Padding = new Vector2(MenuPadding), FitsContent = true });
            // Rows are narrowed by the padding on both sides: a 300 wide menu holds rows of 272.
            var row = new Template("Option", () => Option(width - (2 * MenuPadding)));
            return box.Add(new Dropdown { Options = options, Caption = caption, Menu = menu.Node, Row = row });
        }
    }

    private static Node Option(float width)
    {
        var row = Widgets.Root("Option", width, OptionHeight);
        row.Add(new Image { Color = Color.Clear });
        row.Add(new Button());
        // The dropdown knows the mark by this name, so it must stay. The text is added to the row,
        // not the mark, so hiding the mark leaves the words.
        var mark = row.Surface(Surfaces.DarkWell, width, OptionHeight).Named(Engine.Ui.Dropdown.MarkName).Rect;
        mark.Icon(Icons.Tick, 38).At(Anchor.Right, -30, 0);
        row.Text("", TextStyle.Caption.Left.Sized(28), 0).Stretched(14, 0, 54, 0);
        return row.Node;
    }
}
