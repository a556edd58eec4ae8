/*
 * Checks which widget a pointer event reaches and which handlers hear of it. Listen attaches a
 * Listener that writes the node's name and the event into the shared list heard, so tests can
 * compare the order of events as plain text. Pointer input goes through the base class one frame
 * per event, and some tests change the tree between press and release to see who still gets the
 * click.
 */
namespace Tarnvale.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void EventsRiseFromTheTopmostAcceptingWidgetToTheNearestHandler()
    {
        // The click at x = 40 misses the 10 wide front but hits its icon, which has no handler, so
        // the events rise to front. Neither the plain image on top nor the widget behind may take
        // them.
        Listen(Root.AddRect("behind"));
        var front = Listen(Root.AddRect("front").Sized(10, 10));
        front.AddRect("icon").Add(new Image { AcceptsTouches = true });
        Root.AddRect("decoration").Add(new Image());
        Move(0, 300);

        Click(40, 0);
        Move(0, 300);

        Assert.Equal(["front enter", "front press", "front release", "front click", "front exit"], heard);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnOneHandler()
    {
        Listen(Root.AddRect("left").At(-50, 0));
        Listen(Root.AddRect("right").At(50, 0));

        // The release is reported to left, where the press began, although the pointer is over
        // right by then. Neither gets a click.
        Send(InputEvent.Press(At(-50, 0)), InputEvent.Release(At(50, 0)));
        Assert.Equal(["left enter", "left press", "left exit", "right enter", "left release"], heard);

        Press(50, 0);
        // Leaving the handler and coming back before the release still counts as a click, since no
        // scroller around it turns the movement into a drag.
        Move(300, 0);
        Move(60, 0);
        Release();
        Assert.Equal("right click", heard[^1]);
    }

    /// <summary>
    /// A movement of 9 is still a click and 11 is a drag, provided the scroller may scroll. The row
    /// then gets its release as soon as the drag begins, before the finger is lifted, and must not
    /// get a second one afterwards.
    /// </summary>
    [Theory]
    [InlineData(9, true, true)]
    [InlineData(11, true, false)]
    [InlineData(11, false, true)]
    public void ADragOfTheListAroundAButtonEndsThePressWithoutAClick(float distance, bool canScroll, bool clicks)
    {
        var window = Root.AddRect("window");
        var row = Listen(window.AddRect("row").Sized(100, 400));
        window.Add(new Scroller { Content = row, CanScroll = canScroll });

        DragAndHold(0, distance);
        Assert.Equal(!clicks, heard.Contains("row release"));
        Release();

        Assert.Equal(clicks, heard.Contains("row click"));
        Assert.Single(heard, "row release");
    }

    /// <summary>
    /// Zero alpha and zero depth do not stop a press: a fully faded image still takes touches, and
    /// a flat z scale leaves the area on screen unchanged.
    /// </summary>
    [Theory]
    [InlineData("inactive", false)]
    [InlineData("scale 0", false)]
    [InlineData("image disabled", false)]
    [InlineData("refuses touches", false)]
    [InlineData("group lets through", false)]
    [InlineData("clipped", false)]
    [InlineData("turned away", false)]
    [InlineData("faded out", true)]
    [InlineData("flat scale", true)]
    public void OnlyWhatIsThereTakesAPress(string state, bool takes)
    {
        // The button is wider than its panel, so x = 80 is on the button but outside the panel.
        // That makes clipping matter, and turning by 45 degrees carries the 20 high button away
        // from the point.
        var panel = Root.AddRect("panel").Sized(20, 20);
        var image = AddButton(panel.AddRect("button").Sized(200, 20)).Node.Get<Image>();
        Action change = state switch
        {
            "inactive" => () => panel.Node.Active = false,
            "scale 0" => () => panel.Node.LocalScale = Vector3.Zero,
            "image disabled" => () => image.Enabled = false,
            "refuses touches" => () => image.AcceptsTouches = false,
            "group lets through" => () => panel.Add(new UiGroup { BlocksTouches = false }),
            "clipped" => () => panel.Add(new Clipper()),
            "turned away" => () => panel.Node.LocalEuler = new Vector3(0, 0, 45),
            "faded out" => () => panel.Add(new UiGroup { Alpha = 0 }),
            _ => () => panel.Node.LocalScale = new Vector3(1, 1, 0),
        };
        // Confirms the hit before the change, so that a later miss can only come from the change.
        Assert.Same(image, Ui.WidgetAt(At(80, 0)));

        change();

        Assert.Equal(takes, Ui.WidgetAt(At(80, 0)) == image);
    }

    [Fact]
    public void APopUpsContentKeepsItsClicksFromTheBackdrop()
    {
        var backdrop = Listen(Root.AddRect("backdrop").Stretch());
        // The content has no click handler of its own. The blocker keeps the click from rising to
        // the backdrop, its parent, while a click beside the content still closes in on the
        // backdrop.
        backdrop.AddRect("content").Add(new TouchBlocker());

        Click(0, 0);
        Assert.DoesNotContain("backdrop click", heard);

        Click(0, 300);
        Assert.Contains("backdrop click", heard);
    }

    [Fact]
    public void AControlStaysSelectedUntilTheNextPressEvenWhenItIsSwitchedOffUnderTheFinger()
    {
        var button = AddButton(Root.AddRect("button"));
        button.Clicked += () => heard.Add("own click");
        Listen(button.Rect);
        Listen(Root.AddRect("picture").At(0, 300));

        Press(0, 0);
        // Switching Interactable off silences the button's own Clicked, but the Listener on the
        // same node still hears the click.
        button.Interactable = false;
        Release();
        Assert.Contains("button click", heard);
        Assert.DoesNotContain("own click", heard);

        Press(0, 0);
        // Hiding the node under the finger cancels the click and clears the pressed and hovered
        // state, yet the selection survives.
        button.Node.Active = false;
        Release();
        Assert.Same(button.Node, Ui.Selected);
        Assert.Single(heard, "button click");
        Assert.False(button.IsPressed || button.IsHovered);

        // The picture handles presses but is no control, so pressing it clears the selection.
        Press(0, 300);
        Assert.Null(Ui.Selected);
    }

    [Fact]
    public void EveryHandlerOfANodeGetsTheClickEvenWhenTheFirstHidesItAndThrows()
    {
        var button = AddButton(Root.AddRect("button"));
        // Added after the Button, so the handler that hides the node and throws runs first. The
        // Listener must still be called, and the exception ends up in the log instead of leaving
        // the frame.
        Listen(button.Rect);
        button.Clicked += () =>
        {
            button.Node.Active = false;
            throw new InvalidOperationException();
        };

        Click(0, 0);

        Assert.Contains("button click", heard);
        Assert.Single(World.Host.Logged(LogLevel.Exception));
        World.Host.Lines.Clear();
    }

    [Fact]
    public void WhatAClickMakesHasStartedInThatFrame()
    {
        AddButton(Root.AddRect("button")).Clicked += () => Root.AddRect("panel").Add(new Starter(heard));

        // The release is the last frame that runs, so OnStart of the new component must be called
        // within the same frame as the click.
        Click(0, 0);

        Assert.Equal(["started"], heard);
    }

    /// <summary>
    /// Reuses an image the rect already has, as on a button, and adds one otherwise, because the
    /// pointer needs a widget to hit. Returns the rect so calls can be chained.
    /// </summary>
    private UiRect Listen(UiRect rect)
    {
        _ = rect.Node.Find<Image>() ?? rect.Add(new Image());
        rect.Add(new Listener(heard));
        return rect;
    }

    private sealed class Starter(List<string> heard) : Component
    {
        protected override void OnStart() => heard.Add("started");
    }

    private sealed class Listener(List<string> heard) : Component, IClickHandler, IPressHandler, IHoverHandler
    {
        public void OnClick(PointerEvent pointer) => heard.Add($"{Name} click");

        public void OnPress(PointerEvent pointer) => heard.Add($"{Name} press");

        public void OnRelease(PointerEvent pointer) => heard.Add($"{Name} release");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Name} exit");
    }
}
