/*
 * Works out, from an animal's anatomy, a row of cross-sections from rump to nose, each with the
 * bone weights that bind it to the skeleton. The constructor builds torso and head first, fits the
 * neck between the torso's last section and the head's first, then closes both ends. At, Surface
 * and Facing read that row at fractional places, which is how face, fur and headgear are set on
 * the skin.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>The sections of the one skin that runs from a walker's rump to its nose.</summary>
internal sealed class BodyShape
{
    // The places of the sections in Hoops.
    public const int Hips = 3;
    public const int Belly = 5;
    public const int Withers = 7;
    /// <summary>
    /// One closing section, eight of the torso and two of the neck come first, so the head starts
    /// at 1 + 8 + 2 = 11. Adding or removing a section shifts the later constants and the plain
    /// numbers in Fur.Spots.
    /// </summary>
    public const int Nape = 11;
    public const int Crown = 12;
    public const int Cheek = 13;
    public const int Brow = 14;
    public const int Bridge = 15;
    public const int Lips = 16;
    /// <summary>
    /// The last open section; place 18 is the closing point, so 17.95 lies almost at the tip.
    /// </summary>
    public const int Snout = 17;

    public BodyShape(Anatomy anatomy)
    {
        // Must come first, as the section builders read Anatomy, and Kind through it.
        Anatomy = anatomy;
        Hoop[] torso = TorsoHoops(), head = HeadHoops();
        Hoops =
        [
            torso[0].Scaled(0).Moved(Side(-0.02f, 0)),
            .. torso,
            NeckHoop(torso[^1], head[0], 0.36f, BoneWeight.Between(WalkerBones.Neck, WalkerBones.Nape, 0.3f)),
            NeckHoop(torso[^1], head[0], 0.72f, BoneWeight.Of(WalkerBones.Nape)),
            .. head,
            head[^1].Scaled(0).Moved((anatomy.OnHead(1, 0) - anatomy.Poll) * 0.025f),
        ];
    }

    public Anatomy Anatomy { get; }

    public WalkerKind Kind => Anatomy.Kind;

    public Hoop[] Hoops { get; }

    /// <summary>The section at a place that may lie between two.</summary>
    public Hoop At(float place) => Hoops[(int)place].Towards(Hoops[Math.Min((int)place + 1, Hoops.Length - 1)], place % 1);

    /// <summary>A point on the right side of the skin, by its place along the body and its row down from the spine.</summary>
    public Vector3 Surface(float place, float row)
    {
        // The row is not clamped, so its whole part plus one must be a point of the section. A row
        // of -0.1 still works: the cast gives 0 and the remainder extends the first edge
        // backwards.
        var points = At(place).Points;
        return Vector3.Lerp(points[(int)row], points[(int)row + 1], row % 1);
    }

    /// <summary>The way that the right side of the skin faces there.</summary>
    public Vector3 Facing(float place, float row)
    {
        const float Step = 0.3f;
        // Nosewards crossed with downwards points out of the right side; swapping them would turn
        // it inwards. Near the tip, place 17.8 samples 18.1, which At's clamp allows.
        return Vector3.Cross(Surface(place + Step, row) - Surface(place - Step, row),
            Surface(place, row + Step) - Surface(place, row - Step)).Normalized();
    }

    private Hoop[] TorsoHoops()
    {
        var (_, croup, back, brisket, tuck, chest, hips) = Kind.Torso;
        // The depths of rump and chest. With croup 1 and tuck 0.6, rear is 0.4 and the first
        // section spans 0.88 down to 0.688.
        var (rear, front) = (croup - tuck, 1 - brisket);
        var upright = Anatomy.Upright;
        return
        [
            Section(0.02f, croup - (rear * 0.3f), 0, croup - (rear * 0.78f), hips * 0.55f, 0),
            Section(0.09f, croup - (rear * 0.1f), 0.07f, tuck, hips * 0.88f, 0),
            Section(0.2f, croup, 0.2f, tuck - (rear * 0.05f), hips, 0),
            Section(0.35f, Maths.Lerp(croup, back, 0.6f), 0.35f, tuck, MathF.Min(hips, chest) * 0.94f, 0.15f),
            Section(0.5f, back, 0.5f, Maths.Lerp(tuck, brisket, 0.7f), Maths.Lerp(hips, chest, 0.8f) * 1.03f, 0.5f),
            Section(0.63f, Maths.Lerp(back, 1, 0.55f) + (Kind.Torso.Hump * 0.7f), 0.66f, brisket, chest * 1.04f, 0.85f),
            Section(0.76f, 1 + Kind.Torso.Hump, 0.86f, brisket + (front * 0.04f), chest * 0.96f, 1),
            Hoop.Section(
                Anatomy.Spine(Maths.Lerp(0.92f, 0.85f, upright), Maths.Lerp(1, Kind.Neck.Height, 0.15f)),
                Anatomy.Spine(1, brisket + (front * Maths.Lerp(0.2f, 0.38f, upright))),
                chest * 0.8f,
                BoneWeight.Between(WalkerBones.Chest, WalkerBones.Neck, 0.35f)),
        ];

        Hoop Section(float topAlong, float top, float bottomAlong, float bottom, float halfWidth, float chestShare) => Hoop.Section(
            Anatomy.Spine(topAlong, top), Anatomy.Spine(bottomAlong, bottom), halfWidth,
            BoneWeight.Between(WalkerBones.Body, WalkerBones.Chest, chestShare));
    }

    /// <summary>
    /// The dip fades towards the head: its factor is 0.94 at share 0.36 and 0.58 at 0.72.
    /// </summary>
    private Hoop NeckHoop(Hoop from, Hoop to, float share, BoneWeight skin) =>
        from.Towards(to, share).Scaled(1 - Kind.Neck.Slim).Moved(Side(0.7f, -1) * (Kind.Neck.Dip * (1.3f - share))) with { Skin = skin };

    private Hoop[] HeadHoops()
    {
        var (head, skull) = (Kind.Head, Anatomy.Skull);
        var (width, depth, stop) = (head.Muzzle.X, head.Muzzle.Y, head.Stop);
        var bridge = stop + 0.08f;
        var jaw = bridge + (depth * (head.Hunter ? 1 - JawMesh.Share : 1));
        var lips = Maths.Lerp(skull, 1, 0.72f);

        // Under a high head the neck's last section lies nearly level, or the neck would pinch where it turns into the skull.
        var upright = Anatomy.Upright;
        var nape = Section(-Maths.Lerp(0.14f, 0.24f, upright) * skull, Maths.Lerp(0.24f, 0.52f, upright),
            Maths.Lerp(0.2f, 0.42f, upright) * skull, Maths.Lerp(1.02f, 1.12f, upright), 0.82f);
        // The underside rises from 1 to the jaw line in steps. With a jaw of 0.68, the brow's
        // bottom is 0.92 and the bridge's 0.728.
        return
        [
            nape with { Skin = BoneWeight.Between(WalkerBones.Nape, WalkerBones.Head, 0.5f) },
            Section(0.06f * skull, 0.08f, 0.48f * skull, 1.02f, 0.94f),
            Section(0.46f * skull, 0, 0.65f * skull, 1.02f, 1),
            Section(0.8f * skull, 0.06f, 0.85f * skull, Maths.Lerp(1, jaw, 0.25f), 0.88f),
            Section(skull * 1.04f, stop, skull * 1.04f, Maths.Lerp(1, jaw, 0.85f), Maths.Lerp(width, 1, 0.18f)),
            Section(lips, bridge - 0.02f, lips - 0.02f, jaw, width),
            Section(0.985f, bridge + (depth * 0.1f), 0.95f, jaw - (depth * 0.14f), width * 0.8f),
        ];

        Hoop Section(float topAlong, float top, float bottomAlong, float bottom, float widthShare) =>
            Hoop.Section(Anatomy.OnHead(topAlong, top), Anatomy.OnHead(bottomAlong, bottom), head.Width * widthShare,
                BoneWeight.Of(WalkerBones.Head));
    }
}
