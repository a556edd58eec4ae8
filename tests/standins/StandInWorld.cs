using Tarnvale.StandIns;
using Tarnvale.Tests.Engine;

namespace Tarnvale.Tests.StandIns;

/// <summary>An empty world with the stand-ins and a data directory of its own, which outlives a relaunch.</summary>
public sealed class StandInWorld : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("tarnvale-");
    private readonly Catalogue? resources;

    public StandInWorld(Settings? settings = null, Catalogue? resources = null)
    {
        (Settings, this.resources) = (settings ?? new Settings(), resources);
        Settings.DataDirectory = sandbox.CreateSubdirectory("data").FullName;
        World = new TestWorld(resources, Settings);
        StandIns = StandInServices.AddTo(Host);
    }

    public Settings Settings { get; }

    public TestWorld World { get; private set; }

    public StandInServices StandIns { get; private set; }

    public HeadlessHost Host => World.Host;

    /// <summary>The folder around the data directory, where a path that escaped would land.</summary>
    public string Sandbox => sandbox.FullName;

    public void Relaunch()
    {
        Quit();
        World = new TestWorld(resources, Settings);
        StandIns = StandInServices.AddTo(Host);
    }

    /// <summary>Clicks where the button is, and runs on until a stand-in has called back.</summary>
    public void Click(Button button) => Click(button.Rect.ScreenArea.Centre);

    public void Click(Vector2 point)
    {
        World.Runtime.Input.Post(InputEvent.Press(point));
        World.Runtime.Input.Post(InputEvent.Release(point));
        World.RunFrames(3);
    }

    public void Dispose()
    {
        Quit();
        sandbox.Delete(recursive: true);
    }

    private void Quit()
    {
        World.Runtime.Quit();
        World.Dispose();
    }
}
