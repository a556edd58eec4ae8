using Tarnvale.Desktop;
using Tarnvale.StandIns;

namespace Tarnvale.Tools;

/// <summary>
/// The whole game without a window, on a manual clock and in a data directory of its own. Tests, the campaign, the monkey
/// and the gallery all drive it as a player would. Disposing it throws if the game has logged an exception.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameLength = 1f / 60;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnvale-");
    private readonly (string Name, string Value)[] settings;
    private readonly List<(LogLevel Level, string Text)> earlierFaults = [];
    private long seed;

    private TestGame(long seed, (string Name, string Value)[] settings)
    {
        (this.seed, this.settings) = (seed, settings);
        Host = NewHost();
    }

    public HeadlessHost Host { get; private set; }

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>The length of the frames that are run from now on.</summary>
    public float Delta { get; set; } = FrameLength;

    /// <summary>Runs in every frame, at the moment when a window would draw it.</summary>
    public Action? Draw { get; set; }

    public StandInServices StandIns => Host.Services.Get<StandInServices>();

    public GameManager Hunt => Within(() => GameManager.Instance);

    public UIController Home => Within(() => UIController.Instance);

    public SaveData Save => Within(() => SaveData.Instance);

    /// <summary>The pushed panel in front, or null.</summary>
    public UIBase? Front => Within(() => UIManager.Instance.Front);

    /// <summary>Every error and exception logged so far, in this launch and those before it.</summary>
    public IEnumerable<(LogLevel Level, string Text)> Faults => earlierFaults.Concat(Host.Lines.Where(line => line.Level >= LogLevel.Error));

    /// <summary>Launches the game and runs it until the home screen, with whatever it opens by itself, has settled.</summary>
    /// <param name="level">The level to be played next. Above 1, or with <paramref name="prepare"/>, there is a save already.</param>
    /// <param name="seed">The same seed and input always give the same game.</param>
    /// <param name="prepare">Changes that save before the launch.</param>
    /// <param name="settings">Overrides of the shipped settings.</param>
    public static TestGame Launch(int level = 1, long seed = 1, Action<SaveData>? prepare = null, params (string Name, string Value)[] settings)
    {
        var game = new TestGame(seed, settings);
        if (level > 1 || prepare is not null)
        {
            game.WriteSave(level, prepare);
        }

        game.Start(link: null);
        return game;
    }

    /// <summary>Ends this launch and starts the next one on the same data directory.</summary>
    /// <param name="link">The address that opens the game.</param>
    /// <param name="crash">Ends it without letting it save.</param>
    public void Relaunch(string? link = null, bool crash = false)
    {
        if (!crash)
        {
            Runtime.Quit();
        }

        var now = Host.Now;
        earlierFaults.AddRange(Host.Lines.Where(line => line.Level >= LogLevel.Error));
        seed++;
        Host = NewHost();
        Host.Now = now;
        Start(link);
    }

    /// <summary>The live panel of a class, whether it is shown or not.</summary>
    public T Panel<T>()
        where T : Component => Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public bool IsShown<T>()
        where T : UIBase => Runtime.Scenes.Find<T>() is { IsShown: true };

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(Runtime, Delta, Draw);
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

    /// <summary>Quits and removes the data directory, for a caller that judges <see cref="Faults"/> itself.</summary>
    public void Close()
    {
        Runtime.Quit();
        folder.Delete(recursive: true);
    }

    public void Dispose()
    {
        Close();
        if (Faults.FirstOrDefault(fault => fault.Level == LogLevel.Exception).Text is { } logged)
        {
            throw new InvalidOperationException($"The game logged an exception: {logged}");
        }
    }

    /// <summary>Where the game stands, for a failure message.</summary>
    public string Describe() =>
        $"State {Hunt.gameState}, level {Hunt.nowLevel}, panel {Front?.Name ?? "none"}, time scale {Runtime.Time.Scale}. {Faults.LastOrDefault().Text}";

    private HeadlessHost NewHost() => new(SettingsLoader.LoadFor(folder.FullName, [("Seed", seed.ToText()), .. settings]));

    private void WriteSave(int level, Action<SaveData>? prepare)
    {
        Composition.Assemble(NewHost(), link: null);
        var save = SaveData.GetDefaultSaveData();
        save.CompleteLevel = level - 1;
        save.List_WeaponGot.Add(0);
        prepare?.Invoke(save);
        IOHelper.CreateDirectory(GameDefines.SAVEDATA_DIRECTORY);
        SaveManager.Save();
    }

    private void Start(string? link)
    {
        Runtime = Composition.Assemble(Host, link);
        Runtime.Scenes.Launch();
        RunSeconds(0.5f);
    }

    private T Within<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}
