namespace Tarnvale.Game.Core;

/// <summary>Counts timers down in every physics step. An action may add, remove and clear timers.</summary>
public sealed class TimerSystem : Component, ITimerSystem
{
    private static readonly PerRuntime<TimerSystem?> _instance = new();

    private readonly List<Timer> _timerList = [];
    private Action? onUpdate;

    /// <summary>The one that was created last.</summary>
    public static TimerSystem? Instance => _instance.Value;

    public float UpdateTime => (float)Time.Now;

    public float FixedTime => (float)Time.StepTime;

    /// <summary>How many timers are held, those that the next step will drop included.</summary>
    public int Count => _timerList.Count;

    public void AddTimer(Action<object?>? action, float remainingTime, object? userData = null) =>
        _timerList.Add(new Timer(action, userData) { remainingTime = remainingTime });

    public void RemoveTimer(Action<object?>? action) => _timerList.Find(timer => timer.action == action && !timer.IsOver)?.IsOver = true;

    public void ClearTimer() => _timerList.ForEach(timer => timer.IsOver = true);

    public void RegistUpdate(Action action) => onUpdate += action;

    public void UnregistUpdate(Action action) => onUpdate -= action;

    /// <summary>Runs the per-frame handlers once.</summary>
    public void OnUpdate() => onUpdate?.Invoke();

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFrame() => OnUpdate();

    protected override void OnStep()
    {
        // Timers leave the list only after the walk, and those that an action adds wait for the next step.
        for (int i = 0, count = _timerList.Count; i < count; i++)
        {
            var timer = _timerList[i];
            timer.remainingTime -= GameTime.StepLength * Time.Scale;
            if (timer is { IsOver: false, remainingTime: <= 0, action: { } action })
            {
                Guard.Run(timer.userData, action);
                timer.IsOver = true;
            }
        }

        _timerList.RemoveAll(static timer => timer.IsOver);
    }

    private sealed record Timer(Action<object?>? action, object? userData)
    {
        public float remainingTime { get; set; }

        public bool IsOver { get; set; }
    }
}
