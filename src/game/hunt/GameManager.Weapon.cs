namespace Tarnvale.Game.Hunt;

// Handing the view over from the map camera to a gun, and back.
public sealed partial class GameManager
{
    public const string WeaponFolder = "Prefabs/Weapons/";

    private const float LoadingSeconds = 0.1f;
    private const float ReadySeconds = 1;
    private const float RaisingSeconds = 0.3f;

    private Sequence? pendingGo;

    /// <summary>The root of the current weapon.</summary>
    public Node? gunObj { get; private set; }

    public WeaponScript? nowWeapon { get; private set; }

    public CameraControl? cameraControl { get; private set; }

    /// <summary>The player's stand.</summary>
    public Vector3 point { get; private set; }

    /// <summary>"Ready": creates the gun, which takes the view over a second later.</summary>
    public void InitPlayerController(int weaponIndex)
    {
        AudioManager.Instance.PlaySound(AudioType.Ready);
        CreateWeapon(weaponIndex);
        point = PlayerPointReset._instance?.M_ExitPoint ?? point;
        pendingGo = After(ReadySeconds, Latter);
        AudioManager.Instance.MuteBgm(false);
        NowScore = 0;
    }

    /// <summary>"Go": the gun's own cameras take over.</summary>
    public void Latter()
    {
        AudioManager.Instance.PlaySound(AudioType.Go);
        RaiseWeapon();
    }

    /// <summary>Swaps the gun in the middle of a hunt.</summary>
    public void ChangeWeapon(int weaponIndex)
    {
        ChangePlayer();
        CreateWeapon(weaponIndex);
        RaiseWeapon();
    }

    /// <summary>Destroys the gun. The map camera has the view until the next one is raised.</summary>
    public void ChangePlayer()
    {
        pendingGo?.Stop();
        gunObj?.Destroy();
        sceneCamera.Enabled = true;
    }

    public void ResetPoint(Vector3 point) => sceneCamera.Node.Position = this.point = point;

    public void SetRecoverSpeed(string text) => cameraControl?.SetRecoverSpeed(text);

    public void SetMaxXValue(string text) => cameraControl?.SetMaxXValue(text);

    public void SetMinXValue(string text) => cameraControl?.SetMinXValue(text);

    public void SetMaxYValue(string text) => cameraControl?.SetMaxYValue(text);

    public void SetMinYValue(string text) => cameraControl?.SetMinYValue(text);

    public void SetMoveScale(string text) => cameraControl?.SetMoveScale(text);

    private void CreateWeapon(int weaponIndex)
    {
        var record = MyData.GetMyWeaponDataByID(weaponIndex) ?? throw new ArgumentException($"There is no weapon {weaponIndex.ToText()}.");
        gunObj = Runtime.Resources.Get<Template>(WeaponFolder + record.prefab_name).Create(sceneCamera.Node);
        nowWeapon = gunObj.FindBelow<WeaponScript>(includeInactive: true)!;
        nowWeapon.mData = record;
        cameraControl = gunObj.Get<CameraControl>();
        Run(WaitToDo(LoadingSeconds, () => BulletNumber = nowWeapon.mData.bulletCount));
    }

    /// <summary>A gun that is still waiting for its "Go" takes the view at once, and in silence.</summary>
    private void CutHandOverShort()
    {
        if (pendingGo is { IsRunning: true })
        {
            pendingGo.Stop();
            RaiseWeapon();
        }
    }

    private void RaiseWeapon()
    {
        sceneCamera.Enabled = false;
        cameraControl!.Enabled = true;
        nowWeapon!.gunCamera.Node.TweenLocalZ(0, RaisingSeconds);
        gunObj!.Active = true;
    }
}
