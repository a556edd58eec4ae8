namespace Tarnvale.Game.Core;

/// <summary>The toast: a message that rises, then fades. It runs in real time, so it also shows while the game stands still.</summary>
public sealed class TipsPanel : UIBase
{
    private const float StartY = -750;
    private const float RestY = -500;
    private const float EndY = -450;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private static readonly PerRuntime<string?> NextText = new();

    /// <summary>What the next toast says.</summary>
    public static string? tipsStr
    {
        get => NextText.Value;
        set => NextText.Value = value;
    }

    public required Label tipsText { get; init; }

    private PaintedWidget[] Faded => field ??= [.. Node.FindAllBelow<Image>().Take(1), .. Node.FindAllBelow<Label>().Take(1)];

    public override void OnEnter()
    {
        // Whatever is left of an earlier toast would fade and hide this one before its time.
        Node.KillTweens();
        foreach (var widget in Faded)
        {
            widget.Node.KillTweens();
            widget.Alpha = 1;
        }

        tipsText.Text = tipsStr;
        Node.LocalScale = Vector3.One;
        Node.Rect.At(0, StartY).TweenAnchoredY(RestY, RiseSeconds).Eased(Ease.ExpoOut).InRealTime().Then(FadeAway);
    }

    public override void OnExit() => Node.LocalScale = Vector3.Zero;

    private void FadeAway()
    {
        foreach (var widget in Faded)
        {
            widget.TweenAlpha(0, FadeSeconds).InRealTime();
        }

        Node.Rect.TweenAnchoredY(EndY, FadeSeconds).Eased(Ease.ExpoIn).InRealTime().Then(Hide);
    }
}
