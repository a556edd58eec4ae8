/*
 * Keeps one set of joints, mesh, bounds and state machines for a kind and assembles figures from
 * it. Build takes the hunted machine and adds collider, shadow and voice; BuildDisplay takes the
 * shown machine and adds only the bounds. Mesh and bounds are lazy, so each is made at its first
 * reading, and just once even when several threads ask.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>What all the birds of a kind share, and the way to build one of them.</summary>
internal sealed class BirdRig
{
    /// <summary>The hit sphere takes in the body, the head and the inner wings, in body lengths.</summary>
    private const float HitRadius = 0.85f;

    /// <summary>
    /// In body lengths, clear of the hit sphere, whose top is at 0.05 + 0.85 = 0.9.
    /// </summary>
    private const float BarHeight = 1.3f;

    private readonly BirdKind kind;
    private readonly Joint[] joints;
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Bounds> bounds;
    private readonly StateMachine hunted;
    private readonly StateMachine shown;

    public BirdRig(BirdKind kind)
    {
        this.kind = kind;
        joints = BirdBones.Of(kind);
        mesh = new Lazy<Mesh>(() => BirdMesh.Build(kind));
        var clips = new BirdClips(kind);
        (hunted, shown) = (clips.Hunted(), clips.Shown());
        // Measures a separate figure in the hovering clip, the only state of the shown machine.
        bounds = new Lazy<Bounds>(() => BuildFigure(shown).MeasureFirstState(samples: 4));
    }

    public BirdModel Build()
    {
        var figure = BuildFigure(hunted);
        var root = figure.Root;
        root.Tag = Tags.Bird;
        // The kind's lengths are shares of the body, so they are scaled here: a size of 0.5 gives
        // a radius of 0.425.
        root.Add(new SphereCollider(Side(0.12f, 0.05f) * kind.Size, HitRadius * kind.Size));
        root.AddChild(SoftShadow.Create(kind.Wing.Span * kind.Size * 0.8f, kind.Size * 0.7f)).Add(new CastShadow());
        return new BirdModel
        {
            Root = root,
            Animator = figure.Animator,
            Voice = root.Add(new SoundSource { FullVolumeRange = AnimalSounds.VoiceRange }),
            Sounds = AnimalSounds.Of(kind.Name),
            FlySpeed = kind.Speeds.Fly,
            FleeSpeed = kind.Speeds.Flee,
            BarPosition = Side(0, BarHeight * kind.Size),
        };
    }

    public void MakeMesh() => _ = mesh.Value;

    public DisplayModel BuildDisplay() => new(BuildFigure(shown).Root, bounds);

    private Figure BuildFigure(StateMachine machine) => new(kind.Name, joints, mesh, kind.Size, machine);
}
