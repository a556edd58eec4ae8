namespace Tarnvale.Content.Animals;

/// <summary>Builds the animals by name. Every call makes a new tree outside the world; meshes and clips are shared by kind.</summary>
public static class AnimalModels
{
    private static readonly WalkerKind[] WalkerKinds =
    [
        SmallGame.Rabbit, Dogs.Fox, Deer.Doe, HornedGame.Gazelle, HornedGame.Bighorn, SmallGame.Boar, HornedGame.Ibex, Dogs.Coyote,
        Deer.Stag, Deer.Reindeer, BigGame.Zebra, Dogs.Wolf, BigGame.Camel, Deer.Moose, Cats.Cougar, BigGame.Bison, Cats.Lion,
        Bears.Brown, Bears.Polar, BigGame.Rhino,
    ];

    private static readonly BirdKind[] BirdKinds = [Birds.Duck, Birds.Crow, Birds.Pheasant, Birds.Owl, Birds.Eagle];

    private static readonly Dictionary<string, Lazy<WalkerRig>> WalkerRigs =
        WalkerKinds.ToDictionary(kind => kind.Name, kind => new Lazy<WalkerRig>(() => new WalkerRig(kind)));

    private static readonly Dictionary<string, Lazy<BirdRig>> BirdRigs =
        BirdKinds.ToDictionary(kind => kind.Name, kind => new Lazy<BirdRig>(() => new BirdRig(kind)));

    public static IReadOnlyList<string> WalkerNames { get; } = [.. WalkerKinds.Select(kind => kind.Name)];

    public static IReadOnlyList<string> BirdNames { get; } = [.. BirdKinds.Select(kind => kind.Name)];

    /// <summary>In the order of the animal table's ids.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. WalkerNames, .. BirdNames];

    /// <summary>Makes every kind's mesh now, on any thread.</summary>
    public static void MakeMeshes()
    {
        foreach (var rig in WalkerRigs.Values)
        {
            rig.Value.MakeMesh();
        }

        foreach (var rig in BirdRigs.Values)
        {
            rig.Value.MakeMesh();
        }
    }

    /// <summary>
    /// Samples the clips of those kinds' display models and measures them, which a showcase that first shows one would
    /// otherwise do in that frame. On any thread with a runtime of its own.
    /// </summary>
    public static void PoseDisplaysAhead(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var display = Display(name);
            display.Root.Get<Animator>().SampleClips();
            _ = display.Bounds;
        }
    }

    public static WalkerModel Walker(string name) => WalkerRigs[name].Value.Build();

    public static BirdModel Bird(string name) => BirdRigs[name].Value.Build();

    public static DisplayModel Display(string name) =>
        BirdRigs.TryGetValue(name, out var bird) ? bird.Value.BuildDisplay() : WalkerRigs[name].Value.BuildDisplay();
}
