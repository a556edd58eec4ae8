/*
 * Passes a getter and setter for one property to TweenValue on the component's node, so KillTweens
 * on that node ends these along with its other tweens.
 */
namespace Tarnvale.Engine.Ui;

/// <summary>Starts tweens on widgets. Their target is the widget's node, as with <see cref="Tweening"/>.</summary>
public static class UiTweening
{
    public static Tween TweenAlpha(this PaintedWidget widget, float goal, float seconds) =>
        widget.Node.TweenValue(() => widget.Alpha, alpha => widget.Alpha = alpha, goal, seconds);

    public static Tween TweenAlpha(this UiGroup group, float goal, float seconds) =>
        group.Node.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, goal, seconds);

    public static Tween TweenFill(this Image image, float goal, float seconds) =>
        image.Node.TweenValue(() => image.FillAmount, amount => image.FillAmount = amount, goal, seconds);

    public static Tween TweenAnchored(this UiRect rect, Vector2 goal, float seconds) =>
        rect.Node.TweenValue(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, goal, seconds);

    /// <summary>
    /// Takes x afresh at each change, so a horizontal move made meanwhile is kept; TweenAnchored
    /// writes both axes.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect rect, float goal, float seconds) =>
        rect.Node.TweenValue(() => rect.AnchoredPosition.Y, y => rect.At(rect.AnchoredPosition.X, y), goal, seconds);
}
