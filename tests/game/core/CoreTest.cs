using Tarnvale.Content;
using Tarnvale.Content.Sounds;
using Tarnvale.Desktop;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.Game.Core;

/// <summary>An empty world with the shipped tables and settings and a data directory of its own, which can be launched again.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => World = NewWorld();

    protected string DataDirectory { get; } = Directory.CreateTempSubdirectory("tarnvale-").FullName;

    protected TestWorld World { get; private set; }

    protected Catalogue Resources => World.Runtime.Resources;

    protected Settings Settings => World.Host.Settings;

    protected IEnumerable<string> Errors => World.Host.Logged(LogLevel.Error);

    protected IEnumerable<string> Messages => World.Host.Logged(LogLevel.Message);

    public void Dispose()
    {
        Directory.Delete(DataDirectory, recursive: true);
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Drops the world without a quit, as a kill would, and starts an empty one on the same files.</summary>
    protected void Restart()
    {
        World.Dispose();
        World = NewWorld();
    }

    protected void SetText(string path, string text) => Resources.Add(path, () => new TextResource(path + ".csv", text));

    protected void ChangeScene()
    {
        Resources.AddScene(1, new SceneDefinition(() => []));
        World.Runtime.Scenes.Load(1);
        World.RunFrames();
    }

    private TestWorld NewWorld()
    {
        var resources = new Catalogue();
        resources.AddTextFiles(GameContent.ResourceFolder);
        SoundPlayers.AddTo(resources);
        return new TestWorld(resources, SettingsLoader.LoadFor(DataDirectory));
    }
}
