namespace Tarnvale.Content.Animals;

/// <summary>Models a walker's eyes, nose, mouth and ears.</summary>
internal static class FaceMesh
{
    /// <summary>How far the ears' cups are turned from straight ahead to the sides.</summary>
    private const float EarTurn = 42, RoundEarTurn = 16;

    /// <summary>How far a grazer's eyes lean from the cheek towards the nose, so that it has eyes when seen from the front.</summary>
    private const float EyeLean = 0.3f;

    /// <summary>Across and forwards: an ear's edges, its back, and the rim and hollow of its cup.</summary>
    private static readonly Vector2[] EarSection =
        [new(-1, 0.2f), new(0, -0.75f), new(1, 0.2f), new(0.62f, 0.25f), new(0, -0.2f), new(-0.62f, 0.25f)];

    public static void Add(MeshBuilder mesh, BodyShape body)
    {
        mesh.Skin = BoneWeight.Of(WalkerBones.Head);
        AddNosePad(mesh, body);
        mesh.BothSides(_ =>
        {
            AddEye(mesh, body);
            AddNostril(mesh, body);
            AddEar(mesh, body.Anatomy);
        });
        if (body.Kind.Head.Hunter)
        {
            JawMesh.Add(mesh, body);
        }
        else
        {
            mesh.BothSides(_ => AddMouth(mesh, body));
        }
    }

    private static void AddEye(MeshBuilder mesh, BodyShape body)
    {
        var (head, coat) = (body.Kind.Head, body.Kind.Coat);

        // A large eye sits further back, where the cheek is flat enough to hold it.
        var (place, row) = head.Hunter ? (BodyShape.Brow + 0.4f, 1.5f) : (BodyShape.Brow - (head.Eye * 2.4f), 2.1f);
        var (center, facing, radius) = (body.Surface(place, row), body.Facing(place, row), head.Eye * head.Depth);
        var ring = Color.Hex(coat.Eye ?? coat.Belly);
        if (head.Hunter)
        {
            mesh.FierceEye(center, facing, radius, ring);
        }
        else
        {
            var ahead = (body.Anatomy.OnHead(1, 0) - body.Anatomy.Poll).Normalized();
            mesh.GentleEye(center + (facing * radius * 0.18f), (facing + (ahead * EyeLean)).Normalized(), radius, ring,
                socket: Color.Hex(coat.Face ?? coat.Neck ?? coat.Main));
        }
    }

    private static void AddNosePad(MeshBuilder mesh, BodyShape body)
    {
        var (head, snout) = (body.Kind.Head, body.Hoops[BodyShape.Snout]);
        var width = head.Width * head.Muzzle.X * head.Nose;
        if (width > 0)
        {
            using var placed = mesh.At(Vector3.Lerp(snout.Top, snout.Bottom, 0.18f), new Vector3(head.Pitch, 0, 0));
            mesh.Ellipsoid(Vector3.Zero, new Vector3(1.1f, 0.8f, 0.9f) * width, Color.Hex(body.Kind.Coat.Nose), sides: 6, bands: 3);
        }
    }

    /// <summary>A slanted slit. Two round dots would be taken for the eyes.</summary>
    private static void AddNostril(MeshBuilder mesh, BodyShape body)
    {
        const float Snout = BodyShape.Snout;
        if (body.Kind.Head.Nose == 0)
        {
            var color = Crease(body.Kind.Coat);
            mesh.Blade(color, color, On(body, Snout + 0.1f, 1.7f), On(body, Snout + 0.45f, 1.3f), On(body, Snout + 0.8f, 2),
                On(body, Snout + 0.4f, 2.2f));
        }
    }

    /// <summary>A thin dark line along the edge between the muzzle and the chin.</summary>
    private static void AddMouth(MeshBuilder mesh, BodyShape body)
    {
        const float Row = 4, Thickness = 0.22f;
        float[] places = [BodyShape.Bridge + 0.1f, BodyShape.Lips, BodyShape.Snout, BodyShape.Snout + 0.95f];
        for (var i = 1; i < places.Length; i++)
        {
            mesh.Quad(On(body, places[i - 1], Row - (i == 1 ? 0 : Thickness)), On(body, places[i], Row - Thickness),
                On(body, places[i], Row), On(body, places[i - 1], Row), Crease(body.Kind.Coat));
        }
    }

    private static Color Crease(Coat coat) => Color.Lerp(Color.Hex(coat.Nose), Color.Hex(coat.Muzzle ?? coat.Main), 0.2f);

    private static Vector3 On(BodyShape body, float place, float row) => body.Surface(place, row) + (body.Facing(place, row) * 0.002f);

    private static void AddEar(MeshBuilder mesh, Anatomy anatomy)
    {
        var (ears, coat) = (anatomy.Kind.Ears, anatomy.Kind.Coat);
        var round = ears.Outline == Ears.Round;
        float[] heights = round ? [0, 0.58f, 0.88f, 1] : [0, 0.4f, 0.72f, 1];
        var turn = Rotations.Euler(-ears.Rake, 0, -ears.Splay) * Rotations.Euler(0, round ? RoundEarTurn : EarTurn, 0);
        var outer = coat.Ear ?? coat.Face ?? coat.Neck ?? coat.Main;
        mesh.Stretch([.. heights.Select(Section)], (_, face) => Color.Hex(face is 3 or 4 ? coat.InnerEar ?? coat.Belly : outer));

        Hoop Section(float height, int i)
        {
            var width = ears.Width * ears.Outline[i];
            return new Hoop(
                [.. EarSection.Select(corner =>
                    anatomy.EarRoot + turn.Rotate(new Vector3(corner.X * width, height * ears.Length, corner.Y * width)))],
                BoneWeight.Of(i == 0 ? WalkerBones.Head : WalkerBones.Ears));
        }
    }
}
