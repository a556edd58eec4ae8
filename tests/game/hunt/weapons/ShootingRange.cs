/*
 * Wraps a launched game so that weapon tests can place targets, shoot at them and read the result.
 * The constructor arms the player and removes the animals already there; Place then adds stags one
 * at a time, and Fire goes through raising, aiming and releasing as a player would. The read-only
 * properties look up the current weapon and camera on each call, so they stay right after a weapon
 * change. Disposing the range disposes the game.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Hunt;

/// <summary>A real hunt on an emptied map, with animals that stand where a test puts them.</summary>
internal sealed class ShootingRange : IDisposable
{
    public const int Rifle = 0;
    public const int Shotgun = 7;
    public const int Pistol = 13;
    public const int MachineGun = 14;

    private const int Stag = 8;

    public ShootingRange(int gun)
    {
        Game = TestGame.LaunchArmed(gun);
        Game.Animals.ForEach(animal => animal.Node.Destroy());
        Game.RunSeconds(0.5f);
    }

    public TestGame Game { get; }

    public WeaponScript Weapon => Game.Weapon;

    public float TimeScale => Game.Runtime.Time.Scale;

    public int Power => (int)Weapon.mData.power;

    public string Motion => Weapon.Node.Get<Animator>().StateName;

    /// <summary>The camera whose picture of the map the player sees.</summary>
    public Camera View => Game.Runtime.Rendering.Cameras
        .Where(camera => camera.Target is null && (camera.CullingMask & (1 << Layers.World)) != 0)
        .MaxBy(camera => camera.Depth)!;

    /// <summary>
    /// The ray starts 50 units up and points straight down, so the place asked for must have
    /// something solid below that height.
    /// </summary>
    public Vector3 GroundAt(float x, float z) =>
        Game.Runtime.Physics.Cast(new Ray(new Vector3(x, 50, z), -Vector3.UnitY), layers: PhysicsWorld.AllLayers).Point;

    /// <summary>A stag, side on, that does not walk until something alarms it.</summary>
    public GroundAniBase Place(float x = 0, float z = 30, int health = 1000, int attackRatio = 0)
    {
        var name = MyData.GetEnemyDataByID(Stag)!.name;
        var template = Game.Runtime.Resources.Get<Template>(WaveManager.WalkerFolder + name + WaveManager.WalkerSuffix);
        var animal = template.Create(WaveManager._instance!.Node).Get<GroundAniBase>();
        animal.SetEnemyData(1, 100, attackRatio, health, Stag, isSmall: false, bodyscale: 1, name);
        // The first two arguments are a band 7 units either side of z, 23 to 37 for the default of
        // 30.
        animal.SetPosData(z - 7, z + 7, Game.Hunt.point, 0, angleRange: 30, maxMoveLength: 15, minMoveLength: 5);
        animal.Init(GroundAt(x, z), attackEvent: null);
        animal.Node.Euler = new Vector3(0, 90, 0);
        Game.RunFrames(4);
        // The stag gets four frames to start up before its sequences are stopped; stopping them
        // earlier would miss any that begin in those frames.
        animal.StopSequences();
        return animal;
    }

    public void Fire(Vector3 point)
    {
        // The order matters: the shot leaves on release, so the gun has to be up and on the point
        // by then.
        Game.Raise();
        Game.PointAt(point);
        Game.Release();
    }

    public void FireAtSky() => Fire(new Vector3(0, 200, 500));

    /// <summary>Real seconds until a condition holds.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        // Real time is used because the game's own clock can run at another scale.
        var start = Game.Runtime.Time.RealNow;
        Game.RunUntil(condition);
        return (float)(Game.Runtime.Time.RealNow - start);
    }

    public void Dispose() => Game.Dispose();
}
