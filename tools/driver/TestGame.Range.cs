using Tarnvale.Content.Weapons;

namespace Tarnvale.Tools;

// Short cuts for looking at one gun or one shot.
public sealed partial class TestGame
{
    public WeaponScript Weapon => Hunt.nowWeapon!;

    /// <summary>Launches the game and starts a hunt with one gun. The player owns them all, so none is offered.</summary>
    public static TestGame LaunchArmed(int gun, int level = 1)
    {
        var game = Launch(level, prepare: save =>
        {
            save.nowSelectWeapon = gun;
            foreach (var id in Enumerable.Range(0, Armoury.All.Count).Except(save.List_WeaponGot).ToList())
            {
                save.List_WeaponGot.Add(id);
            }
        });
        game.StartHunt();
        return game;
    }

    /// <summary>Holds the finger down until letting go would fire.</summary>
    public void Raise()
    {
        Press(ScreenCentre);
        RunUntil(() => Weapon.IsRaised);
    }

    /// <summary>Puts the aim on a point at once, without the finger.</summary>
    public void PointAt(Vector3 point)
    {
        var look = Rotations.LookAlong(point - Weapon.gunCamera.Node.Position).ToEuler();
        Hunt.gunObj!.Euler = new Vector3(0, look.Y, 0);
        Hunt.cameraControl!.arms.LocalEuler = new Vector3(look.X, 0, 0);
    }
}
