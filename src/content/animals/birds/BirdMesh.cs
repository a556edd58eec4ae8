/*
 * Models a bird's mesh in body lengths; BirdRig passes the size on separately. Body and beak lie
 * across the middle and are added once, while face, tail, foot and wing are modelled for the right
 * and go through BothSides. The builder's current Skin ties what is added next to its bones, so a
 * part without weights of its own, such as the beak, needs it set first. The hoops of the body and
 * of the wing's edge bring their own weights.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Models a bird from its description, with its wings spread level.</summary>
internal static class BirdMesh
{
    private const int TailFeathersPerSide = 3;

    public static Mesh Build(BirdKind kind)
    {
        var mesh = new MeshBuilder();
        AddBody(mesh, kind);
        mesh.Skin = BoneWeight.Of(BirdBones.Head);
        AddBeak(mesh, kind);
        mesh.BothSides(side =>
        {
            AddFace(mesh, kind);
            AddTail(mesh, kind);
            AddFoot(mesh, kind);
            WingMesh.Add(mesh, kind, side);
        });
        return mesh.Build();
    }

    /// <summary>
    /// How far the face stands out from the head's middle: at a radius of 0.3, a flat face gets
    /// 0.216 and any other 0.33. The beak's root depends on it too, so that both move together.
    /// </summary>
    private static float FaceDepth(BirdKind kind) => kind.Head.Radius * (kind.FlatFace ? 0.72f : 1.1f);

    private static void AddBody(MeshBuilder mesh, BirdKind kind)
    {
        var (girth, head, skull, face) = (kind.Girth, BirdBones.HeadCenter(kind), kind.Head.Radius, FaceDepth(kind));
        var breast = Round(Side(0.4f, girth * 0.08f), girth * 0.8f, 0);
        var nape = Round(head - Side(skull * 0.65f, skull * 0.12f), skull * 0.86f, 1);
        // A head more than 1.5 radii ahead of the breast shows a neck, so the two hoops between
        // breast and nape shrink to 78%. At a radius of 0.2 that begins above 0.3.
        var slim = kind.Head.Ahead > skull * 1.5f ? 0.78f : 1;
        // Runs from tail to face. The radius of 0 at both ends closes the body.
        Hoop[] hoops =
        [
            Round(Side(-0.68f, girth * 0.25f), 0, 0),
            Round(Side(-0.48f, girth * 0.18f), girth * 0.42f, 0),
            Round(Side(-0.26f, 0), girth * 0.8f, 0),
            Round(Side(0, -girth * 0.08f), girth, 0),
            Round(Side(0.22f, -girth * 0.04f), girth, 0),
            breast,
            breast.Towards(nape, 0.45f).Scaled(slim),
            breast.Towards(nape, 0.62f).Scaled(slim),
            nape,
            Round(head, skull, 1),
            Round(head + Side(face * 0.6f, -skull * 0.04f), skull * (kind.FlatFace ? 0.94f : 0.8f), 1),
            Round(head + Side(face * 0.95f, -skull * 0.14f), skull * (kind.FlatFace ? 0.72f : 0.42f), 1),
            Round(head + Side(face, -skull * 0.14f), 0, 1),
        ];
        var colors = kind.Plumage;
        // Span n joins hoops n and n + 1, so adding or removing a hoop shifts the colours. Span 6
        // joins the two neck hoops and takes the collar, if there is one. The cases are tried in
        // order, so "< 4" means 1 to 3.
        mesh.Stretch(hoops, (span, side) => Color.Hex(span switch
        {
            0 => colors.Tail,
            < 4 => Hoop.RowOf(side) < 2 ? colors.Back : colors.Belly,
            < 6 => Hoop.RowOf(side) < 1 ? colors.Back : colors.Breast,
            6 => colors.Collar ?? colors.Head,
            _ => colors.Head,
        }));

        static Hoop Round(Vector3 center, float radius, float headShare) =>
            Hoop.Section(center + Side(0, radius), center - Side(0, radius), radius * 0.95f,
                BoneWeight.Between(BirdBones.Body, BirdBones.Head, headShare));
    }

    private static void AddBeak(MeshBuilder mesh, BirdKind kind)
    {
        var (length, width, depth, hook) = kind.Beak;
        // At 80% of the face's depth the root is sunk into the head, which leaves no gap behind
        // the beak.
        var root = BirdBones.HeadCenter(kind) + Side(FaceDepth(kind) * 0.8f, -kind.Head.Radius * 0.18f);
        // A beak wider than deep keeps its width until 88% of its length and thins in depth
        // instead; others narrow mainly from the sides. With a hook of 0.1, the rings hang 0,
        // 0.01, 0.04 and 0.1 down.
        var flat = width > depth;
        (float Along, float Drop, float Width, float Depth)[] outline =
            [(0, 0, 1, 1), (0.5f, 0.1f, flat ? 1 : 0.75f, flat ? 0.55f : 0.85f), (0.88f, 0.4f, flat ? 1 : 0.35f, flat ? 0.3f : 0.5f),
                (1, 1, 0, 0)];
        mesh.Loft(Color.Hex(kind.Plumage.Beak), [.. outline.Select(at =>
            Solids.Ring(root + Side(at.Along * length, -at.Drop * hook), Vector3.UnitZ, new Vector2(width * at.Width, depth * at.Depth),
                6))]);
    }

    private static void AddFace(MeshBuilder mesh, BirdKind kind)
    {
        var (head, skull, colors) = (BirdBones.HeadCenter(kind), kind.Head.Radius, kind.Plumage);
        var facing = (kind.FlatFace ? new Vector3(0.26f, 0.06f, 1) : new Vector3(1, 0.25f, 0.55f)).Normalized();
        var eye = head + (skull * (kind.FlatFace ? new Vector3(0.41f, 0.02f, 0.74f) : new Vector3(0.76f, 0.26f, 0.48f)));
        mesh.Skin = BoneWeight.Of(BirdBones.Head);
        if (colors.Mask is { } mask)
        {
            mesh.Stud(eye, facing, new Vector2(0.5f, 0.54f) * skull, skull * 0.05f, Color.Hex(mask), sides: 8);
        }

        Action<Vector3, Vector3, float, Color> addEye = kind.Face == BirdFace.Fierce ? mesh.FierceEye : mesh.RoundEye;
        // Pushed out by 2% of the head's radius from the point where the mask, if any, is centred.
        addEye(eye + (facing * skull * 0.02f), facing, skull * (kind.FlatFace ? 0.24f : 0.17f), Color.Hex(colors.Iris));
        if (kind.FlatFace)
        {
            Vector3[] tuft = [new(0.35f, 0.5f, 0.35f), new(0.66f, 0.95f, 0.35f), new(0.9f, 1.45f, 0.2f)];
            mesh.Taper([.. tuft.Select(point => head + (point * skull))], skull * 0.3f, sides: 4, _ => Color.Hex(colors.Tips));
        }
    }

    private static void AddTail(MeshBuilder mesh, BirdKind kind)
    {
        var (length, outer, fan) = kind.Tail;
        var (color, bars) = (Color.Hex(kind.Plumage.Tail), kind.Plumage.Bars);
        mesh.Skin = BoneWeight.Of(BirdBones.Tail);
        for (var i = 0; i < TailFeathersPerSide; i++)
        {
            // The feathers slope like a roof, so that the tail also shows from the side.
            var share = (i + 0.3f) / TailFeathersPerSide;
            // A feather runs along +z, so 180 degrees points it backwards. With a fan of 30 the
            // three head for 177, 167 and 157 degrees. The placement ends with each round, so it
            // doesn't carry over to the next feather.
            using var placed = mesh.At(BirdBones.TailRoot(kind) + new Vector3(share * 0.08f, -share * 0.05f, 0),
                new Vector3(-7 * share, 180 - (fan * share), 28));
            // The blend runs 0, 0.5, 1: the first feather has the full length, the last the outer
            // share of it.
            WingMesh.AddFeather(mesh, length * Maths.Lerp(1, outer, i / (TailFeathersPerSide - 1f)), 0.075f, color, color,
                bars is { } bar ? Color.Hex(bar) : null);
        }
    }

    private static void AddFoot(MeshBuilder mesh, BirdKind kind)
    {
        var hip = new Vector3(kind.Girth * 0.42f, -kind.Girth * 0.65f, -0.06f);
        var (knee, ankle) = (hip + Side(-0.17f, -0.09f), hip + Side(-0.31f, -0.12f));
        var color = Color.Hex(kind.Plumage.Feet);
        // The skeleton has no leg bones, so the feet move rigidly with the body.
        mesh.Skin = BoneWeight.Of(BirdBones.Body);
        mesh.Tube(hip, knee, 0.085f, 0.035f, sides: 5, Color.Hex(kind.Plumage.Belly));
        mesh.Tube(knee, ankle, 0.022f, 0.02f, sides: 4, color);
        for (var toe = -1; toe <= 1; toe++)
        {
            mesh.Taper([ankle, ankle + new Vector3(toe * 0.05f, -0.04f, -0.11f)], 0.022f, sides: 3, _ => color);
        }
    }
}
