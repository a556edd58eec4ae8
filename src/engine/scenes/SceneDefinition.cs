namespace Tarnvale.Engine.Scenes;

/// <summary>A recipe for a scene.</summary>
/// <param name="Build">Makes the scene's roots outside the world. They enter it, and run their first hooks, in that order.</param>
/// <param name="Prepare">Slow work that <paramref name="Build"/> would otherwise do itself. It may run on any thread and makes no node.</param>
public sealed record SceneDefinition(Func<IEnumerable<Node>> Build, Action? Prepare = null);
