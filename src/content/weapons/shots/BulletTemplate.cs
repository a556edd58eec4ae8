namespace Tarnvale.Content.Weapons;

/// <summary>The pooled bullet, with the camera that rides on it.</summary>
internal static class BulletTemplate
{
    /// <summary>Polished brass is brighter than the scenery's light alone would make it.</summary>
    private const float Gleam = 1.35f;

    public static Node Build()
    {
        var root = new Node(BulletScript.TemplateName);
        var model = root.AddChild("Model");
        var slug = model.AddChild(new Node("Slug") { Active = false });
        slug.Add(new MeshView(BulletModel.Mesh) { Tint = Color.White.Shade(Gleam) });
        slug.Add(new MeshView(BulletModel.Vapour) { Material = Material.Veil });
        var wake = root.AddChild(new Node("Wake") { Active = false, LocalPosition = Vector3.UnitZ * -0.08f });
        wake.Add(new Trail(length: 2.5f, width: 0.018f, Color.Hex(0xFFF0C8).WithAlpha(0.55f)));

        // The pool looks for the camera at child 1 of child 2, and qh leaves for a while, so it comes last.
        var rig = root.AddChild(new Node("SlowCamera") { Active = false });
        var slipstream = rig.AddChild("Slipstream").Add(ShotEffects.Slipstream());
        var camera = rig.AddChild("Camera");
        camera.Add(new Camera { CullingMask = Layers.MapMask, Depth = 3, Near = 0.1f });
        var glint = root.AddChild("qh").Add(ShotEffects.ImpactGlint());

        var bullet = root.Add(new BulletScript
        {
            SlowCamera = rig,
            bulletObj = model,
            qh = glint,
            normalshot = Sound("normalshot"),
            groundshot = Sound("groundshot"),
            bulletfly = Sound("bulletfly"),
            bullethit = Sound("bullethit"),
        });
        rig.Add(new BulletCameraController { pas = slipstream, bulletObj = model, CameraClone = camera });
        rig.Add(new BulletRide(bullet) { Camera = camera, Slug = slug, Wake = wake, Slipstream = slipstream.Node });
        root.SetLayerOfTree(Layers.Bullet);
        return root;
    }

    private static SoundClip? Sound(string name) => Runtime.Current.Resources.Find<SoundClip>("Sounds/Bullets/" + name);
}
