namespace Tarnvale.Content.Weapons;

/// <summary>Joins a gun's rig to the rules that turn, aim, fire and throw.</summary>
internal static class GunTemplate
{
    /// <summary>High enough for a bird overhead, and low enough for an animal at the player's feet.</summary>
    private const float HighestPitch = -45;
    private const float LowestPitch = 30;

    /// <summary>The stand is above the clearing: a scope swept sideways at this pitch passes over near and far animals alike.</summary>
    private const float FirstPitch = 7;
    private const float TurnResponse = 22;

    public static Node Build(GunDesign design)
    {
        var rig = new GunRig(design);
        rig.Root.Active = false;
        rig.Arms.LocalEuler = new Vector3(FirstPitch, 0, 0);
        rig.Root.Add(new CameraControl
        {
            Enabled = false,
            arms = rig.Arms,
            minXValue = HighestPitch,
            maxXValue = LowestPitch,
            recoverTime = TurnResponse,
        });
        rig.Hands.Add(new WeaponScript
        {
            animator1 = rig.Action,
            gunCamera = rig.GunCamera,
            maincamera = rig.ViewCamera,
            SRCamera = rig.ScopeCamera,
            redpoint = rig.RedPoint,
            aimFOVLerp = !design.HasScope,
            aimFOV = SightView.DotFieldOfView,
            weaponSway = true,
            fireParticle = rig.Flash,
            item_bullet = Runtime.Current.Resources.Get<Template>(BulletScript.TemplateName),
            shotGunBulletPosList = [.. Enumerable.Range(0, design.Pellets).Select(_ => rig.Muzzle.AddChild("Pellet"))],
            autoFireNum = design.Burst,
        });
        rig.Hands.Add(new GunCues(design)
        {
            Thrower = rig.Hands.Add(new PlayerRole { hand = rig.ThrowingHand }),
            Flash = rig.Flash,
            Speaker = rig.Hands.Add(new SoundSource()),
            HeldCan = rig.HeldCan,
        });
        return rig.Root;
    }
}
