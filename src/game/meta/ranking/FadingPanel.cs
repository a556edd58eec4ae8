namespace Tarnvale.Game.Meta;

/// <summary>A pop-up that fades in and out instead of popping, and is inactive while closed.</summary>
public abstract class FadingPanel(float fadeOutSeconds) : UIBase
{
    private const float FadeInSeconds = 0.3f;

    private UiGroup Group => Node.Get<UiGroup>();

    public override void OnEnter()
    {
        Node.Active = true;
        Group.Alpha = 0;
        Group.TweenAlpha(1, FadeInSeconds);
    }

    public override void OnExit() => CloseWith(Group.TweenAlpha(0, fadeOutSeconds).Then(() => Node.Active = false));
}
