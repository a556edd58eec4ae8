/*
 * Fills a map with the animals of its level and derives the hunt's target and score goal from
 * them. M_Start fixes the stand and the level, on which the rest depends; then each animal gets a
 * spot from FindSpot, a kind from DrawKind and a node from Place. Nodes already placed narrow what
 * IsFree accepts, and walkers already placed are the pool for the target, so the animals must be
 * placed one after another.
 */
namespace Tarnvale.Game.Hunt;

// Placing the level's animals and picking its target.
public sealed partial class WaveManager
{
    public const string WalkerFolder = "EnemyPrefab/My/GroundAnimal/";
    public const string WalkerSuffix = "_fixed";
    public const string BirdFolder = "EnemyPrefab/My/Bird/";

    private const int MostAttempts = 500;
    private const int MostTargets = 3;
    private const float RingHalfWidth = 7;
    private const float CompanionSpawnHalfWidth = 5;
    private const float CompanionRingHalfWidth = 10;
    private const float ElbowRoom = 3;

    /// <summary>The kind of every main walking animal, with repeats.</summary>
    private readonly List<MyEnemyData> datas = [];

    /// <summary>The player's stand.</summary>
    public Node playerPos { get; private set; } = null!;

    /// <summary>The level whose animals these are.</summary>
    public int levelidChoose { get; private set; }

    /// <summary>
    /// Holds the plain sum of the main animals' money while they are being placed, and the goal
    /// only after the loop. Companions add nothing to it.
    /// </summary>
    public int passlevelNeedScore { get; private set; }

    private MySceneData Level => MyData.GetSceneDataByID(levelidChoose);

    /// <summary>
    /// Neither datas nor the child nodes are cleared here, so a second call would add to the first
    /// batch; PlayerPointReset calls it once per map.
    /// </summary>
    public void M_Start(Node pos)
    {
        (playerPos, levelidChoose) = (pos, GameManager.Instance.nowLevel);
        InstanceEnemy();
        Event?.Invoke();
    }

    private void InstanceEnemy()
    {
        Log.Message($"Init enemy  动物个数 {Level.count.ToText()}   场景id {levelidChoose.ToText()}");
        passlevelNeedScore = 0;
        // An animal that finds no spot or kind is skipped, not retried, so a map can hold fewer
        // than Level.count.
        for (var left = Level.count; left > 0; left--)
        {
            // Only a walking animal can be the target, so the last one walks if none has so far.
            if (FindSpot(RingHalfWidth, "生成位置出去了或者在不能行走的地方") is { } spot && DrawKind(mustWalk: left == 1 && datas.Count == 0) is { } kind)
            {
                passlevelNeedScore += kind.money;
                Place(kind, spot);
            }
        }

        // The cast drops the fraction: animals paying 10, 20 and 25 at a scorepercent of 0.5 give
        // 27.
        passlevelNeedScore = (int)(Level.scorepercent * passlevelNeedScore);
    }

