namespace Tarnvale.Game.Hunt;

/// <summary>A thrown can. Where it lands it smokes, and hands the animals that come for it spots on rings around it.</summary>
public sealed class CanFood : Component, IContactListener
{
    private const int RingCount = 5;

    /// <summary>The fall parameter.</summary>
    private const float a = 2;

    private static readonly Dictionary<MyEnemyData.Food, Color> SmokeColors = new()
    {
        [MyEnemyData.Food.can_fish] = new Color(0.27f, 0.72f, 0.91f),
        [MyEnemyData.Food.can_vegetables] = new Color(0.43f, 0.9f, 0.27f),
        [MyEnemyData.Food.can_mutton] = new Color(0.9f, 0.6f, 0.27f),
    };

    private readonly List<IEnemyAttracted> attractedanis = [];

    /// <summary>The free spots of each ring that still has one, innermost first.</summary>
    private readonly List<List<Vector3>> pos = [];

    /// <summary>Seconds of fall.</summary>
    private float t;
    private Vector3 hdir;
    private float hv;

    public required MyEnemyData.Food food { get; init; }

    /// <summary>Game seconds from the landing to the end of the lure.</summary>
    public required float lasttime { get; init; }

    /// <summary>The smoke that the thrower gave this can.</summary>
    public ParticleEffect? pt { get; set; }

    /// <summary>Still flying.</summary>
    public bool move { get; private set; }

    public void AddHV(Vector3 dir, float v) => (hdir, hv) = (dir, v);

    /// <summary>Gives away the innermost ring's free spot nearest to an animal; with none left, its side of the outer ring.</summary>
    public Vector3 GetOneTargetPos(Node e)
    {
        if (pos.Count == 0)
        {
            return OnRing(RingCount - 1, (e.Position - Node.Position).OnGround().Heading());
        }

        var spot = pos[0].MinBy(free => Vector3.Distance(free, e.Position));
        pos[0].Remove(spot);
        pos.RemoveAll(ring => ring.Count == 0);
        return spot;
    }

    void IContactListener.OnContact(Collider other)
    {
        if (move && other.Node.Tag is Tags.SceneObject or Tags.Rock)
        {
            Land();
        }
    }

    protected override void OnEnable() => (t, move) = (0, true);

    protected override void OnStep()
    {
        if (move)
        {
            t += GameTime.StepLength;
            Node.Position += ((hdir * hv) - (Vector3.UnitY * (a * 0.5f * t * t))) * GameTime.StepLength;
        }
    }

    private Vector3 OnRing(int ring, float heading) => Node.Position + (Maths.Direction(heading) * (2 + (1.5f * ring))).AtHeight(0);

    private void Land()
    {
        pos.Clear();
        for (var ring = 0; ring < RingCount; ring++)
        {
            var spots = ring + 3;
            pos.Add([.. Enumerable.Range(0, spots).Select(i => OnRing(ring, i * (360 / spots)))]);
        }

        AudioManager.Instance.PlaySound(AudioType.can_on_floor);
        move = false;
        if (pt is not null)
        {
            (pt.Node.Euler, pt.Node.Position) = (new Vector3(-90, 1, 0), Node.Position);
            pt.StartColor = SmokeColors.GetValueOrDefault(food, pt.StartColor);
            pt.Play();
        }

        Run(Lure());
    }

    private IEnumerable<Wait> Lure()
    {
        attractedanis.Clear();
        attractedanis.AddRange(WaveManager._instance!.GetAllAliveEnemy().Select(animal => animal.Find<IEnemyAttracted>()).OfType<IEnemyAttracted>());
        attractedanis.ForEach(animal => animal.AttrackedBy(this, Node.Position));
        yield return Wait.Seconds(lasttime);

        if (pt is not null)
        {
            CanManager.instance?.PutFire(pt);
        }

        attractedanis.ForEach(animal => animal.DropAttracked(this));
        CanManager.instance?.CollectOneCan(Node);
    }
}
