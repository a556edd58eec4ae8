namespace Tarnvale.Game.Hunt;

/// <summary>A pooled bullet: it flies to the point that the aim ray met, in slow motion for a sniper rifle. This file holds the flight.</summary>
public sealed partial class BulletScript : Component
{
    public const string TemplateName = "Bullet_Prefab";
    public const float BulletTimeScale = 0.013f;

    /// <summary>How far ahead of the gun the flight starts.</summary>
    internal const float Lead = 5;

    private const float DecisionDelay = 0.1f;
    private const float FlightSpeed = 1000;
    private const float DriftSpeed = 10;

    /// <summary>The player's cameras that this bullet has silenced, with what each drew before.</summary>
    private readonly List<(Camera Camera, int Mask)> cms = [];

    private Sequence? DestroyAfterCoruntine;
    private Node? CameraClone;

    /// <summary>Counts this instance's shots, so that the late arrival of one never ends the next.</summary>
    private int shot;

    /// <summary>The pool has been asked to take the bullet back after this shot.</summary>
    private bool isReturning;

    /// <summary>The longest that a bullet lives, in game seconds.</summary>
    public float destroyAfter { get; init; } = 1;

    public float minDestroyTime { get; init; }

    public float maxDestroyTime { get; init; }

    /// <summary>The camera rig of bullet time.</summary>
    public required Node SlowCamera { get; init; }

    /// <summary>When given, the bullet lives four times as long and carries this copy of its rig for every shot.</summary>
    public Template? ShowSlowCamera { get; init; }

    /// <summary>The visible model.</summary>
    public required Node bulletObj { get; init; }

    /// <summary>The effect that waits at the target point.</summary>
    public required ParticleEffect qh { get; init; }

    public SoundClip? normalshot { get; init; }

    public SoundClip? groundshot { get; init; }

    public SoundClip? bulletfly { get; init; }

    public SoundClip? bullethit { get; init; }

    /// <summary>The damage of one hit.</summary>
    public int Power { get; private set; }

    /// <summary>What the shot is about to hit. The bullet drifts while there is nothing.</summary>
    public Node? obj { get; private set; }

    /// <summary>Where the latest shot lands.</summary>
    public Vector3 targetpos { get; private set; }

    /// <summary>The source that all bullets share, on their parent, so that a sound outlasts its bullet.</summary>
    private SoundSource? Speaker => Node.Parent?.Find<SoundSource>();

    /// <param name="pos">The point under the aim.</param>
    /// <param name="collider">What is there; null for a miss.</param>
    /// <param name="sr">Whether a sniper rifle fired.</param>
    /// <param name="influenceLength">How far around the hit animals are alarmed.</param>
    /// <param name="guntrans">The weapon's camera.</param>
    public void Active(Vector3 pos, Collider? collider, bool sr, float influenceLength, Node guntrans)
    {
        qh.Play();
        Run(CreateBullet(pos, collider, sr, influenceLength, guntrans));
    }

    /// <summary>Slows the game and shows the flight from the bullet's own camera.</summary>
    public void BulletTime()
    {
        // A camera that another bullet has silenced is that bullet's to give back.
        var weapon = Runtime.Scenes.FindByTag(Camera.MainTag)?.Children.FirstOrDefault();
        foreach (var camera in weapon?.FindAllBelow<Camera>(includeInactive: true).Where(camera => camera.CullingMask != 0) ?? [])
        {
            cms.Add((camera, camera.CullingMask));
            camera.CullingMask = 0;
        }

        Speaker?.Play(bulletfly);
        GameSpeed.Set(BulletTimeScale);
        SlowCamera.Active = true;
    }

    /// <summary>Calls the shot off, with everything that it has started.</summary>
    public void Close()
    {
        Node.KillTweens();
        GameSpeed.Set(GameSpeed.Normal);
        GameObjectPool.Instance.CloseGameObjectImmediately(Node);
        Speaker?.Stop();
        hitfx?.Stop();
    }

    public IEnumerable<Wait> DestroyAfter() => ExpireAfter(destroyAfter * (ShowSlowCamera is null ? 1 : 4));

    public IEnumerable<Wait> DestroyTimer() => ExpireAfter(Dice.Range(minDestroyTime, maxDestroyTime));

    /// <summary>Ahead of the gun, along the look rig's heading.</summary>
    internal static Vector3 StartOfFlight(Node guntrans) =>
        guntrans.Position + (Maths.Direction(GameManager.Instance.gunObj?.Euler.Y ?? 0) * Lead).AtHeight(0);

    protected override void OnEnable()
    {
        (Power, obj, isReturning) = ((int)(GameManager.Instance.nowWeapon?.mData.power ?? 0), null, false);
        shot++;
        if (ShowSlowCamera is not null)
        {
            bulletObj.LocalRotation = Quaternion.Identity;
            (CameraClone ??= ShowSlowCamera.Create(bulletObj)).Active = true;
        }

        DestroyAfterCoruntine?.Stop();
        DestroyAfterCoruntine = Run(DestroyAfter());
    }

    protected override void OnFrame()
    {
        if (obj is null)
        {
            Node.Position += Node.Forward * (DriftSpeed * Time.Delta);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (camera, mask) in cms)
        {
            camera.CullingMask = mask;
        }

        cms.Clear();
        EndSlowMotion();
    }

    private IEnumerable<Wait> CreateBullet(Vector3 target, Collider? collider, bool sniper, float influenceLength, Node guntrans)
    {
        yield return Wait.RealSeconds(DecisionDelay);
        Node.KillTweens();
        qh.Node.SetParent(Node.Parent, keepWorldPose: true);
        qh.Node.Position = targetpos = target;
        Node.FindBelow<Trail>()?.Clear();

        var thisShot = shot;
        obj = collider?.Node;
        if (collider is null)
        {
            EndSlowMotion();
            yield return Wait.NextFrame;
        }
        else if (collider.Node.Tag == Tags.Rock || !TakesHits(collider.Node))
        {
            StopShort(collider.Node, target, influenceLength);
            yield break;
        }
        else if (sniper)
        {
            // This frame's time was measured at full speed, and would carry the bullet most of the way at once.
            GameSpeed.Set(BulletTimeScale);
            yield return Wait.NextFrame;
            BulletTime();
        }
        else
        {
            // It strikes again on arrival; the weapon table's powers are set for that.
            HitedEffect(collider, influenceLength);
        }

        Node.Position = StartOfFlight(guntrans);
        Node.LookAt(target);
        var power = Power;
        Node.TweenLocalPosition(target, Vector3.Distance(Node.Position, target) / FlightSpeed)
            .Eased(Ease.Linear)
            .Then(() => ApplyHit(collider, influenceLength, power, inFlight: shot == thisShot && Node.Active));
    }

    private IEnumerable<Wait> ExpireAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }

    private void EndSlowMotion()
    {
        GameSpeed.Set(GameSpeed.Normal);
        SlowCamera.Active = false;
    }
}
