namespace Tarnvale.Engine.Scenes;

/// <summary>A behaviour attached to a node. The engine calls its hooks; an exception in one is logged and ends only that call.</summary>
public abstract class Component
{
    private bool created;

    /// <summary>Set when the component is added to its node.</summary>
    public Node Node { get; internal set; } = null!;

    public Runtime Runtime => Node.Runtime;

    /// <summary>The node's name.</summary>
    public string Name => Node.Name;

    /// <summary>A disabled component gets no repeating hooks, but its sequences go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsLive { get; private set; }

    /// <summary>A destroyed component stays readable.</summary>
    public bool IsDestroyed { get; private set; }

    public bool HasStarted { get; private set; }

    internal bool HasSequences { get; set; }

    /// <summary>When in the frame <see cref="OnFrame"/> runs.</summary>
    internal virtual Pass FramePass => Pass.Frame;

    protected GameTime Time => Runtime.Time;

    protected InputState Input => Runtime.Input;

    protected Dice Dice => Runtime.Dice;

    /// <summary>
    /// Starts a timed sequence, which runs at once up to its first wait and ends when the node is deactivated or
    /// destroyed. On an inactive node nothing runs.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps) => Runtime.Sequences.Start(this, steps, outlivesDeactivation: false);

    /// <summary>A one-shot timer in game time. Unlike a sequence it fires on an inactive node too.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Runtime.Sequences.Start(this, Timer(), outlivesDeactivation: true);

        IEnumerable<Wait> Timer()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops every sequence that <see cref="Run"/> started on this component.</summary>
    public void StopSequences() => StopSequences(timersToo: false);

    /// <summary>Removes the component from its node at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    /// <summary>Brings the hooks in line with the component's and the node's state.</summary>
    internal void Refresh()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (Node.IsActiveInWorld && !created)
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        if (!Node.IsActiveInWorld)
        {
            StopSequences();
        }

        var live = Enabled && Node.IsActiveInWorld;
        if (live && !IsLive)
        {
            IsLive = true;
            Runtime.Hooks.Add(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else if (!live && IsLive)
        {
            Disable();
        }
    }

    internal void StartIfDue()
    {
        if (IsLive && !HasStarted)
        {
            HasStarted = true;
            Guard.Run(this, static component => component.OnStart());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        if (IsLive)
        {
            Disable();
        }

        StopSequences(timersToo: true);
        if (created)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    /// <summary>When the component is added and whenever its node gets other ancestors, whether active or not.</summary>
    internal virtual void OnPlaced()
    {
    }

    /// <summary>Once, inside the call that first makes the node active in the world, even when the component is disabled.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first repeating hook.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Once per physics step of <see cref="GameTime.StepLength"/> game seconds.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Once per frame, after everything has moved and before it is drawn.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    private void Disable()
    {
        IsLive = false;
        Runtime.Hooks.Remove(this);
        Guard.Run(this, static component => component.OnDisable());
    }

    private void StopSequences(bool timersToo)
    {
        if (HasSequences)
        {
            Runtime.Sequences.Stop(this, timersToo);
        }
    }
}
