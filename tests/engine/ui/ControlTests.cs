/*
 * Drives buttons, sliders, dropdowns and text fields with posted pointer and key events, and
 * checks their values, reports and looks. The helpers and the root canvas come from UiTest, with
 * positions counted from the middle of the canvas and y upwards. Since the events go through the
 * same input as a player's, the tests also cover which control gets a press and who owns the
 * keyboard.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AButtonSinksInThePictureOnlyAndOnTopOfItsOwnScale()
    {
        var button = AddButton(Root.AddRect("button").Place(Anchor.Left, 100, 0, 100, 100));
        button.Node.LocalScale = new Vector3(2);

        Press(-160, 0);
        World.RunSeconds(0.2f);

        var item = Assert.Single(Draw());
        var drawn = item.Area.Transformed(item.Transform);
        AssertNear(new Vector2(-160, 0), drawn.Centre);
        // At scale 2 the button is 200 wide at rest, so the press shrinks it in the picture by a
        // few per cent, while the node's own scale stays 2.
        Assert.InRange(drawn.Size.X, 180, 195);
        Assert.Equal(new Vector3(2), button.Node.LocalScale);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndReportsOnlyChanges()
    {
        var track = Root.AddRect("slider").Sized(200, 40);
        track.Node.LocalScale = new Vector3(2);
        var slider = track.Add(new Slider { Value = 3, Min = 1, Max = 5, Bar = track.Add(new Image()), Knob = track.AddRect("knob") });
        List<float> values = [];
        slider.ValueChanged += values.Add;
        Assert.Equal(0.5f, slider.Bar.FillAmount);

        // At scale 2 the track runs from -200 to 200, so -100 is a quarter of the way: 1 + 0.25 *
        // 4 = 2.
        Press(-100, 0);
        Assert.Equal(-100, slider.Knob!.Node.Position.X);
        // Far past the end, the drag still counts and stops at the maximum of 5.
        Move(900, 300);
        // 7 is cut to 5, which is the value already, so nothing is reported.
        slider.Value = 7;
        slider.Interactable = false;
        // Would give 3 if the slider still took the pointer.
        Move(0, 0);

        Assert.Equal([2, 5], values);
    }

    [Fact]
    public void ADropdownsMenuOpensOverLaterSiblingsAndClosesOnAChoiceOrAPressElsewhere()
    {
        var box = Root.AddRect("dropdown").At(0, 200);
        // The menu lies 200 below the box, around (0, 0), and reaches from 150 down to -150. The
        // click at -100 falls on its third row, where the button "below" lies too.
        var menu = box.AddRect("menu").Place(0, -200, 100, 300);
        menu.Add(new LineLayout { Flow = Flow.Down });
        var row = new Template("row", () => AddButton(new Node("row").Add(new Label()).Rect).Node);
        var dropdown = box.Add(new Dropdown { Options = ["a", "b", "c"], Caption = box.Add(new Label()), Menu = menu.Node, Row = row });
        AddButton(Root.AddRect("below").At(0, -100));
        List<int> chosen = [];
        dropdown.ValueChanged += chosen.Add;

        Click(box);
        Click(0, -100);
        Assert.Equal(("c", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Click(box);
        Assert.True(dropdown.IsOpen);
        Click(300, 0);
        Assert.False(dropdown.IsOpen);

        // The value is 2 already and is not reported again; the change to 1 is, although it comes
        // from code.
        dropdown.Value = 2;
        dropdown.Value = 1;
        Assert.Equal([2, 1], chosen);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = AddField("Al");

        Click(0, 0);
        Send(InputEvent.Typed("😀\tex"), InputEvent.Typed("ander"));
        // The tab is dropped. The limit of 6 counts the emoji as one character although it takes
        // two chars, so one letter of "ander" still fits.
        Assert.Equal("Al😀exa", field.Text);

        // Three steps left put the caret behind the emoji, which one Backspace removes whole,
        // leaving "Alexa". Backspace at the start and Delete at the end do nothing; the Delete
        // after the first letter takes the "l".
        Keys(Key.Left, Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Right, Key.Delete, Key.End, Key.Delete, Key.Right);
        Send(InputEvent.Typed("!"));
        Assert.Equal("Aexa!", field.Display.Text);
    }

    [Fact]
    public void ComposedTextShowsAtOnceAndIsKeptWhenThePlayerPressesElsewhere()
    {
        var field = AddField("");
        Click(0, 0);

        Send(InputEvent.Composing("ni"), InputEvent.KeyDown(Key.Enter));
        // While text is being composed, Enter does not leave the field, and the text so far is
        // only in the display.
        Assert.Equal(("", "ni"), (field.Text, field.Display.Text));

        Send(InputEvent.Typed("你"), InputEvent.Composing("한"));
        Press(0, 300);
        Assert.Equal(("你한", false), (field.Text, field.HasKeyboard));
    }

    [Fact]
    public void TheGameGetsNoKeysUntilTheFieldIsLeftOrHidden()
    {
        var field = AddField("");
        // Hiding comes last, since nothing shows the field again for another round.
        foreach (var leave in new Action[] { () => Keys(Key.Enter), () => field.Node.Active = false })
        {
            Click(0, 0);
            Keys(Key.X);
            Assert.False(World.Runtime.Input.WasKeyPressed(Key.X));

            leave();
            Keys(Key.X);
            Assert.True(World.Runtime.Input.WasKeyPressed(Key.X));
            // Keys sends no release, so the key is let go here for the next round to count as a
            // new press.
            Send(InputEvent.KeyUp(Key.X));
        }
    }

    [Fact]
    public void WithFontsAPressPutsTheCaretBetweenTheNearestLetters()
    {
        var field = AddField("abcd");
        Ui.TextMeasure = new TenPerLetter();

        // The letters start at -50, so -28 is 22 along them, and the nearest gap is at 20, after
        // two letters.
        Click(-28, 0);
        Send(InputEvent.Typed("-"));

        Assert.Equal("ab-cd", field.Text);
        // The caret is the one item without text. After the new letter it stands at index 3: -50 +
        // 30 = -20.
        Assert.Equal(-20, Draw().Single(item => item.Text is null).Area.Centre.X);
    }

    private TextField AddField(string text)
    {
        var rect = Root.AddRect("field");
        return rect.Add(new TextField { Text = text, Display = rect.Add(new Label()), MaxLength = 6 });
    }

    private void Keys(params Key[] keys) => Send([.. keys.Select(InputEvent.KeyDown)]);

    private sealed class TenPerLetter : ITextMeasure
    {
        public float CaretOffset(in TextRun run, Vector2 areaSize, int index) => 10 * index;
    }
}
