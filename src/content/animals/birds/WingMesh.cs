/*
 * Builds a wing on the shoulder and wrist that BirdBones gives, so that it bends where the
 * skeleton does. Add lays the padded edge first, then the inner feathers from shoulder to wrist
 * and the outer ones from wrist to knuckle. AddFeather also serves the tail; it leaves placement
 * and Skin to its caller.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Models a wing: a padded leading edge, and a row of flight feathers that fans out round the tip.</summary>
internal static class WingMesh
{
    private const int InnerFeathers = 5;
    private const int OuterFeathers = 7;

    /// <summary>Models the right wing; the left one is mirrored by the builder.</summary>
    public static void Add(MeshBuilder mesh, BirdKind kind, int side)
    {
        // The side chooses only the bones; the shape is the right wing's for both.
        var (span, chord, fingers) = kind.Wing;
        var (shoulder, wrist) = (BirdBones.Shoulder(kind), BirdBones.Wrist(kind));
        var knuckle = wrist + new Vector3(span * 0.24f, 0, -0.04f);
        var (arm, hand, colors) = (BirdBones.Arm(side), BirdBones.Hand(side), kind.Plumage);
        // The first section lies inside the body, which hides the joint, and the last shrinks to a
        // point.
        Hoop[] edge =
        [
            Section(shoulder with { X = shoulder.X * 0.4f }, chord * 0.72f, 0.06f, BoneWeight.Between(BirdBones.Body, arm, 0.5f)),
            Section(Vector3.Lerp(shoulder, wrist, 0.45f), chord * 0.64f, 0.05f, BoneWeight.Of(arm)),
            Section(wrist, chord * 0.62f, 0.042f, BoneWeight.Between(arm, hand, 0.5f)),
            Section(knuckle, chord * 0.4f, 0.028f, BoneWeight.Of(hand)),
            Section(knuckle + new Vector3(span * 0.14f, 0, -0.08f), 0, 0, BoneWeight.Of(hand)),
        ];
        // A section has five points: faces 0 to 2 run over the top from front to back, 3 and 4
        // return underneath.
        mesh.Stretch(edge, (_, face) => Color.Hex(face < 3 ? colors.Coverts : colors.Lining));

        for (var i = 0; i < InnerFeathers; i++)
        {
            var share = (i + 0.4f) / InnerFeathers;
            // The hand's share grows from -0.57 to 0.31 along the arm, so only the last two
            // feathers, at 0.09 and 0.31, lean towards the hand and soften the bend at the wrist.
            Feather(BoneWeight.Between(arm, hand, (share - 0.6f) * 1.1f), Vector3.Lerp(shoulder, wrist, share), 184 - (10 * share),
                chord * (0.82f + (0.14f * share)), span * 0.056f, colors.Band);
        }

        for (var i = 0; i < OuterFeathers; i++)
        {
            var share = i / (OuterFeathers - 1f);
            var length = Maths.Lerp(chord * 0.96f, span * Maths.Lerp(0.5f, 0.42f, fingers), share);
            // 180 degrees points straight back and 90 straight out. The fan opens from 170 at the
            // wrist to 108 at the tip, or to 88 with fully spread fingers.
            var heading = Maths.Lerp(170, Maths.Lerp(108, 88, fingers), share);
            Feather(BoneWeight.Between(arm, hand, 0.6f + (share * 2)), Vector3.Lerp(wrist, knuckle, share), heading, length,
                span * Maths.Lerp(0.062f, 0.05f, fingers * share), colors.Tips);
        }

        void Feather(BoneWeight skin, Vector3 root, float heading, float length, float width, uint color)
        {
            // Each lies a little askew, so that it overlaps its neighbour instead of flickering through it.
            using var placed = mesh.At(root - Side(0.08f, 0), new Vector3(0, heading, 7));
            mesh.Skin = skin;
            AddFeather(mesh, length, width, Color.Hex(color), Color.Lerp(Color.Hex(color), Color.Hex(colors.Lining), 0.4f), bars: null);
        }
    }

    /// <summary>A flat feather from the origin along +z.</summary>
    public static void AddFeather(MeshBuilder mesh, float length, float halfWidth, Color upper, Color under, Color? bars)
    {
        const float Shoulder = 0.86f;
        // With bars, five bands of 0.172 of the length fill the blade up to 0.86. Bands 1 and 3
        // and the tip take the bar's colour; without bars, one band and a darker tip do.
        var bands = bars is null ? 1 : 5;
        for (var band = 0; band < bands; band++)
        {
            var (from, to) = (Shoulder * band / bands, Shoulder * (band + 1) / bands);
            var bar = band % 2 == 1 ? bars : null;
            mesh.Blade(bar ?? upper, bar ?? under, Edge(from, -1), Edge(to, -1), Edge(to, 1), Edge(from, 1));
        }

        mesh.Blade(bars ?? upper.Shade(0.85f), bars ?? under.Shade(0.85f), Edge(Shoulder, -1), Side(length, 0), Edge(Shoulder, 1));

        Vector3 Edge(float along, int side) => new(side * halfWidth * Maths.Lerp(0.7f, 1.05f, along), 0, along * length);
    }

    private static Hoop Section(Vector3 front, float chord, float thickness, BoneWeight skin) => new(
        [
            front, front + Side(-chord * 0.25f, thickness), front + Side(-chord * 0.7f, thickness * 0.7f),
            front + Side(-chord, 0), front + Side(-chord * 0.5f, -thickness * 0.7f),
        ],
        skin);
}
