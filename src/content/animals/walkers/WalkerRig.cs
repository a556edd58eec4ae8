/*
 * Builds the animals of one kind, and holds what they share: anatomy, mesh, bounds and two state
 * machines. Build makes a full creature with hit zones, agent, pacing and sounds, while
 * BuildDisplay makes a figure that only plays the show clip; both go through BuildFigure. Lengths
 * of a kind are shares of its height, so what is placed on the root is multiplied by Size, and
 * what hangs under the scaled model is not.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>What all the animals of a walking kind share, and the way to build one of them.</summary>
internal sealed class WalkerRig
{
    /// <summary>How much larger than the body its hit zones are: a near miss with a mouse counts.</summary>
    private const float Generosity = 1.25f;

    /// <summary>
    /// In world units: it is added after scaling, so the gap is the same for a small animal as for
    /// a large one.
    /// </summary>
    private const float BarClearance = 0.3f;

    private readonly WalkerKind kind;
    private readonly Anatomy anatomy;
    private readonly Lazy<Mesh> mesh;
    /// <summary>
    /// Reading the bounds builds the mesh, if nothing has yet.
    /// </summary>
    private readonly Lazy<Bounds> bounds;
    private readonly StateMachine hunted;
    private readonly StateMachine shown;

    public WalkerRig(WalkerKind kind)
    {
        this.kind = kind;
        anatomy = new Anatomy(kind);
        mesh = new Lazy<Mesh>(() => WalkerMesh.Build(anatomy));
        bounds = new Lazy<Bounds>(() => new Bounds(mesh.Value.Bounds.Min * kind.Size, mesh.Value.Bounds.Max * kind.Size));
        var clips = new WalkerClips(anatomy);
        hunted = WalkerStates.Build(clips);
        shown = new StateMachine([new MotionState("show", clips.Show())], []);
    }

    public WalkerModel Build()
    {
        var figure = BuildFigure(hunted);
        var root = figure.Root;
        figure.Model.Add(new SlopeFooting());
        AddHitZones(figure);
        var agent = root.Add(new WalkingAgent { Enabled = false, Radius = kind.Torso.Length * kind.Size * 0.45f });
        root.Add(new StrideKeeper(figure.Animator, agent, kind.Speeds.Walk, kind.Speeds.Run));
        // The bar clears the withers even when the head is held lower. A neck height of 1.3, a
        // headroom of 0.2 and a size of 1.5 put it at 2.55.
        return new WalkerModel
        {
            Root = root,
            Animator = figure.Animator,
            Agent = agent,
            Footsteps = root.Add(new SoundSource { Loops = true, Volume = 0.5f, FullVolumeRange = AnimalSounds.FootstepRange }),
            Voice = root.Add(new SoundSource { FullVolumeRange = AnimalSounds.VoiceRange }),
            Sounds = AnimalSounds.Of(kind.Name),
            WalkSpeed = kind.Speeds.Walk,
            RunSpeed = kind.Speeds.Run,
            BarPosition = Side(0, ((MathF.Max(1, kind.Neck.Height) + kind.Headroom) * kind.Size) + BarClearance),
        };
    }

    /// <summary>
    /// Reading the value forces the build ahead of need; later calls find it done.
    /// </summary>
    public void MakeMesh() => _ = mesh.Value;

    public DisplayModel BuildDisplay() => new(BuildFigure(shown).Root, bounds);

    private Figure BuildFigure(StateMachine machine)
    {
        var figure = new Figure(kind.Name, anatomy.Joints, mesh, kind.Size, machine);
        // Divided by Size because the model's scale multiplies it again, which leaves the
        // clearance in world units.
        var place = Side(0.04f, SoftShadow.Clearance / kind.Size);
        figure.Model.AddChild(SoftShadow.Create(kind.Torso.Chest + 0.26f, (kind.Torso.Length / 2) + 0.3f, place));
        return figure;
    }

    private void AddHitZones(Figure figure)
    {
        // The capsule hangs a little low, over the upper legs, and ends at the chest, short of the head.
        var torso = kind.Torso;
        // A brisket at 0.5 gives a radius of 0.3425. The reach below is cut by that radius, as the
        // capsule's round ends add it back, and stops at 0 for a short, deep body.
        var radius = ((1 - torso.Brisket) / 2 * Generosity) + 0.03f;
        var (reach, height) = (MathF.Max(0, (torso.Length / 2) - radius), 1.03f - radius);
        figure.Root.Tag = Tags.Enemy;
        figure.Root.Add(new CapsuleCollider(Side(-reach - 0.06f, height - 0.04f) * kind.Size, Side(reach + 0.06f, height) * kind.Size,
            radius * kind.Size));
        // Measured from HeadPivot, where the head bone sits, so the sphere follows the head as it
        // moves.
        figure.Bones[WalkerBones.Head].Add(new SphereCollider(anatomy.OnHead(0.36f, 0.55f) - anatomy.HeadPivot,
            kind.Head.Length / 2 * Generosity));
    }
}
