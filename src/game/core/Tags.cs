namespace Tarnvale.Game.Core;

/// <summary>The tags and collider names by which shots, cans and the spawner tell what they have met.</summary>
public static class Tags
{
    /// <summary>Ground, boulders, trunks and water.</summary>
    public const string Rock = "rock";

    /// <summary>Crates, logs and fences.</summary>
    public const string SceneObject = "sceneobj";

    /// <summary>A walking animal's body.</summary>
    public const string Enemy = "Enemy";

    public const string Bird = "Bird";

    /// <summary>The name, not the tag, of a walking animal's head collider.</summary>
    public const string HeadName = "head";
}
