/*
 * Gives each test its own runtime and host, and moves time only when a test asks for frames. Nodes
 * spawned here get their position before they enter the scene.
 */
namespace Tarnvale.Tests.Engine;

/// <summary>An empty runtime on a manual clock. Disposing it fails the test on any exception that a hook swallowed.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameLength = 1f / 60;

    public TestWorld(Catalogue? resources = null, Settings? settings = null)
    {
        Host = new HeadlessHost(settings ?? new Settings());
        Runtime = new Runtime(Host, resources ?? new Catalogue());
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public Node Spawn(string name = "node", Vector3 position = default) => Runtime.Scenes.Add(new Node(name) { LocalPosition = position });

    public void RunFrames(int count = 1, float frameLength = FrameLength)
    {
        for (var i = 0; i < count; i++)
        {
            Host.RunFrame(Runtime, frameLength);
        }
    }

    /// <summary>
    /// Rounds, because a quotient such as 0.2 / (1 / 60) can come out just under 12 and a plain
    /// cast would lose a frame.
    /// </summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameLength));

    public void Dispose() => Assert.Empty(Host.Logged(LogLevel.Exception));
}
