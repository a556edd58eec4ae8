namespace Tarnvale.Engine;

/// <summary>Runs the game's code so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            Log.Exception(exception);
        }
    }
}
