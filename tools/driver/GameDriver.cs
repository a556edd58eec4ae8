using Tarnvale.StandIns;

namespace Tarnvale.Tools;

/// <summary>Plays a running game as a player would, frame by frame, whether or not it has a window.</summary>
public abstract partial class GameDriver
{
    public const float FrameLength = 1f / 60;

    public Runtime Runtime { get; protected set; } = null!;

    /// <summary>The length of the frames that are run from now on.</summary>
    public float Delta { get; set; } = FrameLength;

    public StandInServices StandIns => Runtime.Host.Services.Get<StandInServices>();

    public GameManager Hunt => Within(() => GameManager.Instance);

    public UIController Home => Within(() => UIController.Instance);

    public SaveData Save => Within(() => SaveData.Instance);

    /// <summary>The pushed panel in front, or null.</summary>
    public UIBase? Front => Within(() => UIManager.Instance.Front);

    /// <summary>The live panel of a class, whether it is shown or not.</summary>
    public T Panel<T>()
        where T : Component => Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public bool IsShown<T>()
        where T : UIBase => Runtime.Scenes.Find<T>() is { IsShown: true };

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs that much real time.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / Delta));

    /// <summary>Runs until a condition holds; false when it does not within that much real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds; left > 0 && !condition(); left -= Delta)
        {
            RunFrames();
        }

        return condition();
    }

    /// <summary>Runs until a condition holds, and throws when it does not within that much real time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 20, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still not {what} after {seconds} s. {Describe()}");
        }
    }

    /// <summary>Where the game stands, for a failure message.</summary>
    public virtual string Describe() =>
        $"State {Hunt.gameState}, level {Hunt.nowLevel}, panel {Front?.Name ?? "none"}, time scale {Runtime.Time.Scale}.";

    protected abstract void RunFrame();

    protected T Within<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}
