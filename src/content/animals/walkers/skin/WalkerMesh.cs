/*
 * Assembles one mesh from an Anatomy: body, tail, two pairs of legs, face, then the features that
 * the kind lists. The parts share a single MeshBuilder, which is turned into the mesh only after
 * the last feature has drawn on it.
 */
using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Models a walking animal from its description.</summary>
internal static class WalkerMesh
{
    private const float StripeWidth = 0.076f;
    private const int TailSides = 5;

    public static Mesh Build(Anatomy anatomy)
    {
        var mesh = new MeshBuilder { Variation = 0.022f };
        var body = new BodyShape(anatomy);
        AddBody(mesh, body);
        AddTail(mesh, anatomy);
        mesh.BothSides(side =>
        {
            LegMesh.Add(mesh, anatomy, side);
            LegMesh.Add(mesh, anatomy, side + 2);
        });
        FaceMesh.Add(mesh, body);
        foreach (var feature in anatomy.Kind.Features)
        {
            // Set afresh each time, since a feature that changes mesh.Skin would otherwise pass
            // its bone on to the next.
            mesh.Skin = BoneWeight.Of(WalkerBones.Head);
            feature(mesh, body);
        }

        return mesh.Build();
    }

    private static void AddBody(MeshBuilder mesh, BodyShape body)
    {
        var stripes = body.Kind.Coat.Stripes;
        var colors = Markings.OfBody(body.Kind.Coat, body.Kind.Head.Hunter);
        mesh.StretchStriped(body.Hoops, stripes is null ? float.MaxValue : StripeWidth, (span, face, onStripe) =>
        {
            var row = Hoop.RowOf(face);
            var striped = onStripe && span < BodyShape.Brow && (row < Hoop.Rows - 1 || span >= BodyShape.Withers);
            // Odd bands arrive as onStripe even on a plain coat; the null stripes then fall
            // through to the table. That table has 18 spans, so the body may have at most 19
            // hoops.
            return Color.Hex((striped ? stripes : null) ?? colors[span][row]);
        });
    }

    private static void AddTail(MeshBuilder mesh, Anatomy anatomy)
    {
        var (tail, coat) = (anatomy.Kind.Tail, anatomy.Kind.Coat);
        var spans = tail.Outline.Length - 1;
        List<Vector3> path = [anatomy.TailRoot];
        // The outline needs three values or more: with two, the curl divides 0 by 0. Five give
        // four spans, with 0, 1/9, 4/9 and all of the curl.
        for (var i = 0; i < spans; i++)
        {
            // It leaves the rump flatter than it hangs, and only its far half curls.
            var droop = (tail.Droop * (i == 0 ? 0.55f : 1)) - (tail.Curl * MathF.Pow(i / (spans - 1f), 2));
            var length = tail.Length / spans * (tail.Outline[i] > 0.8f && i == spans - 1 ? 0.6f : 1);
            path.Add(path[^1] + Rotations.Euler(-droop, 0, 0).Rotate(Side(-length, 0)));
        }

        var hoops = Along(path, i => tail.Radius * tail.Outline[i], TailSides, BoneWeight.Of(WalkerBones.Tail));
        // The root is tied to the body so that it stays attached when the tail bone turns.
        hoops[0] = hoops[0] with { Skin = BoneWeight.Of(WalkerBones.Body) };
        mesh.Stretch(hoops, (span, _) => Color.Hex((span >= spans - 2 ? coat.TailTip : null) ?? coat.Tail ?? coat.Main));
    }
}
