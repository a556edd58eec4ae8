namespace Tarnvale.Game.Core;

/// <summary>
/// The base of every panel. By default the panel's first child is its backdrop, and the backdrop's first child the content
/// that pops in and out. A closed panel is hidden by a scale of 0 and stays active.
/// </summary>
public abstract class UIBase : Component
{
    /// <summary>The scale at which the content comes to rest.</summary>
    public const float OpenScale = 1.2f;

    public const float PopSeconds = 0.2f;

    private Tween? closing;

    /// <summary>Whether a click on the backdrop closes the panel.</summary>
    public bool AutoPop { get; set; }

    /// <summary>False from the moment of closing, while the panel may still be on its way out.</summary>
    public bool IsShown { get; private set; }

    protected Node Backdrop => Node.Children[0];

    protected Node PopContent => Backdrop.Children[0];

    /// <summary>When the panel is shown.</summary>
    public virtual void OnEnter() => ToBig();

    /// <summary>When another panel is pushed over this one.</summary>
    public virtual void OnPause()
    {
    }

    /// <summary>When this panel is in front again.</summary>
    public virtual void OnResume()
    {
    }

    /// <summary>When the panel is closed.</summary>
    public virtual void OnExit() => ToSmall();

    /// <summary>After a click on the backdrop, whether or not that closed the panel.</summary>
    public virtual void AutoPopEvent()
    {
    }

    /// <summary>What a click on the backdrop does, for a close button to do the same.</summary>
    public void BackOut()
    {
        PopSelf();
        AutoPopEvent();
    }

    internal void Show()
    {
        closing?.Kill();
        SetShown(true);
        OnEnter();
    }

    internal void Hide()
    {
        SetShown(false);
        OnExit();
    }

    protected override void OnCreate()
    {
        if (AutoPop)
        {
            UIEventListener.GET(Backdrop).OnClick += _ => BackOut();
        }
    }

    /// <summary>Closes this panel if it is the one in front.</summary>
    protected void PopSelf() => UIManager.Instance.PopPanel(Name);

    protected void ToBig()
    {
        Node.LocalScale = Vector3.One;
        PopContent.LocalScale = Vector3.Zero;
        PopContent.TweenScale(OpenScale, PopSeconds).Eased(Ease.BackOut);
    }

    protected void ToSmall() => CloseWith(PopContent.TweenScale(0, PopSeconds).Eased(Ease.BackIn).Then(() => Node.LocalScale = Vector3.Zero));

    /// <summary>Hides the panel without a pop-out. The second half of a double click is swallowed all the same.</summary>
    protected void CloseAtOnce()
    {
        Node.LocalScale = PopContent.LocalScale = Vector3.Zero;

        // On the manager, so that stopping the panel's own sequences never leaves the screen deaf.
        UIManager.Instance.Run(SwallowClicks());
    }

    /// <summary>Names the tween that ends by hiding the panel, so that showing the panel again can call it off.</summary>
    protected void CloseWith(Tween tween)
    {
        closing?.Kill();
        closing = tween;
    }

    private static UiGroup GroupOf(Node node) => node.Find<UiGroup>() ?? node.Add(new UiGroup());

    // In real time, because an ad may stop game time at this very moment.
    private IEnumerable<Wait> SwallowClicks()
    {
        var screen = GroupOf(Node.FindAbove<ScreenCanvas>()!.Node);
        screen.Interactable = false;
        yield return Wait.RealSeconds(PopSeconds);
        screen.Interactable = true;
    }

    private void SetShown(bool shown)
    {
        IsShown = shown;

        // A panel on its way out swallows clicks, so a double click neither pays a reward twice nor presses what lies behind.
        GroupOf(Node).Interactable = shown;
    }
}
