/*
 * Builds the node tree of one gun in its constructor and hands its parts out through read-only
 * properties. Cameras, aiming marks and hands hang below the same eye node, so moving Arms carries
 * the whole view along. Two animators take their machines from one GunMoves per design: one poses
 * the arm bones, the other the gun's moving part. From then on the SightView on Root reads the
 * Gauge bone in each late frame and sets zoom, lens and marks from it.
 */
using System.Collections.Concurrent;

namespace Tarnvale.Content.Weapons;

/// <summary>The nodes, cameras and animators of a gun in the player's hands.</summary>
internal sealed class GunRig
{
    /// <summary>
    /// Serves as both the distance and the scale of RedPoint, because its marks are drawn for a
    /// distance of one unit: the ring's 0.0149 becomes 0.003725 at 0.25, which is the same angle to
    /// the eye.
    /// </summary>
    private const float MarkDistance = 0.25f;

    /// <summary>Clips are sampled on first use, so every instance of a gun shares them.</summary>
    private static readonly ConcurrentDictionary<GunDesign, GunMoves> Moves = new();

    private readonly GunDesign design;

    public GunRig(GunDesign design)
    {
        this.design = design;
        Arms = Root.AddChild("Arms");
        var eye = Arms.AddChild("GunCamera");
        GunCamera = eye.Add(Overlay(Layers.Weapon, depth: 2, WeaponScript.defaultFov));
        ViewCamera = eye.AddChild(new Node("ViewCamera") { Tag = Camera.MainTag })
            .Add(new Camera { FieldOfView = SightView.LoweredFieldOfView, CullingMask = Layers.MapMask });
        ScopeCamera = eye.AddChild("ScopeCamera").Add(Overlay(Layers.Scope, depth: 1, fieldOfView: 54));
        // Stays off until SightView finds a scoped gun raised to 0.72, where it swaps this camera
        // for the gun camera.
        ScopeCamera.Enabled = false;
        RedPoint = eye.AddChild("redpoint", Vector3.UnitZ * MarkDistance);
        Hands = eye.AddChild("Stance").AddChild("Hands");

        var moves = Moves.GetOrAdd(design, static gun => new GunMoves(gun));
        // The casts to int below index this array, so the values of ArmBone must run from 0
        // without gaps.
        var bones = Array.ConvertAll(Enum.GetNames<ArmBone>(), name => Hands.AddChild(name));
        Hands.Add(new Animator(moves.Hands, bones));
        Action = AddGun(bones[(int)ArmBone.Gun], moves);
        Muzzle = bones[(int)ArmBone.Gun].AddChild("Muzzle", Vector3.UnitZ * (design.Muzzle * Shapes.Centimetre));
        Flash = ShotEffects.AddMuzzleFlash(Muzzle);
        // Not among the animator's bones, so it stays at the release point while the free hand
        // moves.
        ThrowingHand = Hands.AddChild("hand", ArmPoser.Release.Position);
        HeldCan = bones[(int)ArmBone.Can];
        DressArms(bones);
        AddSights(bones[(int)ArmBone.Gauge]);
    }

    public Node Root { get; } = new("Gun");

    public Node Arms { get; }

    public Camera GunCamera { get; }

    public Camera ViewCamera { get; }

    public Camera ScopeCamera { get; }

    public Node RedPoint { get; }

    /// <summary>Carries the first animator.</summary>
    public Node Hands { get; }

    /// <summary>The second animator, which works the gun's moving parts.</summary>
    public Animator Action { get; }

    public Node Muzzle { get; }

    public ParticleEffect Flash { get; }

    public Node ThrowingHand { get; }

    public Node HeldCan { get; }

    private static Camera Overlay(int layer, int depth, float fieldOfView) =>
        new() { CullingMask = 1 << layer, Depth = depth, FieldOfView = fieldOfView, Background = null, Near = 0.04f, Far = 20 };

    private static MeshView Mark(Node node, Lazy<Mesh> mesh) => node.Add(new MeshView(mesh) { Material = Reticles.Clear });

    private Animator AddGun(Node gun, GunMoves moves)
    {
        gun.Add(new MeshView(design.Body));
        var mover = gun.AddChild("Action");
        mover.Add(new MeshView(design.Mover));
        return gun.Add(new Animator(moves.Action, [mover]));
    }

    private static void DressArms(Node[] bones)
    {
        bones[(int)ArmBone.RightHand].Add(new MeshView(HandModels.Right));
        bones[(int)ArmBone.LeftHand].Add(new MeshView(HandModels.Left));
        bones[(int)ArmBone.RightSleeve].Add(new MeshView(HandModels.Sleeve));
        bones[(int)ArmBone.LeftSleeve].Add(new MeshView(HandModels.Sleeve));
        foreach (var food in Enum.GetValues<MyEnemyData.Food>())
        {
            // GunCues shows the can whose node name equals the thrower's canname, so the name must
            // stay the enum member's own.
            bones[(int)ArmBone.Can].AddChild(new Node(food.ToString()) { Active = false }).Add(new MeshView(CanModels.Of(food)));
        }
    }

    private void AddSights(Node gauge)
    {
        RedPoint.LocalScale = new Vector3(MarkDistance);
        var dot = Mark(RedPoint, Reticles.Dot);
        dot.Enabled = !design.HasScope;
        var lens = ScopeCamera.Node.AddChild("Lens", Vector3.UnitZ);
        lens.Add(new MeshView(Reticles.Housing) { Material = Reticles.Solid });
        // The etching reaches 0.934 and the housing starts at 0.93, so the small step keeps the
        // overlapping rims out of one plane.
        var glass = lens.AddChild("Glass", Vector3.UnitZ * 0.001f);
        var crosshairs = Reticles.Crosshairs.Select(mesh => Mark(glass, mesh)).ToArray();
        foreach (var thicker in crosshairs.Skip(1))
        {
            thicker.Enabled = false;
        }

        Root.Add(new SightView(design)
        {
            Gun = GunCamera,
            View = ViewCamera,
            Scope = ScopeCamera,
            Gauge = gauge,
            Hands = Hands,
            Lens = lens,
            Crosshairs = crosshairs,
            Glare = Mark(glass, Reticles.Glare),
            Dot = dot,
            CentreMark = Mark(RedPoint, Reticles.CentreMark),
        });
        // The whole tree goes first, since it includes the lens; in the other order the lens would
        // end up on the weapon layer, which the scope camera does not draw. Nodes added before
        // this call are covered, so it comes last.
        Root.SetLayerOfTree(Layers.Weapon);
        lens.SetLayerOfTree(Layers.Scope);
    }
}
