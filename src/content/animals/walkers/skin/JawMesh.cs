/*
 * Builds a lower jaw by stretching a skin over five sections hung from the underside of the head,
 * then adds an upper and a lower fang on each side. The rear section is weighted to the head and
 * the rest to the jaw bone, so the hinge end stays put while the front swings. The hoops come
 * first because the lower fangs stand on their rim.
 */
namespace Tarnvale.Content.Animals;

/// <summary>Models a hunter's lower jaw, and the fangs that show when it drops.</summary>
internal static class JawMesh
{
    /// <summary>The share of the muzzle's depth that belongs to the jaw.</summary>
    public const float Share = 0.26f;

    public const uint Gums = 0x8A3438;

    private static readonly Color Ivory = Color.Hex(0xFFFAEA);

    /// <summary>Outwards and down. The first face is the floor of the mouth.</summary>
    private static readonly Vector2[] Outline = [new(-0.75f, 0), new(0.75f, 0), new(1, 0.4f), new(0.6f, 1), new(-0.6f, 1), new(-1, 0.4f)];

    public static void Add(MeshBuilder mesh, BodyShape body)
    {
        var (head, coat) = (body.Kind.Head, body.Kind.Coat);
        var down = (body.Anatomy.OnHead(0, 1) - body.Anatomy.Poll) * head.Muzzle.Y;
        var width = head.Width * head.Muzzle.X;
        Hoop[] hoops =
        [
            Section(BodyShape.Cheek, 1.25f, -0.1f) with { Skin = BoneWeight.Of(WalkerBones.Head) },
            Section(BodyShape.Brow + 0.2f, 1.05f, 0.02f),
            Section(BodyShape.Bridge, 0.82f, Share * 0.75f),
            Section(BodyShape.Lips, 0.7f, Share * 0.95f),
            Section(BodyShape.Snout - 0.15f, 0.5f, Share * 0.75f),
        ];
        var chin = Color.Hex(coat.Chin ?? coat.Muzzle ?? coat.Face ?? coat.Main);
        var cheek = Color.Hex(coat.Cheek ?? coat.Face ?? coat.Main);
        // The added hoop of zero size closes the front. Spans 0 to 3 get a gum-coloured floor;
        // span 4 is that closing tip and keeps the chin's colour.
        mesh.Stretch([.. hoops, hoops[^1].Scaled(0)], (span, face) =>
            face == 0 && span < hoops.Length - 1 ? Color.Hex(Gums) : span < 2 ? cheek : chin);
        mesh.BothSides(_ =>
        {
            // Ends 0.24 muzzle depths below the lip, just short of the jaw's floor there at 0.26 *
            // 0.95 = 0.247.
            Fang(WalkerBones.Head, body.At(BodyShape.Lips).Bottom + (Vector3.UnitX * width * 0.45f) - (down * 0.1f), down * 0.34f);
            Fang(WalkerBones.Jaw, Vector3.Lerp(hoops[^2].Points[1], hoops[^1].Points[1], 0.5f) * new Vector3(0.8f, 1, 1), down * -0.26f);
        });

        Hoop Section(float place, float widthShare, float drop)
        {
            // Starts inside the head so that no gap shows; the 0.16 added back below leaves the
            // lowest corners at exactly drop.
            var top = body.At(place).Bottom - (down * 0.16f);
            return new Hoop(
                [.. Outline.Select(corner => top + (Vector3.UnitX * (corner.X * width * widthShare)) + (down * (corner.Y * (drop + 0.16f))))],
                BoneWeight.Of(WalkerBones.Jaw));
        }

        void Fang(int bone, Vector3 root, Vector3 length)
        {
            mesh.Skin = BoneWeight.Of(bone);
            mesh.Taper([root, root + length], width * 0.2f, sides: 3, _ => Ivory);
        }
    }
}
