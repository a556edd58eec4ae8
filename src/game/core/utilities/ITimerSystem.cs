namespace Tarnvale.Game.Core;

/// <summary>Countdowns and per-frame handlers for code that is no component.</summary>
public interface ITimerSystem
{
    /// <summary>Calls the action with the user data when the time has run out.</summary>
    void AddTimer(Action<object?>? action, float remainingTime, object? userData = null);

    /// <summary>Calls off the first timer with that action.</summary>
    void RemoveTimer(Action<object?>? action);

    void RegistUpdate(Action action);

    void UnregistUpdate(Action action);
}
