namespace Tarnvale.Game.Core;

/// <summary>The base of a manager, of which a game has one. A manager that must outlive scene loads sees to that itself.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static readonly PerRuntime<Lock> lockItem = new(() => new Lock());
    private static readonly PerRuntime<T?> instance = new();

    /// <summary>The first active one in the world, or else a new one on a node named after its type.</summary>
    public static T Instance => instance.Value is { IsDestroyed: false } cached ? cached : FindOrCreate();

    protected override void OnDestroy() => instance.Value = null;

    private static T FindOrCreate()
    {
        lock (lockItem.Value)
        {
            var scenes = Runtime.Current.Scenes;
            var found = scenes.FindAll<T>().FindAll(manager => !manager.IsDestroyed);
            if (found.Count > 1)
            {
                Log.Error($"{typeof(T).Name}的实例在当前场景不唯一");
            }

            // Not a new() constraint: that would bar managers whose scene sets required members.
            return instance.Value = found.Count > 0 ? found[0] : scenes.Add(new Node(typeof(T).Name)).Add(Activator.CreateInstance<T>());
        }
    }
}
