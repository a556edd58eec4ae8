namespace Tarnvale.Engine.Scenes;

/// <summary>The world's roots: it finds nodes, and destroys them and changes scenes at the end of a frame.</summary>
public sealed class SceneDirector(Runtime runtime)
{
    /// <summary>
    /// A change of scene is followed by a collection of the oldest generation, once the new scene's first frames, which
    /// upload and allocate the most, are past. Measured, the process then peaked some 10 MB lower over five maps; at
    /// the moment of the change itself, the first frames of the new scene came up to 5 ms later.
    /// </summary>
    private const int FramesBeforeCollection = 60;

    private readonly List<(Node Node, double Due)> doomedNodes = [];
    private readonly Queue<Component> doomedComponents = new();
    private SceneLoad? pending;
    private bool isLaunching;
    private int framesUntilCollection = -1;

    /// <summary>The index of the scene in place; -1 before the first.</summary>
    public int Current { get; private set; } = -1;

    public bool IsLoading => pending is not null;

    public IReadOnlyList<Node> RootNodes => Roots;

    internal List<Node> Roots { get; } = [];

    /// <summary>Brings a node into the world as a root of the current scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null, keepWorldPose: false);
        return node;
    }

    /// <summary>Puts the first scene in place at once, and then whatever scene that one asks for. For the host, before the first frame.</summary>
    public void Launch(int index = 0)
    {
        runtime.MakeCurrent();
        isLaunching = true;
        Load(index);
        while (pending is { AllowActivation: true, Progress: SceneLoad.Prepared })
        {
            runtime.Resources.GetScene(pending.Index).Prepare?.Invoke();
            EndFrame();
        }

        isLaunching = false;
    }

    /// <summary>Replaces the scene at the end of this frame. Of two pending loads the later one wins.</summary>
    public SceneLoad Load(int index) => Begin(new SceneLoad(index, Task.CompletedTask));

    /// <summary>Prepares the scene without stalling the game, then replaces the current one at the end of a frame.</summary>
    public SceneLoad LoadInBackground(int index)
    {
        var prepare = runtime.Resources.GetScene(index).Prepare;
        return Begin(new SceneLoad(index, prepare is null ? Task.CompletedTask : runtime.Host.RunInBackground(prepare)));
    }

    /// <summary>The first active node with that name, or at that slash path of names starting anywhere.</summary>
    public Node? Find(string path) => Search(path, static (node, path) =>
    {
        var slash = path.IndexOf('/');
        if (slash < 0)
        {
            return node.Name == path ? node : null;
        }

        return path.AsSpan(0, slash).SequenceEqual(node.Name) && node.FindChild(path.AsSpan(slash + 1)) is { IsActiveInWorld: true } found
            ? found
            : null;
    });

    public Node? FindByTag(string tag) => Search(tag, static (node, tag) => node.Tag == tag ? node : null);

    /// <summary>The first component of that type on an active node.</summary>
    public T? Find<T>()
        where T : class => Search(0, static (node, _) => node.Find<T>());

    /// <summary>Every component of that type on an active node.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.Active).SelectMany(root => root.FindAllBelow<T>())];

    internal void DestroyLater(Node node, float delay) => doomedNodes.Add((node, runtime.Time.Now + delay));

    internal void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    internal void DestroyAll() => Destroy([.. Roots]);

    internal void EndFrame()
    {
        while (doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Node.Remove(component);
        }

        for (var i = 0; i < doomedNodes.Count; i++)
        {
            if (doomedNodes[i].Due <= runtime.Time.Now)
            {
                doomedNodes[i].Node.DestroyNow();
            }
        }

        doomedNodes.RemoveAll(static doomed => doomed.Node.IsDestroyed);
        if (framesUntilCollection >= 0 && framesUntilCollection-- == 0)
        {
            // Most of the scene that left had lived long enough to reach the oldest generation, where the collector would
            // let it lie for many more scenes. Collected in the background, it pauses one frame for a few milliseconds.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        if (pending is { AllowActivation: true, Progress: SceneLoad.Prepared } load)
        {
            Activate(load);
        }
    }

    private static void Destroy(Node[] roots)
    {
        foreach (var root in roots)
        {
            root.Active = false;
        }

        foreach (var root in roots)
        {
            root.DestroyNow();
        }
    }

    private SceneLoad Begin(SceneLoad load)
    {
        pending?.IsDone = true;
        return pending = load;
    }

    private void Activate(SceneLoad load)
    {
        pending = null;
        Destroy([.. Roots.Where(root => !root.Persistent)]);
        Current = load.Index;
        foreach (var root in runtime.Resources.GetScene(load.Index).Build().ToArray())
        {
            Add(root);
        }

        load.IsDone = true;
        framesUntilCollection = isLaunching ? -1 : FramesBeforeCollection;
    }

    private T? Search<TKey, T>(TKey key, Func<Node, TKey, T?> pick)
        where T : class
    {
        foreach (var root in Roots)
        {
            if (root.Search(key, pick) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
