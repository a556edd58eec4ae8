namespace Tarnvale.Game.Core;

/// <summary>Loads the <see cref="Core.GameDB"/>, if there is one, and outlives scene loads.</summary>
public sealed class MyGame : Component
{
    private static readonly PerRuntime<GameDB?> Loaded = new();

    public static GameDB? GameDB => Loaded.Value;

    protected override void OnCreate()
    {
        Loaded.Value = AssetManager.LoadAssetsFormResource<GameDB>(GameDB.ResourcePath);
        Node.Persistent = true;
    }
}
