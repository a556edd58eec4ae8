/*
 * Tests UIManager's stack of panels, their pop-in and pop-out, the toast and the spinner. The
 * constructor builds a canvas and registers templates, from which UIManager makes the panels.
 * RecordingPanel writes each callback into the shared calls list, so a test can compare the order
 * in which panels entered, paused, resumed and left. Open and Click also run frames, because
 * animations and input only move on with the world.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class PanelTests : CoreTest
{
    private const UIPanelType Fail = UIPanelType.FailPanel;
    private const UIPanelType Rate = UIPanelType.RatePanel;

    private readonly List<string> calls = [];

    public PanelTests()
    {
        // Panels are looked up and placed under this canvas, so it has to exist before the first
        // push.
        World.Spawn("UICanvas").Add(new ScreenCanvas()).Rect.AddRect("bg").Stretch().AddRect("PopPanel").Stretch();
        Resources.AddTemplate("Prefabs/UI/FailPanel", BuildPanel);
        Resources.AddTemplate("Prefabs/UI/RatePanel", BuildPanel);
        Resources.AddTemplate("Prefabs/UI/TipsPanel", () =>
        {
            var root = new Node("toast").Add(new Image());
            return root.Node.Add(new TipsPanel { tipsText = root.Rect.AddRect("text").Add(new Label()) }).Node;
        });
    }

    private static UIManager Panels => UIManager.Instance;

    [Fact]
    public void OnlyThePanelInFrontCanBePopped()
    {
        Panels.PushPanel(Fail);
        Panels.PushPanel(Rate);
        // The fail panel lies under the rate panel here, so this pop is ignored. So is the third,
        // as the rate panel has gone by then.
        Panels.PopPanel("FailPanel(Clone)");
        Panels.PopPanel("RatePanel(Clone)");
        Panels.PopPanel("RatePanel(Clone)");

        Assert.Equal(["Fail enter", "Fail pause", "Rate enter", "Rate exit", "Fail resume"], calls);
        Assert.Same(Panels.GetUI(Fail), Assert.Single(Panels.Stack));
    }

    [Fact]
    public void APanelOutsideTheStackComesToTheFrontAndDisturbsNoOther()
    {
        Assert.Null(Panels.GetUI(Rate));
        // GetUI only finds a panel that exists already, while this call builds it without putting
        // it on the stack.
        var offer = Panels.GetUIAnyWay(Rate);
        Panels.PushPanel(Fail);

        Panels.OpenPanelAnyway(offer);
        Panels.PopPanel(offer.Name);
        Assert.Same(offer.Node, Panels.CanvasTransform.Children[^1]);
        Panels.ClosePanelAnyway(offer);

        // The fail panel is neither paused nor resumed, because the offer never joined the stack.
        Assert.Equal(["Fail enter", "Rate enter", "Rate exit"], calls);
    }

    [Fact]
    public void APanelPopsInAndABackdropClickPopsItOut()
    {
        var panel = Open(Fail);
        Assert.Equal(1.2f, Content(panel).WorldScale.X, 0.001f);

        // The content is a 300 by 300 square in the middle, so a point near the corner hits only
        // the backdrop.
        Click(new Vector2(10, 10));
        World.RunSeconds(0.3f);

        Assert.Equal(["Fail enter", "Fail exit", "Fail backdrop"], calls);
        Assert.Equal((Vector3.Zero, true, false), (panel.Node.LocalScale, panel.Node.Active, panel.IsShown));
    }

    [Fact]
    public void APanelOnItsWayOutTakesNoClickAndShownAgainItStays()
    {
        var (panel, paid) = (Open(Fail), 0);
        var button = Content(panel).Rect.ScreenArea.Centre;
        UIEventListener.GET(Content(panel)).OnClick += _ => paid++;
        // Handlers run in the order added, so the first click pays and then pops the panel. The
        // second lands while it shrinks and must not pay again.
        UIEventListener.GET(Content(panel)).OnClick += _ => Panels.PopPanel(panel.Name);

        Click(button);
        Click(button);
        Assert.Equal(1, paid);

        // The panel is shown again in the middle of its way out. Had the old pop-out gone on, the
        // content would not be back at full scale half a second later.
        Open(Fail);
        Assert.Equal(1.2f, Content(panel).WorldScale.X, 0.001f);
        Click(button);
        Assert.Equal(2, paid);
    }

    [Fact]
    public void AClickReachesWhatLiesBehindAPanelOnlyOnceThatHasGone()
    {
        var (behind, pressed) = (Open(Fail), 0);
        var middle = Content(behind).Rect.ScreenArea.Centre;
        UIEventListener.GET(Content(behind)).OnClick += _ => pressed++;
        Panels.PopPanel(Open(Rate).Name);

        // The rate panel has been popped but is still shrinking, and it keeps the click from the
        // panel behind it.
        Click(middle);
        Assert.Equal(0, pressed);

        World.RunSeconds(UIBase.PopSeconds);
        Click(middle);
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// The second toast comes while the first is fully shown, shortly before that one fades, and
    /// after it has gone.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(2f)]
    public void AToastGetsItsFullTimeWheneverItFollowsAnotherAndWhileTimeStandsStill(float after)
    {
        // Game time stands still from here on, so the toast has to run on time that a hold does
        // not stop.
        GameSpeed.Hold();
        var toast = Toast("first");
        World.RunSeconds(after);

        Toast("second");
        Assert.Equal(-750, toast.Node.Rect.AnchoredPosition.Y);
        World.RunSeconds(1);
        // A toast rises from -750 to -500 and is fully visible after one second. It keeps its size
        // until at least 1.4 seconds and has vanished by 1.6, counted from its own start.
        Assert.Equal(("second", 1, -500), (toast.tipsText.Text, toast.tipsText.Alpha, MathF.Round(toast.Node.Rect.AnchoredPosition.Y)));
        World.RunSeconds(0.4f);
        Assert.Equal(Vector3.One, toast.Node.LocalScale);
        World.RunSeconds(0.2f);

        Assert.Equal((Vector3.Zero, 0), (toast.Node.LocalScale, toast.Node.Get<Image>().Alpha));
        Assert.Empty(Panels.Stack);
    }

    [Fact]
    public void EveryShowingOfTheSpinnerLastsSixSeconds()
    {
        var node = World.Spawn();
        var spinner = node.Add(new JuHuaPanel { JuHua = node.AddChild("picture") });
        World.RunSeconds(5);
        // Closed with one second left. If that first countdown lived on, it would hide the second
        // showing far too early.
        spinner.CloseMySelf();

        node.Active = true;
        World.RunFrames(10);
        Assert.Equal(340, spinner.JuHua.LocalEuler.Z, 0.01f);
        // Together with the ten frames this stays just short of six seconds; the half second after
        // it goes past them.
        World.RunSeconds(5.5f);
        Assert.True(node.Active);
        World.RunSeconds(0.5f);
        Assert.False(node.Active);
    }

    private static Node Content(UIBase panel) => panel.Node.GetChild("backdrop/content");

    private static TipsPanel Toast(string text)
    {
        // The text travels through a static field, so it must be set before the toast is pushed.
        TipsPanel.tipsStr = text;
        Panels.PushTips(UIPanelType.TipsPanel, once: false);
        return (TipsPanel)Panels.GetUI(UIPanelType.TipsPanel)!;
    }

    private UIBase Open(UIPanelType kind)
    {
        Panels.PushPanel(kind);
        // Half a second lets the pop-in finish, so that callers find the panel at its full size.
        World.RunSeconds(0.5f);
        return Panels.GetUI(kind)!;
    }

    private void Click(Vector2 point)
    {
        World.Runtime.Input.Post(InputEvent.Press(point));
        World.Runtime.Input.Post(InputEvent.Release(point));
        World.RunFrames(2);
    }

    private Node BuildPanel()
    {
        var root = new Node("panel").Rect.Stretch();
        // Backdrop and content each carry an image, which gives clicks something to hit on both.
        root.AddRect("backdrop").Stretch().Add(new Image()).Rect.AddRect("content").Place(0, 0, 300, 300).Add(new Image());
        return root.Add(new RecordingPanel(calls) { AutoPop = true }).Node;
    }

    private sealed class RecordingPanel(List<string> calls) : UIBase
    {
        public override void OnEnter()
        {
            Record("enter");
            base.OnEnter();
        }

        public override void OnExit()
        {
            Record("exit");
            base.OnExit();
        }

        public override void OnPause() => Record("pause");

        public override void OnResume() => Record("resume");

        public override void AutoPopEvent() => Record("backdrop");

        /// <summary>
        /// The first four letters tell the panels apart: "RatePanel(Clone)" is noted as "Rate".
        /// </summary>
        private void Record(string call) => calls.Add($"{Name[..4]} {call}");
    }
}
