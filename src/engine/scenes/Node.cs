namespace Tarnvale.Engine.Scenes;

/// <summary>
/// A scene object: a place in the tree, a transform and components. A new node is outside the world, so a whole
/// template can be built before any hook runs; it enters through <see cref="SceneDirector.Add"/> or a parent that is inside.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;

    public Runtime Runtime { get; } = Runtime.Current;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and rays choose layers by mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Index it in code that runs every frame: enumerating it allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag; see <see cref="IsActiveInWorld"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Inside the world, and active like all its ancestors.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a root: it outlives scene loads.</summary>
    public bool Persistent { get; set; }

    /// <summary>The place among the siblings; later siblings draw in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a component. On a node that is active in the world its first hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnPlaced();
        component.Refresh();
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local transform, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default) => AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Makes this node the last child of another, or with null a root of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || isRoot)))
        {
            return;
        }

        var pose = keepWorldPose ? WorldPose : default;
        Detach();
        Parent = parent;
        isRoot = parent is null;
        (parent?.children ?? Runtime.Scenes.Roots).Add(this);
        MarkMoved();
        NotifyPlaced();
        if (keepWorldPose)
        {
            WorldPose = pose;
        }

        RefreshActivity();
    }

    /// <summary>Puts this node and everything below it on one layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>Destroys the node with its children at the end of this frame, or of the frame in which a delay of game time ends.</summary>
    public void Destroy(float delay = 0) => Runtime.Scenes.DestroyLater(this, delay);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Tells every component of this tree, parents first, that what lies above it has changed.</summary>
    internal void NotifyPlaced()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnPlaced();
        }

        foreach (var child in children)
        {
            child.NotifyPlaced();
        }
    }

    private void Detach()
    {
        (isRoot ? Runtime.Scenes.Roots : Parent?.children)?.Remove(this);
        isRoot = false;
    }

    private void RefreshActivity()
    {
        // Every flag is settled before any hook runs, so a hook finds its whole template active.
        if (SettleActivity())
        {
            RefreshComponents();
        }
    }

    private bool SettleActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInWorld ?? isRoot);
        if (active == IsActiveInWorld)
        {
            return false;
        }

        IsActiveInWorld = active;
        foreach (var child in children)
        {
            child.SettleActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child)
            {
                // A hook rearranged the children. Refreshing is harmless to repeat, so start over and skip nobody.
                i = -1;
            }
        }
    }
}
