/*
 * Turns a property of a node into a getter, a setter and a mixing function, which Start wraps in a
 * ValueTween and lists with the runtime's TweenRunner. Nothing is read or written by the call
 * itself: the getter runs once, when the tween first advances past its delay, and the setter at
 * each change.
 */
namespace Tarnvale.Engine.Timing;

/// <summary>Starts tweens. The node is the tween's target: destroying it or calling <see cref="KillTweens"/> ends them.</summary>
public static class Tweening
{
    public static Tween TweenValue(this Node node, Func<float> get, Action<float> set, float goal, float seconds) =>
        Start(node, get, set, goal, seconds, float.Lerp);

    /// <summary>
    /// The difference is taken in double, since b - a could overflow an int. Halves round to the
    /// even number: from 0 to 5, halfway gives 2.5 and so 2.
    /// </summary>
    public static Tween TweenValue(this Node node, Func<int> get, Action<int> set, int goal, float seconds) =>
        Start(node, get, set, goal, seconds, static (a, b, t) => (int)Math.Round(a + (((double)b - a) * t)));

    public static Tween TweenValue(this Node node, Func<Vector2> get, Action<Vector2> set, Vector2 goal, float seconds) =>
        Start(node, get, set, goal, seconds, Vector2.Lerp);

    public static Tween TweenValue(this Node node, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float seconds) =>
        Start(node, get, set, goal, seconds, Vector3.Lerp);

    /// <summary>
    /// The goal is one factor for all three axes, so an uneven scale ends up even.
    /// </summary>
    public static Tween TweenScale(this Node node, float goal, float seconds) =>
        node.TweenValue(() => node.LocalScale, value => node.LocalScale = value, new Vector3(goal), seconds);

    public static Tween TweenPosition(this Node node, Vector3 goal, float seconds) =>
        node.TweenValue(() => node.Position, value => node.Position = value, goal, seconds);

    /// <summary>Tweens the world y alone.</summary>
    public static Tween TweenHeight(this Node node, float goal, float seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, goal, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 goal, float seconds) =>
        node.TweenValue(() => node.LocalPosition, value => node.LocalPosition = value, goal, seconds);

    /// <summary>
    /// The setter reads the position anew and replaces x alone, so a TweenLocalZ running at the
    /// same time keeps its effect. TweenLocalPosition would overwrite all three axes.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float goal, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, goal, seconds);

    public static Tween TweenLocalZ(this Node node, float goal, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition with { Z = z }, goal, seconds);

    /// <summary>Turns to the Euler angles by the shortest way.</summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 goal, float seconds) =>
        Start(node, () => node.LocalRotation, value => node.LocalRotation = value, Rotations.Euler(goal), seconds, Quaternion.Slerp);

    /// <summary>Kills every tween on the node and its components, but not those on its children.</summary>
    public static void KillTweens(this Node node) => node.Runtime.Tweens.Kill(node);

    /// <summary>
    /// The mixing function may get amounts below 0 or above 1 from BackIn and BackOut; the Lerp
    /// functions do not clamp, so the overshoot shows.
    /// </summary>
    private static Tween Start<T>(Node node, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> mix)
        where T : struct => node.Runtime.Tweens.Add(new ValueTween<T>(node, get, set, goal, seconds, mix));
}
