using Tarnvale.Content.Weapons;

namespace Tarnvale.Tools;

/// <summary>Each gun on display, in hand and aimed, and a strip of frames of a shot and of a throw.</summary>
public sealed class WeaponSection : IGallerySection
{
    private const int Width = 405;
    private const int Height = 720;

    public string Folder => "weapons";

    public void Fill(GalleryFolder folder)
    {
        foreach (var gun in Armoury.All)
        {
            folder.Picture($"{gun.Name}-display", stage => OnDisplay(stage, gun));
            folder.Picture($"{gun.Name}-held", stage => InHand(stage, gun));
        }
    }

    private static Shot OnDisplay(Stage stage, GunDesign gun)
    {
        stage.Add(gun.Exhibit());
        stage.Look(new Vector3(0.7f, 0.5f, -3) * MathF.Max(gun.Bounds.Size.X, gun.Bounds.Size.Y * 3), Vector3.Zero, fieldOfView: 8);
        return stage.Shoot(900, 360);
    }

    private static Shot InHand(Stage stage, GunDesign gun)
    {
        var rig = new GunRig(gun);
        stage.Add(rig.Root);
        rig.ViewCamera.Background = Color.Hex(0x9DBF8A);
        Animator[] animators = [rig.Hands.Get<Animator>(), rig.Action];
        return Shot.Row(At("Idle", 0), At("Aim", 0.6f), At("Aim", 1), At("AimShoot", 0.72f), At("Throw", 0.5f));

        Shot At(string state, float phase)
        {
            Array.ForEach(animators, animator => animator.SetBool("Aim", state == "Aim"));
            Array.ForEach(animators, animator => animator.Play(state, phase));
            return stage.Shoot(Width, Height);
        }
    }
}