    private Vector3? FindSpot(float halfWidth, string noGround)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var radius = Dice.Range(Level.dir - halfWidth, Level.dir + halfWidth);
            // Keeps animals within 40 degrees of the stand's facing: for a stand at 90, bearings
            // run from 50 to 130.
            var bearing = Maths.Direction(playerPos.Euler.Y + Dice.Range(-40, 40));
            var hit = GroundProbe.Below(playerPos.Position + (bearing * radius).AtHeight(0), PhysicsWorld.DefaultLayers);
            if (hit.Collider is null)
            {
                Log.Error(noGround);
            }
            else if (hit.Collider is TerrainCollider { Node.Tag: not Tags.Rock } && IsFree(hit.Point))
            {
                // A rock, a collider other than terrain or a crowded spot merely costs an attempt,
                // without a log entry.
                return hit.Point;
            }
        }

        Log.Error(noGround);
        return null;
    }

    // An animal placed on a prop or off the walkable ground could never move, and one placed on another would stand inside it.
    private bool IsFree(Vector3 spot) =>
        WalkingGround.Current?.Surface.Contains(spot.OnGround()) != false
        && Node.Children.All(animal => Vector3.Distance(animal.Position, spot) >= ElbowRoom);

    private MyEnemyData? DrawKind(bool mustWalk)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            // An id without data, a kind above the level's atkMax, or a bird where a walker is
            // needed costs one attempt.
            if (MyData.GetEnemyDataByID(Dice.Range(0, MyData.EnemyMaxID + 1)) is { } kind && kind.atk <= Level.atkMax && !(mustWalk && kind.bird))
            {
                return kind;
            }
        }

        Log.Error($"Level {levelidChoose.ToText()} admits no kind of animal.");
        return null;
    }

    private void Place(MyEnemyData kind, Vector3 spot)
    {
        if (kind.bird)
        {
            // The spot goes unused, since a bird gets a ring around the stand instead. Its money
            // still counts towards the goal.
            PlaceBird(kind);
            return;
        }

        // Must come before Getenemy, which picks from this list and counts it.
        datas.Add(kind);
        PlaceWalker(kind, spot, companionSize: null);
        Getenemy();
        // About half of the big animals bring a smaller one of their kind, which counts neither
        // towards Level.count nor towards the target.
        if (kind.big && Dice.Range(0, 10) < 5 && FindSpot(CompanionSpawnHalfWidth, "生成位置出去了") is { } companionSpot)
        {
            PlaceWalker(kind, companionSpot, Dice.Range(0.6f, 1f));
        }
    }

    private void PlaceBird(MyEnemyData kind)
    {
        SaveData.Instance.Lists.Add(kind.name);
        var node = Runtime.Resources.Get<Template>(BirdFolder + kind.name).Create(Node);
        var bird = node.Get<BirdBase>();
        bird.SetBirdEnemyData(kind.atk, kind.fleeRatio, kind.attackRatio, kind.maxHp, kind.id, kind.name);
        bird.SetBird(
            Level.dir - RingHalfWidth, Level.dir + RingHalfWidth, playerPos.Position, height: 4, angleRange: 40, minflyLength: 4, maxflyLength: 8, playerPos.Euler.Y);
        node.Active = true;
        node.LocalScale = new Vector3(kind.baseScale);
    }

    /// <param name="kind">What to place.</param>
    /// <param name="spot">Where.</param>
    /// <param name="companionSize">A companion's size against its kind's; null for a main animal.</param>
    private void PlaceWalker(MyEnemyData kind, Vector3 spot, float? companionSize)
    {
        var (isSmall, size) = (companionSize is not null, companionSize ?? 1);
        var halfWidth = isSmall ? CompanionRingHalfWidth : RingHalfWidth;
        var node = Runtime.Resources.Get<Template>(WalkerFolder + kind.name + WalkerSuffix).Create(Node);
        node.Euler = new Vector3(0, Dice.Range(0, 360), 0);
        node.LocalScale = new Vector3(size * kind.baseScale);

        var animal = node.Get<GroundAniBase>();
        // Health shrinks with size, rounded down: 50 at size 0.75 becomes 37.
        animal.SetEnemyData(kind.atk, kind.fleeRatio, kind.attackRatio, (int)(size * kind.maxHp), kind.id, isSmall, size, kind.name);
        animal.SetPosData(
            Level.dir - halfWidth, Level.dir + halfWidth, playerPos.Position, playerPos.Euler.Y, angleRange: 30, maxMoveLength: 15, minMoveLength: 5);
        animal.Init(spot, isSmall ? OnCompanionAttack : OnAnimalAttack);
    }

    /// <summary>Picks the target among the main walking animals so far; the batch's last pick holds.</summary>
    private void Getenemy()
    {
        var target = Dice.Pick(datas);
        if (!SaveData.Instance.Lists.Contains(target.name))
        {
            SaveData.Instance.Lists.Add(target.name);
        }

        // At least 1, as the target is itself in the list, so the goal bar can divide by it; five
        // of a kind still ask for only 3.
        GameManager.Instance.enemycount = Math.Min(MostTargets, datas.Count(kind => kind.chineseName == target.chineseName));
        GameManager.Instance.enemydatas = target;
    }
}
