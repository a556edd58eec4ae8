namespace Tarnvale.Game.Hunt;

/// <summary>The gun in the player's hands: a held finger aims, and a released one fires. This file holds the aiming.</summary>
public sealed partial class WeaponScript : Component, IClipListener
{
    public const float defaultFov = 40;

    /// <summary>How fast both state machines run.</summary>
    public const float MotionSpeed = 1.5f;

    private const float fovSpeed = 15;
    private const float swayAmount = 0.02f;
    private const float maxSwayAmount = 0.06f;
    private const float swaySmoothValue = 4;
    private const float AimRange = 1000;

    private readonly AimCaption caption = new();
    private Animator animator = null!;
    private Vector3 initialSwayPosition;

    /// <summary>Where the weapon's camera rests.</summary>
    private Vector3 camerapos;

    /// <summary>The second state machine; it gets every command that the one on this node gets.</summary>
    public required Animator animator1 { get; init; }

    /// <summary>Draws the gun.</summary>
    public required Camera gunCamera { get; init; }

    /// <summary>Draws the map.</summary>
    public required Camera maincamera { get; init; }

    /// <summary>Draws the view through the scope.</summary>
    public Camera? SRCamera { get; init; }

    /// <summary>What every class but the sniper rifles aims through.</summary>
    public required Node redpoint { get; init; }

    /// <summary>Whether aiming narrows the view and moves the eye.</summary>
    public bool aimFOVLerp { get; init; }

    public float aimFOV { get; init; } = defaultFov;

    public bool weaponSway { get; init; }

    /// <summary>The weapon's record, set before the weapon becomes active.</summary>
    public MyWeaponData mData { get; set; } = null!;

    public int id => mData.id;

    public WeaponType weaponType { get; private set; }

    public bool isAiming { get; private set; }

    public bool isReloading { get; private set; }

    /// <summary>This frame's line of aim.</summary>
    public Ray ray { get; private set; }

    public RayHit hit { get; private set; }

    /// <summary>The finger is held, and not on a control.</summary>
    public bool GetGunMove => Input.IsHeld && Runtime.Ui.Selected is null;

    public bool GetGunShot => Input.WasReleased;

    /// <summary>Releasing the finger now would fire.</summary>
    public bool IsRaised => animator.StateName == WeaponMotions.Aim && animator.NormalizedTime >= 1;

    private bool CanAim => !isReloading && animator.StateName != WeaponMotions.AimShoot && GameManager.Instance.gameState == GameState.Battle;

    private Vector3 AimedEyePosition => Name switch
    {
        "Arm_S03" => new Vector3(0.007f, -0.055f, -0.3f),
        "Arm_S04" => new Vector3(0.024f, 0.01f, -0.18f),
        "Arm_S05" => new Vector3(0.007f, -0.035f, -0.451f),
        _ => new Vector3(0.02f, -0.055f, -0.13f),
    };

    public void Reload() => Play(WeaponMotions.Reload);

    public void SetSRCameraFOV() => SRCamera?.FieldOfView = 54;

    public void AnimationCheck() => isReloading = animator.StateName is WeaponMotions.Reload or WeaponMotions.SecondReload;

    /// <summary>Puts the caption below the lens of a scope.</summary>
    public static void SRPos() => AimCaption.Place(moneyY: -235, nameY: -170);

    /// <summary>Puts the caption above the sights of any other gun.</summary>
    public static void ShotGunPos() => AimCaption.Place(moneyY: 14, nameY: 80);

    public void OnTargeted(RayHit aimed)
    {
        if (caption.Target(aimed.Collider!.Node))
        {
            Action place = weaponType == WeaponType.SR ? SRPos : ShotGunPos;
            place();
        }
    }

    public void OnDistargeted() => caption.Release();

    void IClipListener.OnClipEvent(ClipEvent raised)
    {
        switch (raised.Name)
        {
            case nameof(PlayWeaponAudioSource):
                PlayWeaponAudioSource(raised.Argument);
                break;
            case nameof(SetSRCameraFOV):
                SetSRCameraFOV();
                break;
        }
    }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        animator.Speed = animator1.Speed = MotionSpeed;
        camerapos = gunCamera.Node.LocalPosition;
        BroadcastBullets();
    }

    protected override void OnEnable() => caption.Clear();

    protected override void OnStart()
    {
        weaponType = mData.Class;
        PlayWeaponFireAudio(WeaponSounds.Reload);
        initialSwayPosition = Node.LocalPosition;
    }

    protected override void OnFrame()
    {
        CastAimRay();
        if (hit.Collider is not null && CanAim)
        {
            OnTargeted(hit);
        }
        else
        {
            OnDistargeted();
        }

        if (GameManager.Instance.CantMoveScreen)
        {
            return;
        }

        AnimationCheck();
        Aim(GetGunMove && CanAim);
        if (GetGunShot)
        {
            Release();
        }
    }

    protected override void OnLateFrame()
    {
        if (weaponSway)
        {
            var sway = Vector2.Clamp(-Input.DragAxes * swayAmount, new Vector2(-maxSwayAmount), new Vector2(maxSwayAmount));
            Node.LocalPosition = Maths.Lerp(Node.LocalPosition, initialSwayPosition + new Vector3(sway, 0), Time.Delta * swaySmoothValue);
        }
    }

    protected override void OnDisable() => caption.Clear();

    private void CastAimRay()
    {
        ray = weaponType == WeaponType.SR
            ? gunCamera.RayThrough(new Vector2(Screen.Width / 2, Screen.Height / 2))
            : maincamera.RayThrough(gunCamera.WorldToScreen(redpoint.Position).AsVector2());
        hit = Runtime.Physics.Cast(ray, AimRange, PhysicsWorld.AllLayers);
    }

    private void Aim(bool aiming)
    {
        if (aimFOVLerp && (aiming || !isAutoFireing))
        {
            gunCamera.FieldOfView = Maths.Lerp(gunCamera.FieldOfView, aiming ? aimFOV : defaultFov, fovSpeed * Time.Delta);
        }

        if (aimFOVLerp && aiming)
        {
            gunCamera.Node.LocalPosition = AimedEyePosition;
        }

        SetAim(isAiming = aiming);
    }

    private void SetAim(bool raised)
    {
        animator.SetBool(WeaponMotions.Aim, raised);
        animator1.SetBool(WeaponMotions.Aim, raised);
    }

    private void Play(string state, float normalizedTime = 0)
    {
        animator.Play(state, normalizedTime);
        animator1.Play(state, normalizedTime);
    }
}
