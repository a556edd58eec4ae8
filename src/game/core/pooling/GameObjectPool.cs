namespace Tarnvale.Game.Core;

/// <summary>Recycles instances of templates. An inactive instance is a free one, whoever deactivated it.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    private const float BulletReturnSpeed = 0.5f;
    private const int BulletMask = 1 << Layers.Bullet;

    /// <summary>Every instance by template name, oldest first. Those that went with their scene stay until the next request.</summary>
    public Dictionary<string, List<Node>> gameObjectPool { get; } = [];

    /// <summary>The first free instance, activated, or else a new one at the top of the current scene.</summary>
    public Node CreateObject(Template template, Vector3 position, Quaternion rotation)
    {
        if (!gameObjectPool.TryGetValue(template.Name, out var instances))
        {
            gameObjectPool[template.Name] = instances = [];
        }

        instances.RemoveAll(static instance => instance.IsDestroyed);
        if (instances.Find(static instance => !instance.Active) is { } free)
        {
            (free.Position, free.Rotation) = (position, rotation);
            free.Find<IReset>()?.ResetStatus();
            free.Active = true;
            free.MoveToFront();
            return free;
        }

        var made = template.Create(position, rotation);
        instances.Add(made);
        return made;
    }

    /// <summary>An instance at the parent's place and below it, which keeps its size in the world.</summary>
    public Node CreateObject(Template template, Node parent)
    {
        var instance = CreateObject(template, parent.Position, parent.Rotation);
        instance.SetParent(parent, keepWorldPose: true);
        return instance;
    }

    public void CloseGameObjectImmediately(Node instance) => instance.Active = false;

    /// <summary>Deactivates the instance after that much game time, whatever has happened to it in between.</summary>
    public void CloseGameObjectDelay(Node instance, float delayTime) => After(delayTime, () => CloseGameObjectImmediately(instance));

    /// <summary>
    /// Returns a bullet that has struck: until then time runs at half speed and the bullet's camera shows the scene without it.
    /// The bullet itself restores the speed when it is deactivated.
    /// </summary>
    public void CloseGameObjectDelaybut(Node instance, float delayTime)
    {
        GameSpeed.Set(BulletReturnSpeed);
        var camera = instance.Children[2].Children[1].Get<Camera>();
        camera.CullingMask &= ~BulletMask;
        After(delayTime, () =>
        {
            camera.CullingMask |= BulletMask;
            CloseGameObjectImmediately(instance);
        });
    }

    /// <summary>Deactivates every instance of the template of that name.</summary>
    public void CloseGameObjectWithKey(string key) => gameObjectPool.GetValueOrDefault(key)?.ForEach(CloseGameObjectImmediately);

    /// <summary>Destroys every instance of the template.</summary>
    public void RemoveKey(Template template) => DestroyInstances(template.Name);

    public void RemoveAll() => gameObjectPool.Keys.ToList().ForEach(DestroyInstances);

    protected override void OnCreate() => Node.Persistent = true;

    private void DestroyInstances(string key)
    {
        if (gameObjectPool.Remove(key, out var instances))
        {
            instances.ForEach(instance => instance.Destroy());
        }
    }
}
