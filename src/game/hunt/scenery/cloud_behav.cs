/*
 * Spawns a cloud at the start and another after a random wait, taking an idle one of the drawn
 * kind before building a new one. A drifting cloud is a child of this node, through which it finds
 * its way back to Collect when its time is up. Idle clouds sit inactive under the pool node and in
 * the list, which change together.
 */
namespace Tarnvale.Game.Hunt;

/// <summary>Sends clouds drifting along its forward axis, and reuses those that have run their course.</summary>
public sealed class cloud_behav : Component
{
    /// <summary>
    /// Indexed by the drawn kind, in the order of the switch in Make; Reuse finds idle clouds by
    /// these names.
    /// </summary>
    private static readonly string[] KindNames = ["cloud_1", "cloud_2", "cloud_3"];

    private readonly List<cloud_self> objInPool = [];
    private float spawnTimeMin;
    private float spawnTimeMax;
    private double currentTime;
    private float nextSpawnTime;

    public required Template cloud_1 { get; init; }

    public required Template cloud_2 { get; init; }

    public required Template cloud_3 { get; init; }

    /// <summary>Collected clouds wait under it, and start again from its position.</summary>
    public required Node pool { get; init; }

    public required float moveSpeed { get; init; }

    public required float fadeTime { get; init; }

    /// <summary>The least distance between two clouds.</summary>
    public required float intervalMin { get; init; }

    /// <summary>The greatest distance between two clouds.</summary>
    public required float intervalMax { get; init; }

    public required float cloudScale { get; init; }

    /// <summary>Seconds that a cloud lives.</summary>
    public required float cloudMoveTime { get; init; }

    internal void Collect(cloud_self cloud)
    {
        cloud.Node.SetParent(pool, keepWorldPose: true);
        cloud.Node.Active = false;
        objInPool.Add(cloud);
    }

    /// <summary>
    /// Distance over speed gives the waits: 20 to 40 units at speed 4 means 5 to 10 seconds.
    /// </summary>
    protected override void OnStart()
    {
        (spawnTimeMin, spawnTimeMax) = (intervalMin / moveSpeed, intervalMax / moveSpeed);
        Spawn();
    }

    protected override void OnFrame()
    {
        if (Time.Now - currentTime >= nextSpawnTime)
        {
            currentTime = Time.Now;
            Spawn();
        }
    }

    private void Spawn()
    {
        nextSpawnTime = SceneryDice.Value.Range(spawnTimeMin, spawnTimeMax);
        var kind = SceneryDice.Value.Range(0, KindNames.Length);
        (Reuse(kind) ?? Make(kind)).SetParent(Node, keepWorldPose: true);
    }

    private Node? Reuse(int kind)
    {
        if (objInPool.Find(waiting => waiting.Name == KindNames[kind]) is not { } cloud)
        {
            return null;
        }

        objInPool.Remove(cloud);
        cloud.Node.Active = true;
        // Runs while the cloud is still under the pool, so its zeroed local position is the pool's
        // place, which Spawn's reparenting then keeps.
        cloud.Reset();
        return cloud.Node;
    }

    private Node Make(int kind)
    {
        var cloud = (kind switch { 0 => cloud_1, 1 => cloud_2, _ => cloud_3 }).Create(Node);
        cloud.Name = KindNames[kind];
        // Scaled only when built, so reuse does not multiply the size again.
        cloud.LocalScale *= cloudScale;
        cloud.Get<cloud_self>().Initialise(moveSpeed, cloudMoveTime, fadeTime);
        return cloud;
    }
}
