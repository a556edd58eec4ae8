using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Models a leg that swells out of the body as a shoulder or a haunch and tapers to a hoof or a paw.</summary>
internal static class LegMesh
{
    private const float StripeWidth = 0.075f;
    private const uint Hoof = 0x2B2420;

    /// <summary>The first span below the knee or the hock, and the first of the foot.</summary>
    private const int ShankSpan = 4, FootSpan = 7;

    /// <summary>Outwards and forwards. The ridge down the outer side catches the light like a muscle.</summary>
    private static readonly Vector2[] Outline = [new(1, 0), new(0.55f, 0.95f), new(-0.55f, 0.95f), new(-1, 0), new(-0.55f, -0.95f), new(0.55f, -0.95f)];

    /// <summary>Models the leg on the right; a left one is mirrored by the builder.</summary>
    public static void Add(MeshBuilder mesh, Anatomy anatomy, int leg)
    {
        var (kind, limb, first) = (anatomy.Kind, anatomy.LimbOf(leg), WalkerBones.OfLeg(leg));
        Hoop[] hoops = [.. limb.IsFore ? Shoulder(kind, limb, first) : Haunch(kind, limb, first), .. Shank(kind.Legs, limb, first)];
        var coat = kind.Coat;
        var upper = (limb.IsFore ? coat.Cape : null) ?? coat.Main;
        var socks = coat.Socks ?? upper;
        var feet = coat.Feet ?? (kind.Legs.Paws is null ? Hoof : socks);
        mesh.StretchStriped(hoops, coat.Stripes is null ? float.MaxValue : StripeWidth, (span, face, onStripe) => span switch
        {
            >= FootSpan => Color.Hex(feet),
            _ when onStripe && coat.Stripes is { } stripe => Color.Hex(stripe),
            >= ShankSpan => Color.Hex(socks),
            ShankSpan - 1 => Color.Lerp(Color.Hex(upper), Color.Hex(socks), 0.5f),
            _ => Color.Hex(!limb.IsFore && face == 4 ? coat.Rump ?? upper : upper),
        });
    }

    private static Hoop[] Shoulder(WalkerKind kind, Limb limb, int first)
    {
        var (torso, mass, shank) = (kind.Torso, kind.Legs.Shoulder, kind.Legs.Shank);
        var forearm = Maths.Lerp(shank, mass, 0.36f);
        return
        [
            Level(new Vector3(torso.Chest * 0.3f, Maths.Lerp(torso.Brisket, 1, 0.86f), limb.Root.Z - 0.04f), mass * 0.5f, torso.Chest * 0.25f, BoneWeight.Of(WalkerBones.Chest)),
            Level(limb.Ankle with { Y = Maths.Lerp(torso.Brisket, 1, 0.42f) } + Side(0.015f, 0), mass, torso.Chest * 0.56f, BoneWeight.Between(WalkerBones.Chest, first, 0.6f)),
            Level(limb.Bend + Side(0.03f, -0.02f), Maths.Lerp(shank, mass, 0.62f), Maths.Lerp(shank, torso.Chest * 0.5f, 0.7f), BoneWeight.Between(first, first + 1, 0.45f)),
            Level(Vector3.Lerp(limb.Bend, limb.Hock, 0.45f) + Side(0.018f, 0), forearm, Maths.Lerp(shank, forearm, 0.6f), BoneWeight.Of(first + 1)),
            Level(limb.Hock, shank + 0.008f, shank + 0.005f, BoneWeight.Between(first + 1, first + 2, 0.5f)),
        ];
    }

    private static Hoop[] Haunch(WalkerKind kind, Limb limb, int first)
    {
        var (torso, mass, shank) = (kind.Torso, kind.Legs.Haunch, kind.Legs.Shank);
        var gaskin = Maths.Lerp(shank, mass, 0.36f);
        var stifle = limb.Bend - Side(0.07f, 0);
        return
        [
            Level(new Vector3(torso.Hips * 0.35f, Maths.Lerp(torso.Tuck, torso.Croup, 0.88f), limb.Root.Z + 0.04f), mass * 0.55f, torso.Hips * 0.3f, BoneWeight.Of(WalkerBones.Body)),
            Level(stifle with { Y = Maths.Lerp(torso.Tuck, torso.Croup, 0.48f) }, mass, torso.Hips * 0.54f, BoneWeight.Between(WalkerBones.Body, first, 0.55f)),
            Level(stifle, Maths.Lerp(shank, mass, 0.8f), Maths.Lerp(shank, torso.Hips * 0.5f, 0.85f), BoneWeight.Between(first, first + 1, 0.35f)),
            Level(Vector3.Lerp(stifle, limb.Hock, 0.55f), gaskin, Maths.Lerp(shank, gaskin, 0.45f), BoneWeight.Of(first + 1)),
            Level(limb.Hock, shank + 0.016f, shank + 0.003f, BoneWeight.Between(first + 1, first + 2, 0.5f)),
        ];
    }

    private static Hoop[] Shank(Legs legs, Limb limb, int first)
    {
        var (shank, foot) = (legs.Shank, BoneWeight.Of(first + 3));
        var (heel, toe) = (shank * 0.9f, limb.Toe);
        var sole = Level(limb.Ankle with { Y = 0 } + Side((toe - heel) / 2, 0), (toe + heel) / 2, shank * 1.25f, foot);
        var ankle = Level(limb.Ankle, shank * 1.12f, shank * 1.05f, BoneWeight.Between(first + 2, first + 3, 0.5f));
        var instep = legs.Paws is null ? sole.Towards(ankle, 0.62f) : sole.Scaled(0.94f).Moved(Side(0, limb.Ankle.Y * 0.55f));
        return
        [
            Level(Vector3.Lerp(limb.Hock, limb.Ankle, 0.4f), shank * 0.95f, shank * 0.88f, BoneWeight.Of(first + 2)),
            ankle,
            instep with { Skin = foot },
            sole,
            sole.Scaled(0),
        ];
    }

    private static Hoop Level(Vector3 center, float halfDepth, float halfWidth, BoneWeight skin) =>
        new([.. Outline.Select(corner => center + new Vector3(corner.X * halfWidth, 0, corner.Y * halfDepth))], skin);
}
