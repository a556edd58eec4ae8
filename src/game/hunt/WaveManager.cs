namespace Tarnvale.Game.Hunt;

/// <summary>The spawner and register of one map's animals, which are its node's only children.</summary>
public sealed partial class WaveManager : Component
{
    private const float AimLineReach = 4;

    private static readonly PerRuntime<WaveManager?> Latest = new();

    /// <summary>What the map camera draws when no home tab covers it.</summary>
    private int camcullmask;

    public delegate void ActiveEvent();

    /// <summary>The spawner created last. After its map is gone it says that it is destroyed.</summary>
    public static WaveManager? _instance => Latest.Value;

    /// <summary>The middle of the rectangle that fleeing animals stay in.</summary>
    public required Node ground { get; init; }

    /// <summary>Half the rectangle's width, along x.</summary>
    public required int sw { get; init; }

    /// <summary>Half its depth, along z.</summary>
    public required int sh { get; init; }

    /// <summary>Its node carries the sound source of the map's ambience.</summary>
    public required Light mainLight { get; init; }

    /// <summary>Runs once the animals have been placed.</summary>
    public ActiveEvent? Event { get; set; }

    /// <summary>A dying animal calls this with the money that it pays.</summary>
    public Action<int>? OnDeathEvent { get; set; }

    private Camera? MapCamera => Runtime.Scenes.Find(GameManager.SceneCameraName)?.Find<Camera>();

    public bool IsInFleeArea(Vector3 point) => MathF.Abs(point.X - ground.Position.X) <= sw && MathF.Abs(point.Z - ground.Position.Z) <= sh;

    public List<Node> GetAllAliveEnemy() => [.. Node.Children.Where(IsAlive)];

    /// <summary>Refills both lists with the live animals that are off screen, and their screen heights: negated for those to the left.</summary>
    public void GetAllInvisibleAliveEnemys(List<Node> invenemys, List<int> h)
    {
        invenemys.Clear();
        h.Clear();
        for (var i = 0; i < Node.Children.Count && Runtime.Rendering.MainCamera is { } camera; i++)
        {
            var animal = Node.Children[i];
            var seen = camera.WorldToScreen(animal.Position);
            var isBehind = seen.Z < 0;
            if (IsAlive(animal) && (isBehind || seen.X < 0 || seen.X > camera.PixelWidth))
            {
                // The sign must tell the side also for an animal below the screen, and for one behind the camera, which comes out mirrored.
                var height = (int)Math.Clamp(isBehind ? Screen.Height - seen.Y : seen.Y, 1, Screen.Height);
                var isLeft = (seen.X < camera.PixelWidth / 2f) != isBehind;
                invenemys.Add(animal);
                h.Add(isLeft ? -height : height);
            }
        }
    }

    /// <summary>Refills the list with the live animals near the weapon's line of aim, seen from above, before it or behind.</summary>
    public void GetOnWeaponRegionAliveEnemy(Node weaponPos, List<Node> ei)
    {
        var across = weaponPos.Right.OnGround().Normalized();
        ei.Clear();
        ei.AddRange(GetAllAliveEnemy().Where(animal => MathF.Abs(Vector2.Dot((animal.Position - weaponPos.Position).OnGround(), across)) < AimLineReach));
    }

    public void DisableAnimals()
    {
        foreach (var animal in Node.Children)
        {
            animal.Get<IDisableAnimals>().DisableSelf();
        }
    }

    /// <summary>Stops drawing the map, under a home tab that covers it.</summary>
    public void NotRenderScene() => MapCamera?.CullingMask = 0;

    public void DoRenderScene() => MapCamera?.CullingMask = camcullmask;

    protected override void OnCreate() => Latest.Value = this;

    // A tab may have covered the map while this one was loading; "nothing" must never be remembered as what to draw.
    protected override void OnEnable() => camcullmask = MapCamera?.CullingMask is { } mask and not 0 ? mask : Layers.MapMask;

    protected override void OnDisable() => DoRenderScene();

    private static bool IsAlive(Node animal) => animal.Find<IEnemyInfo>() is { state: not AnimalState.die };

    private static void OnAnimalAttack()
    {
        var hunt = GameManager.Instance;
        if (IsAttackTheEnding(hunt))
        {
            BattlePanel.instance?.StopOtherPop();
            LogServerManager.Instance.LogMissionPassEvent(hunt.nowLevel.ToText(), 0);
            hunt.gameState = GameState.Die;
            hunt.GameExit();
        }
    }

    private static void OnCompanionAttack()
    {
        var hunt = GameManager.Instance;
        if (IsAttackTheEnding(hunt))
        {
            AudioManager.Instance.PlaySound(AudioType.GlassBroken);
            hunt.gameState = GameState.Die;
            hunt.GameExit();
            UIController.Instance.GameFailedExit();
            hunt.CloseHuntPanels();
        }
    }

    private static bool IsAttackTheEnding(GameManager hunt) => hunt.Outcome == HuntOutcome.Caught && hunt.gameState != GameState.Die;
}
