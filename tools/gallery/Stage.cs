using Tarnvale.Content;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>An empty world with the game's catalogue, a manual clock and a throw-away data folder, in which to set up a shot.</summary>
public sealed class Stage : IDisposable
{
    private const float FrameLength = 1f / 60;

    private static readonly Color Backcloth = Color.Hex(0xB9C7CF);

    private readonly Darkroom darkroom;
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarnvale-gallery-");
    private Camera? camera;

    internal Stage(Darkroom darkroom)
    {
        this.darkroom = darkroom;
        Host = new HeadlessHost(SettingsLoader.LoadFor(data.FullName));
        Runtime = new Runtime(Host, GameContent.Build());
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    /// <summary>Brings a node into the world.</summary>
    public Node Add(Node node) => Runtime.Scenes.Add(node);

    public MeshView Add(Mesh mesh, Vector3 position = default) =>
        Add(new Node("mesh") { LocalPosition = position }).Add(new MeshView(new Lazy<Mesh>(mesh)));

    /// <summary>Places the stage's own camera, which is made at the first call.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        camera ??= Add(new Node("camera") { Tag = Camera.MainTag }).Add(new Camera { Background = Backcloth, Near = 0.05f });
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Places the camera so that a box fills a square shot, looking along a compass heading and down by a pitch.</summary>
    public Camera Frame(Bounds bounds, float heading, float pitch = 10, float fieldOfView = 25)
    {
        var distance = bounds.Size.Length() / 2 / MathF.Sin(fieldOfView * Maths.DegreesToRadians / 2);
        return Look(bounds.Center - Rotations.Euler(pitch, heading, 0).Rotate(Vector3.UnitZ * distance), bounds.Center, fieldOfView);
    }

    public void Run(float seconds)
    {
        for (var left = seconds; left > 1e-5f; left -= FrameLength)
        {
            Host.RunFrame(Runtime, MathF.Min(left, FrameLength));
        }
    }

    public Shot Shoot(int width = Screen.PortraitWidth, int height = Screen.Height) => darkroom.Shoot(Runtime, width, height);

    public void Dispose() => data.Delete(recursive: true);
}
