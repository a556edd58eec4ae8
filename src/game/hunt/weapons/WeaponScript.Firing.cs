/*
 * Turns the release of an aiming finger into bullets. Release fires only with the gun fully raised
 * and a round left; Fire then spends the round and picks pellets, a burst or a single shot by
 * weaponType. All three end in Launch, which hands a pooled bullet the aim of that moment. Pellets
 * and bursts spread over several frames, so their later bullets follow the aim as it moves.
 */
namespace Tarnvale.Game.Hunt;

// What a released finger fires, by the weapon's class.
public sealed partial class WeaponScript
{
    private const float bulletSpawnPointMinRotation = -2;
    private const float bulletSpawnPointMaxRotation = 2;
    private const float BurstInterval = 0.06f;
    private const float MissDistance = 10000;

    public required ParticleEffect fireParticle { get; init; }

    public required Template item_bullet { get; init; }

    /// <summary>One spawn point for each pellet of a shotgun.</summary>
    public Node[] shotGunBulletPosList { get; init; } = [];

    /// <summary>Shots in one burst of a submachine gun.</summary>
    public int autoFireNum { get; init; }

    /// <summary>
    /// While this is true, Aim does not widen the view again, so the zoom holds through a burst
    /// after the finger has left.
    /// </summary>
    public bool isAutoFireing { get; private set; }

    private Vector3 TargetPoint => hit.Collider is null ? ray.Direction * MissDistance : hit.Point;

    /// <summary>Where a bullet appears: ahead of the gun, then drawn back from the target.</summary>
    public static Vector3 GetPosition(Node guntrans, Vector3 pos)
    {
        var ahead = BulletScript.StartOfFlight(guntrans);
        // For a level target straight ahead, the step of 5 forward and the step of 5 back cancel
        // out, and the bullet appears at the gun.
        return ahead + ((ahead - pos).Normalized() * BulletScript.Lead);
    }

    /// <summary>For the clips' events; takes one of <see cref="WeaponSounds"/>.</summary>
    public void PlayWeaponAudioSource(int _num) => PlayWeaponFireAudio(_num);

    /// <summary>Plays one of <see cref="WeaponSounds"/>, when the current weapon has it.</summary>
    public void PlayWeaponFireAudio(int _num)
    {
        if (WeaponSounds.Find(GameManager.Instance.nowWeapon?.id ?? id, _num) is { } sound)
        {
            AudioManager.Instance.PlaySound(sound);
        }
    }

    public IEnumerable<Wait> ShotGunFire()
    {
        for (var i = 0; i < shotGunBulletPosList.Length; i++)
        {
            var muzzle = shotGunBulletPosList[i];
            // The first pellet keeps its spawn point's own angle; the others turn by up to 2
            // degrees on two axes.
            if (i > 0)
            {
                muzzle.LocalEuler = new Vector3(Scatter(), Scatter(), 0);
            }

            Launch(muzzle.Position, muzzle.Rotation);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> AutoFire(int Count)
    {
        isAutoFireing = true;
        for (var i = 0; i < Count; i++)
        {
            Log.Message("Shoot");
            FireOne();
            // The wait also follows the last shot, so a burst of 3 keeps the flag set for about
            // 0.18 seconds.
            yield return Wait.Seconds(BurstInterval);
        }

        isAutoFireing = false;
    }

    private static void BroadcastBullets()
    {
        if (GameManager.Instance is { nowWeapon: { } weapon } hunt)
        {
            EventCenter.Broadcast(EventTypeEnum.Text_BulletNumByString, hunt.BulletNumber, weapon.mData.bulletCount);
        }
    }

    private float Scatter() => Dice.Range(bulletSpawnPointMinRotation, bulletSpawnPointMaxRotation);

    private void Release()
    {
        if (IsRaised && GameManager.Instance.BulletNumber >= 1)
        {
            Fire();
        }
        else if (IsRaised)
        {
            SetAim(false);
        }
        else if (animator.StateName == WeaponMotions.Aim)
        {
            // The gun sinks from where it is: raised by 0.3, it enters the way back at 0.7.
            Play(WeaponMotions.Back, 1 - animator.NormalizedTime);
        }

        // This comes after Fire, so that a single shot is still placed from the aimed eye.
        gunCamera.Node.LocalPosition = camerapos;
        BroadcastBullets();
    }

    private void Fire()
    {
        // One release costs one round, however many bullets it launches.
        GameManager.Instance.BulletNumber -= GameManager.Instance.InfinitiAmmo ? 0 : 1;
        switch (weaponType)
        {
            case WeaponType.ShotGun:
                Play(WeaponMotions.AimShoot);
                Run(ShotGunFire());
                break;
            case WeaponType.SMG:
                Run(AutoFire(autoFireNum));
                break;
            default:
                PlayWeaponFireAudio(WeaponSounds.SingleShot);
                FireOne();
                break;
        }
    }

    private void FireOne()
    {
        Play(WeaponMotions.AimShoot);
        fireParticle.Play();
        Launch(GetPosition(gunCamera.Node, TargetPoint), gunCamera.Node.Rotation);
    }

    private void Launch(Vector3 position, Quaternion rotation)
    {
        var bullet = GameObjectPool.Instance.CreateObject(item_bullet, position, rotation);
        // The parent must be set before Active, because the bullet finds its sound source and
        // places its effect through it.
        bullet.SetParent(GameManager.Instance.Node.GetChild(GameManager.BulletPoolName), keepWorldPose: true);
        bullet.Get<BulletScript>().Active(TargetPoint, hit.Collider, weaponType == WeaponType.SR, mData.influenceLength, gunCamera.Node);
    }
}
