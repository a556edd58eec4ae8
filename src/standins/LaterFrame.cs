namespace Tarnvale.StandIns;

/// <summary>Runs the stand-ins' callbacks as a real service's arrive: on the main thread, in order, on the next frame.</summary>
internal sealed class LaterFrame : Component
{
    private static readonly PerRuntime<LaterFrame> Current =
        new(() => Runtime.Current.Scenes.Add(new Node("StandInCallbacks") { Persistent = true }).Add(new LaterFrame()));

    public static void Call(Action callback) => Current.Value.Run(OnNextFrame(callback));

    private static IEnumerable<Wait> OnNextFrame(Action callback)
    {
        yield return Wait.NextFrame;
        callback();
    }
}
