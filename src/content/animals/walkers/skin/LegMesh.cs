using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Models a leg that swells out of the body as a shoulder or a haunch and tapers to a hoof or a paw.</summary>
internal static class LegMesh
{
    private const float StripeWidth = 0.098f;

    /// <summary>How much of a pale rump is lost with each span down the back of the thigh.</summary>
    private const float RumpFade = 0.4f;

    private const uint Hoof = 0x2B2420;

    /// <summary>The first span below the knee or the hock, and the first of the foot.</summary>
    private const int ShankSpan = 4, FootSpan = 7;

    /// <summary>Outwards and forwards. The ridge down the outer side catches the light like a muscle.</summary>
    private static readonly Vector2[] Outline =
        [new(1, 0), new(0.55f, 0.95f), new(-0.55f, 0.95f), new(-1, 0), new(-0.55f, -0.95f), new(0.55f, -0.95f)];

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
            _ => Color.Lerp(Color.Hex(upper), Color.Hex(coat.Rump ?? upper), !limb.IsFore && face == 4 ? 1 - (span * RumpFade) : 0),
        });
    }

    private static Hoop[] Shoulder(WalkerKind kind, Limb limb, int first)
    {
        var (torso, mass, shank, chest) = (kind.Torso, kind.Legs.Shoulder, kind.Legs.Shank, kind.Torso.Chest);
        var blade = new Vector3(chest * 0.36f, Maths.Lerp(torso.Brisket, 1, 0.84f), limb.Root.Z - 0.05f);
        var shoulder = limb.Ankle with { Y = Maths.Lerp(torso.Brisket, 1, 0.46f) };
        var (elbow, forearm) = (limb.Bend + Side(0.03f, -0.02f), Vector3.Lerp(limb.Bend, limb.Hock, 0.45f) + Side(0.018f, 0));
        return
        [
            Level(blade, mass * 0.62f, chest * 0.32f, BoneWeight.Of(WalkerBones.Chest)),
            Muscle(shoulder, mass, chest * 0.53f, BoneWeight.Between(WalkerBones.Chest, first, 0.6f)),
            Level(elbow, Maths.Lerp(shank, mass, 0.62f), Maths.Lerp(shank, chest / 2, 0.7f), BoneWeight.Between(first, first + 1, 0.45f)),
            Level(forearm, Maths.Lerp(shank, mass, 0.36f), Maths.Lerp(shank, mass, 0.22f), BoneWeight.Of(first + 1)),
            Level(limb.Hock, shank + 0.008f, shank + 0.005f, BoneWeight.Between(first + 1, first + 2, 0.5f)),
        ];
    }

    private static Hoop[] Haunch(WalkerKind kind, Limb limb, int first)
    {
        var (torso, mass, shank, hips) = (kind.Torso, kind.Legs.Haunch, kind.Legs.Shank, kind.Torso.Hips);
        var pelvis = new Vector3(hips * 0.4f, Maths.Lerp(torso.Tuck, torso.Croup, 0.86f), limb.Root.Z + 0.06f);
        var stifle = limb.Bend - Side(0.07f, 0);
        var (thigh, gaskin) = (stifle with { Y = Maths.Lerp(torso.Tuck, torso.Croup, 0.48f) }, Vector3.Lerp(stifle, limb.Hock, 0.55f));
        return
        [
            Level(pelvis, mass * 0.55f, hips * 0.32f, BoneWeight.Of(WalkerBones.Body)),
            Muscle(thigh, mass, hips * 0.53f, BoneWeight.Between(WalkerBones.Body, first, 0.55f)),
            Level(stifle, Maths.Lerp(shank, mass, 0.8f), Maths.Lerp(shank, hips / 2, 0.85f), BoneWeight.Between(first, first + 1, 0.35f)),
            Level(gaskin, Maths.Lerp(shank, mass, 0.36f), Maths.Lerp(shank, mass, 0.16f), BoneWeight.Of(first + 1)),
            Level(limb.Hock, shank + 0.016f, shank + 0.003f, BoneWeight.Between(first + 1, first + 2, 0.5f)),
        ];
    }

    private static Hoop[] Shank(Legs legs, Limb limb, int first)
    {
        var (shank, foot) = (legs.Shank, BoneWeight.Of(first + 3));
        var (heel, toe) = (shank, limb.Toe);
        var sole = Level(limb.Ankle with { Y = 0 } + Side((toe - heel) / 2, 0), (toe + heel) / 2, shank + 0.008f, foot);
        var ankle = Level(limb.Ankle, shank + 0.004f, shank + 0.002f, BoneWeight.Between(first + 2, first + 3, 0.5f));
        var instep = legs.Paws is null ? sole.Towards(ankle, 0.62f) : sole.Scaled(0.94f).Moved(Side(0, limb.Ankle.Y * 0.66f));
        return
        [
            Level(Vector3.Lerp(limb.Hock, limb.Ankle, 0.4f), shank, shank * 0.94f, BoneWeight.Of(first + 2)),
            ankle,
            instep with { Skin = foot },
            sole,
            sole.Scaled(0),
        ];
    }

    /// <summary>A section whose front and back edges sink into the body and droop, so that it is a rounded mass and not a shelf.</summary>
    private static Hoop Muscle(Vector3 center, float halfDepth, float halfWidth, BoneWeight skin)
    {
        var level = Level(center, halfDepth, halfWidth, skin);
        var sink = new Vector3(halfWidth * 0.24f, halfDepth * 0.22f, 0) / halfDepth;
        return level with { Points = [.. level.Points.Select(point => point - (sink * MathF.Abs(point.Z - center.Z)))] };
    }

    private static Hoop Level(Vector3 center, float halfDepth, float halfWidth, BoneWeight skin) =>
        new([.. Outline.Select(corner => center + new Vector3(corner.X * halfWidth, 0, corner.Y * halfDepth))], skin);
}
