namespace Tarnvale.Game.Hunt;

// What a bullet does to what it meets, and to the animals around it.
public sealed partial class BulletScript
{
    public const string AnimalHitEffect = "被打中";
    public const string SceneryHitEffect = "打地上";

    /// <summary>The node whose first child is the puff of a shot into the ground.</summary>
    public const string GroundEffectHolder = "ShowModelLight";

    /// <summary>An animal with at least this attack ratio answers a near shot by charging.</summary>
    private const int FierceFrom = 50;
    private const int OnAnimal = 1;
    private const int OnScenery = 2;
    private const float EffectSeconds = 1.5f;
    private const float ExplosionForce = 3;
    private const float ExplosionRadius = 0.2f;

    private static readonly ParticleStyle Fragments = new()
    {
        Shape = ParticleShape.Shard,
        Speed = (ExplosionForce, ExplosionForce),
        Area = new Vector3(2 * ExplosionRadius),
        Size = (ExplosionRadius / 2, ExplosionRadius),
        Spread = 60,
        Gravity = new Vector3(0, -9.8f, 0),
    };

    private ParticleEffect? hitfx => field is { IsDestroyed: false }
        ? field
        : field = Runtime.Scenes.Find(GroundEffectHolder)?.Children[0].Find<ParticleEffect>();

    /// <summary>Alarms the live animals within a radius of the animal that was hit, or else of a point.</summary>
    public static void Influence(Node? hitedTrans, float influenceLength, Vector3 pos)
    {
        var center = hitedTrans?.Position ?? pos;
        foreach (var animal in WaveManager._instance?.GetAllAliveEnemy() ?? [])
        {
            if (animal == hitedTrans || Vector3.Distance(animal.Position, center) > influenceLength)
            {
                continue;
            }

            if (animal.Get<IEnemyInfo>().attackRatio >= FierceFrom)
            {
                animal.Find<IEnemyRunAttack>()?.EnemyRunAttack();
            }
            else
            {
                animal.Find<IEnemyFlee>()?.EnemyFlee();
            }
        }
    }

    public void HitedEffect(Collider? collider, float influenceLength) => ApplyHit(collider, influenceLength, Power, inFlight: Node.Active);

    /// <summary>Shows a hit: 1 on an animal, 2 on scenery.</summary>
    public void CreateEffc(int a)
    {
        if (a is OnAnimal or OnScenery)
        {
            // Not at the bullet: any but a sniper's first strikes while it is still in front of the player's eye.
            var position = targetpos + new Vector3(0, a == OnScenery ? 0.7f : 0, 0);
            var effect = Runtime.Resources.Get<Template>(a == OnAnimal ? AnimalHitEffect : SceneryHitEffect);
            effect.Create(position, Node.Rotation).Destroy(EffectSeconds);
        }

        qh.Stop();
        qh.Node.SetParent(Node, keepWorldPose: true);
    }

    /// <summary>Replaces an object by that many fragments, thrown from its middle along the bullet's way.</summary>
    public void Explode(Node go, int number)
    {
        var middle = go.Find<MeshView>() is { } view ? go.ToWorld(view.Mesh.Bounds.Center) : go.Position;
        var fragments = new Node("Fragments") { LocalPosition = middle, LocalRotation = Node.Rotation };
        fragments.Add(new ParticleEffect(Fragments with { Burst = number }) { PlaysOnEnable = true });
        Runtime.Scenes.Add(fragments).Destroy(EffectSeconds);
        go.Active = false;
    }

    public IEnumerable<Wait> WaitMx()
    {
        yield return Wait.Seconds(0.03f);
        CreateEffc(OnAnimal);
    }

    private static bool TakesHits(Node struck) => struck.Name == Tags.HeadName || struck.Tag is Tags.Enemy or Tags.Bird or Tags.SceneObject;

    /// <summary>Ends a shot into the ground, or into something that takes no hits, without a flight.</summary>
    private void StopShort(Node struck, Vector3 point, float influenceLength)
    {
        GameObjectPool.Instance.CloseGameObjectImmediately(Node);
        if (struck.Tag == Tags.Rock)
        {
            Speaker?.Play(groundshot);
            hitfx?.Node.Position = point;
            hitfx?.Stop();
            hitfx?.Play();
            Influence(null, influenceLength, point);
        }
    }

    /// <param name="collider">What was hit.</param>
    /// <param name="influenceLength">How far around it animals are alarmed.</param>
    /// <param name="power">The shot's damage.</param>
    /// <param name="inFlight">False when the bullet has gone back to the pool since this shot; the hit then counts, but no longer steers it.</param>
    private void ApplyHit(Collider? collider, float influenceLength, int power, bool inFlight)
    {
        if (collider is not { IsDestroyed: false, Node: var struck })
        {
            return;
        }

        if (struck.Name == Tags.HeadName && struck.FindAbove<GroundAniBase>() is { } owner)
        {
            Wound(owner, 2 * power, critical: true);
        }

        if (struck.Tag is Tags.Enemy or Tags.Bird && struck.Find<Animal>() is { } animal)
        {
            Wound(animal, power, critical: false);
        }

        if (struck.Tag == Tags.SceneObject)
        {
            Speaker?.Play(normalshot);
            CreateEffc(OnScenery);
            ReturnSlowly(0.3f);
        }

        void Wound(Animal victim, int damage, bool critical)
        {
            Runtime.Scenes.Find<FloatingNumbers>()?.Show(damage.ToText(), struck.Position - new Vector3(0, 0.25f, 0), critical);
            victim.Attacked(damage);
            Speaker?.Play(bullethit);
            Influence(victim.Node, influenceLength, victim.Node.Position);
            if (victim is GroundAniBase walker && walker.ShowHp() > 0)
            {
                CreateEffc(OnAnimal);
                Node.Active &= !inFlight;
            }
            else if (inFlight)
            {
                Run(WaitMx());
                ReturnSlowly(0.5f);
            }
        }

        void ReturnSlowly(float seconds)
        {
            // A return cannot be called off, so a second one would come after the first and end the bullet's next shot.
            if (inFlight && !isReturning)
            {
                isReturning = true;
                GameObjectPool.Instance.CloseGameObjectDelaybut(Node, seconds);
            }
        }
    }
}
