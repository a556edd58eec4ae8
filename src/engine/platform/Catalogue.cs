namespace Tarnvale.Engine.Platform;

/// <summary>Everything that the game can load: resources by slash path, made on first use, and scenes by index.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Lazy<object>> resources = [];
    private readonly Dictionary<int, SceneDefinition> scenes = [];

    public IEnumerable<string> Paths => resources.Keys;

    /// <summary>Adds a resource, or replaces the one at that path.</summary>
    public void Add(string path, Func<object> make) => resources[path] = new Lazy<object>(make);

    /// <summary>Adds a template named after the last part of its path.</summary>
    public void AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds every file below a folder as a <see cref="TextResource"/>, under its relative path without the extension.</summary>
    public void AddTextFiles(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            Add(Path.ChangeExtension(name, null), () => new TextResource(name, File.ReadAllText(file)));
        }
    }

    public void AddScene(int index, SceneDefinition scene) => scenes[index] = scene;

    /// <summary>The resource at that path, or null when there is none of that type.</summary>
    public T? Find<T>(string path)
        where T : class => resources.TryGetValue(path, out var resource) ? resource.Value as T : null;

    /// <summary>The resource at that path, which must exist.</summary>
    public T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public SceneDefinition GetScene(int index) =>
        scenes.GetValueOrDefault(index) ?? throw new KeyNotFoundException($"There is no scene {index}.");
}
