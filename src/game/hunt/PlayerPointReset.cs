namespace Tarnvale.Game.Hunt;

/// <summary>A map's start point: it puts the map camera on the player's stand and starts the spawner on its own node.</summary>
public sealed class PlayerPointReset : Component
{
    private static readonly PerRuntime<PlayerPointReset?> Latest = new();

    private bool hasin;

    public static PlayerPointReset? _instance => Latest.Value;

    /// <summary>The first is the player's stand.</summary>
    public required Node[] transforms { get; init; }

    public Vector3 M_ExitPoint { get; private set; }

    protected override void OnCreate() => Latest.Value = this;

    protected override void OnEnable()
    {
        if (hasin)
        {
            return;
        }

        hasin = true;
        var stand = transforms[0];
        M_ExitPoint = stand.Position;
        GameManager.Instance.sceneCamera.Node.Rotation = stand.Rotation;
        GameManager.Instance.ResetPoint(stand.Position);
        Node.Get<WaveManager>().M_Start(stand);
    }
}
