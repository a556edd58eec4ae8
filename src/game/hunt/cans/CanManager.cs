namespace Tarnvale.Game.Hunt;

/// <summary>One map's pools of cans and of their smoke.</summary>
public sealed class CanManager : Component
{
    public const string CanFolder = "My/";
    public const string SmokeTemplate = "My/yan";

    private const int SmokeParticles = 1000;
    private const float SmokeRestSeconds = 8;

    private static readonly PerRuntime<CanManager?> Latest = new();

    private readonly List<Node> outobjs = [];
    private readonly List<ParticleEffect> outpts = [];

    /// <summary>Null while no map is loaded.</summary>
    public static CanManager? instance => Latest.Value is { IsDestroyed: false } cans ? cans : null;

    /// <summary>Holds the idle cans.</summary>
    public required Node pool { get; init; }

    public required Node active { get; init; }

    /// <summary>Holds the idle smokes.</summary>
    public required Node yanpool { get; init; }

    public required Node yanpoolactive { get; init; }

    public Node GetOneCan(string canname)
    {
        var can = pool.FindChild(canname) ?? MakeCan(canname);
        can.Active = true;
        outobjs.Add(can);
        return can;
    }

    public void CollectOneCan(Node can)
    {
        outobjs.Remove(can);
        can.Active = false;
        can.SetParent(pool, keepWorldPose: false);
    }

    public void CollectAll() => Array.ForEach([.. outobjs], CollectOneCan);

    public ParticleEffect GetOnePt()
    {
        var node = yanpool.Children.Count > 0 ? yanpool.Children[0] : Runtime.Resources.Get<Template>(SmokeTemplate).Build();
        node.Active = true;
        node.SetParent(yanpoolactive, keepWorldPose: false);
        var smoke = node.Get<ParticleEffect>();
        smoke.MaxParticles = SmokeParticles;
        outpts.Add(smoke);
        return smoke;
    }

    public void CollectOnePt(ParticleEffect pt)
    {
        pt.MaxParticles = SmokeParticles;
        pt.Stop();
        pt.Node.Active = false;
        pt.Node.SetParent(yanpool, keepWorldPose: false);
        outpts.Remove(pt);
    }

    public void CollectAllPt() => Array.ForEach([.. outpts], CollectOnePt);

    /// <summary>Puts a smoke out, and takes it back a while later.</summary>
    public void PutFire(ParticleEffect pt)
    {
        pt.MaxParticles = 0;

        // The wait runs on the smoke, so that it ends when the smoke is collected early and never takes it from its next can.
        pt.Run(Rest());

        IEnumerable<Wait> Rest()
        {
            yield return Wait.Seconds(SmokeRestSeconds);
            CollectOnePt(pt);
        }
    }

    protected override void OnCreate() => Latest.Value = this;

    private Node MakeCan(string canname)
    {
        var can = Runtime.Resources.Find<Template>(CanFolder + canname)?.Build() ?? throw new InvalidOperationException("加载不到罐头");
        (can.Name, can.Active) = (canname, false);
        return pool.AddChild(can);
    }
}
