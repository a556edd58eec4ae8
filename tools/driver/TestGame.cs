using Tarnvale.Desktop;
using Tarnvale.StandIns;

namespace Tarnvale.Tools;

/// <summary>
/// The whole game without a window, on a manual clock and in a data directory of its own. Tests, the campaign, the monkey
/// and the gallery all drive it as a player would. Disposing it throws if the game has logged an exception.
/// </summary>
public sealed partial class TestGame : GameDriver, IDisposable
{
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

    /// <summary>Runs in every frame, at the moment when a window would draw it.</summary>
    public Action? Draw { get; set; }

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
    /// <param name="script">Sets up the new stand-ins before the game first calls them.</param>
    public void Relaunch(string? link = null, bool crash = false, Action<StandInServices>? script = null)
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
        Start(link, script);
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

    public override string Describe() => $"{base.Describe()} {Faults.LastOrDefault().Text}";

    protected override void RunFrame() => Host.RunFrame(Runtime, Delta, Draw);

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

    private void Start(string? link, Action<StandInServices>? script = null)
    {
        Runtime = Composition.Assemble(Host, link);
        script?.Invoke(StandIns);
        Runtime.Scenes.Launch();
        RunSeconds(0.5f);
    }
}
