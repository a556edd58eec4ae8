namespace Tarnvale.Engine;

/// <summary>One run of the game, from launch to quit. It owns everything that the game treats as process-wide.</summary>
public sealed class Runtime
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    /// <summary>Makes an empty world and becomes the <see cref="Current"/> runtime.</summary>
    public Runtime(IHost host, Catalogue resources)
    {
        Host = host;
        Resources = resources;
        Dice = new Dice(host.Seed);
        Input.DeliversKeys = host.Settings.DeveloperTools;
        Scenes = new SceneDirector(this);
        Sequences = new SequenceRunner(Time);
        Tweens = new TweenRunner(Time);
        Ui = new UiSystem(this);
        MakeCurrent();
    }

    /// <summary>The runtime that the calling code belongs to. Threads and tasks inherit it from whoever starts them.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime has been launched.");

    public IHost Host { get; }

    public Catalogue Resources { get; }

    /// <summary>The rules' randomness. What is only for show rolls its own dice, so that it never changes a game.</summary>
    public Dice Dice { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public SceneDirector Scenes { get; }

    public PhysicsWorld Physics { get; } = new();

    public RenderWorld Rendering { get; } = new();

    public TweenRunner Tweens { get; }

    public UiSystem Ui { get; }

    /// <summary>Frames a second that the game asks the host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the game; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>While false, plain messages are dropped. Errors always reach the host's log.</summary>
    public bool LogEnabled { get; set; } = true;

    /// <summary>How many timed sequences and timers are under way.</summary>
    public int SequenceCount => Sequences.Count;

    internal RuntimeSlots Slots { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal SequenceRunner Sequences { get; }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">Real time since the previous frame.</param>
    /// <param name="draw">Draws the frame, at the moment when it is laid out and before its end-of-frame work.</param>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        MakeCurrent();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();

        Hooks.RunStarts();
        while (Time.TakeStep())
        {
            Physics.BeginStep();
            Hooks.Run(Pass.Step);
            Physics.ReportContacts();
            Sequences.Resume(WaitKind.Step);
        }

        Ui.RoutePointer();

        Hooks.RunStarts();
        Hooks.Run(Pass.Frame);
        Sequences.ResumeDue();
        Tweens.Advance();
        Hooks.Run(Pass.Animators);
        Hooks.Run(Pass.Agents);
        Hooks.Run(Pass.Effects);

        Hooks.RunStarts();
        Hooks.Run(Pass.Late);
        Ui.Arrange();
        draw?.Invoke();
        Sequences.Resume(WaitKind.EndOfFrame);

        Scenes.EndFrame();
    }

    public void NotifyFocus(bool focused) => Notify(component => component.OnAppFocus(focused));

    public void NotifyPause(bool paused) => Notify(component => component.OnAppPause(paused));

    /// <summary>Tells every component that the game is ending, then destroys the world.</summary>
    public void Quit()
    {
        Notify(component => component.OnAppQuit());
        Scenes.DestroyAll();
    }

    private void Notify(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in Scenes.FindAll<Component>())
        {
            Guard.Run(component, hook);
        }
    }
}
