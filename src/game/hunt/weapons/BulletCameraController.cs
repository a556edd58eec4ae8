namespace Tarnvale.Game.Hunt;

/// <summary>The camera rig that rides on a bullet. Its tweens look short because they run in bullet time.</summary>
public sealed class BulletCameraController : Component
{
    private const float SwingSeconds = 0.02f;

    public required ParticleEffect pas { get; init; }

    /// <summary>The model that the camera looks at.</summary>
    public required Node bulletObj { get; init; }

    /// <summary>The node of the rig's camera.</summary>
    public required Node CameraClone { get; init; }

    /// <summary>Shakes the rig from side to side, without end.</summary>
    public void Move() => Node.TweenLocalX(-1, SwingSeconds).Then(() => Node.TweenLocalX(1, SwingSeconds).Then(Move));

    protected override void OnEnable()
    {
        var camera = CameraClone.Get<Camera>();
        pas.Play();
        (bulletObj.LocalPosition, bulletObj.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (CameraClone.LocalPosition, CameraClone.LocalEuler) = (new Vector3(1, 0, -4), new Vector3(0, -10.6f, 0));
        camera.FieldOfView = 60;
        bulletObj.TweenLocalRotation(new Vector3(0, 0, 100), SwingSeconds);
        CameraClone.TweenLocalRotation(new Vector3(0, 0, -100), SwingSeconds);
        CameraClone.TweenValue(() => camera.FieldOfView, value => camera.FieldOfView = value, 80f, 0.01f).Eased(Ease.Linear);
    }

    protected override void OnDisable()
    {
        pas.Stop();
        bulletObj.KillTweens();
        CameraClone.KillTweens();
    }
}
