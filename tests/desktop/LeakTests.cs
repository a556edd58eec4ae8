using Tarnvale.Desktop;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Desktop;

[Collection(VirtualDisplay.Collection)]
public sealed class LeakTests : IDisposable
{
    private const int FramesPerDrawing = 40;

    private static readonly (string Name, Func<Census, int> Of)[] Tallies =
    [
        ("Nodes", census => census.Nodes),
        ("Components", census => census.Components),
        ("Destroyed nodes in memory", census => census.Ghosts),
        ("Tweens", census => census.Tweens),
        ("Sequences", census => census.Sequences),
        ("GPU resources", census => census.OnGpu),
    ];

    private readonly GameWindow window = new((180, 320), capped: false);
    private readonly List<WeakReference<Node>> everyNode = [];

    [LinuxFact]
    public void NothingPilesUpOverSixtyLevels()
    {
        using var game = TestGame.Launch();
        game.Draw = () =>
        {
            if (game.Runtime.Time.Frame % FramesPerDrawing == 0)
            {
                window.Show(game.Runtime);
            }
        };
        var campaign = new Campaign(game, seed: 1);
        var counts = new List<Census>();
        for (var level = 1; level <= 60; level++)
        {
            campaign.Play(level);
            game.ReachHome();
            counts.Add(Count(game));
        }

        Assert.Equal(60, campaign.Won);
        Assert.All(Tallies, tally =>
        {
            // A panel or a pool adds to a count once. A leak takes it to a new height level after level.
            var series = counts.Select(tally.Of).ToArray();
            var newHeights = Enumerable.Range(30, 30).Count(level => series[level] > series[..level].Max());
            Assert.True(newHeights <= 10, $"{tally.Name} keep growing: {string.Join(' ', series)}");
        });

        // By the fiftieth level every map and animal has been made.
        Assert.InRange(counts[^1].Kilobytes - counts[49].Kilobytes, long.MinValue, 1500);
    }

    public void Dispose() => window.Dispose();

    private static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    private Census Count(TestGame game)
    {
        // Only the tests' host and stand-ins keep a record of everything.
        game.Host.Sounds.Clear();
        game.Host.Lines.Clear();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        everyNode.RemoveAll(seen => !seen.TryGetTarget(out var node) || !node.IsDestroyed);
        var ghosts = everyNode.Count;

        var (runtime, roots) = (game.Runtime, game.Runtime.Scenes.RootNodes);
        everyNode.AddRange(roots.SelectMany(Tree).Select(node => new WeakReference<Node>(node)));
        var lasting = roots.Where(root => root.Persistent).SelectMany(Tree).ToList();
        return new Census(
            bytes / 1024, lasting.Count, lasting.Sum(node => node.Components.Count), ghosts, runtime.Tweens.Count, runtime.SequenceCount, window.Renderer.Resources);
    }

    /// <summary>What there is at the home screen. Nodes and components are those that outlive a map; ghosts are destroyed nodes still in memory.</summary>
    private sealed record Census(long Kilobytes, int Nodes, int Components, int Ghosts, int Tweens, int Sequences, int OnGpu);
}
