using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Manes, beards, humps and spots. Their places count along the sections of a <see cref="BodyShape"/>.</summary>
internal static class Fur
{
    /// <summary>A collar of locks that starts on the skin at one place and stands off it at another, further back.</summary>
    /// <param name="puff">How much wider than the body it ends.</param>
    /// <param name="under">The colour of its lower part, where that differs.</param>
    public static Feature Ruff(uint color, float from, float to, float puff, uint? under = null) => (mesh, body) =>
    {
        var (start, end) = (body.At(from), body.At(to));
        var (swell, notches, tips) = (start.Towards(end, 0.4f).Scaled(puff), start.Towards(end, 0.72f).Scaled(puff),
            end.Scaled(puff * 1.04f));
        mesh.Stretch([start.Scaled(0.98f), swell, Fringe(tips, notches), start.Towards(end, 0.7f).Scaled(0.9f)], (span, face) =>
            Color.Hex(Hoop.RowOf(face) >= 4 ? under ?? color : color).Shade(span == 2 ? 0.8f : 1));
    };

    /// <summary>A wreath of pointed locks that stands out around the face.</summary>
    /// <param name="reach">How much wider than the head its tips are.</param>
    public static Feature Mane(uint color, float place, float reach) => (mesh, body) =>
    {
        var head = body.At(place);
        var root = head with
        {
            Points = [.. head.Points.SelectMany((point, i) => (Vector3[])[point, (point + head.Points[(i + 1) % head.Points.Length]) / 2])],
        };
        var back = body.Anatomy.Poll - body.Anatomy.OnHead(1, 0);
        var (notches, tips) = (root.Scaled(reach * 0.88f).Moved(back * 0.1f), root.Scaled(reach).Moved(back * 0.2f));
        mesh.Stretch([root.Scaled(0.96f), Fringe(tips, notches), root.Moved(back * 0.7f)],
            (span, _) => Color.Hex(color).Shade(span == 0 ? 1 : 0.85f));
    };

    /// <summary>A cap of wool between the ears.</summary>
    public static Feature Topknot(uint color, float place, Vector3 radii) => (mesh, body) =>
        mesh.Ellipsoid(body.At(place).Top - Side(0, radii.Y * 0.35f), radii, Color.Hex(color), sides: 7, bands: 4);

    /// <summary>Thin lines that run down the face and meet towards the muzzle.</summary>
    public static Feature FaceStripes(uint color) => (mesh, body) => mesh.BothSides(_ =>
    {
        const float Width = 0.42f;
        foreach (var row in (float[])[0.2f, 1.05f, 3.05f, 4.05f])
        {
            for (var place = BodyShape.Cheek; place < BodyShape.Bridge; place++)
            {
                mesh.Quad(On(place, row), On(place + 1, row), On(place + 1, row + Width), On(place, row + Width), Color.Hex(color));
            }
        }

        Vector3 On(float place, float row) => body.Surface(place, row) + (body.Facing(place, row) * 0.004f);
    });

    /// <summary>Hair that stands up along the spine, in locks of two alternating colours.</summary>
    /// <param name="ragged">How deeply the locks are parted, from 0 to 1.</param>
    public static Feature Crest(uint color, uint other, float from, float to, float height, int locks, float ragged) => (mesh, body) =>
        mesh.Stretch([.. Enumerable.Range(0, locks + 1).Select(i =>
        {
            var hoop = body.At(Maths.Lerp(from, to, (float)i / locks));
            var up = (hoop.Top - hoop.Bottom).Normalized();
            var rise = i == 0 || i == locks ? 0 : height * MathF.Pow(MathF.Sin(MathF.PI * i / locks), 0.4f) * (1 - (ragged * (i % 2)));
            var (foot, across) = (hoop.Top - (up * 0.015f), Vector3.UnitX * (height * 0.35f));
            var sweep = Side(-rise * ragged * 2, 0);
            return hoop with { Points = [foot - across, hoop.Top + (up * rise) + sweep, foot + across] };
        })], (span, _) => Color.Hex(span % 2 == 0 ? color : other));

    /// <summary>A tuft that hangs from the chin or the throat.</summary>
    public static Feature Beard(uint color, float place, float length, float radius) => (mesh, body) =>
    {
        var hoop = body.At(place);
        mesh.Skin = hoop.Skin;
        mesh.Taper([hoop.Bottom + Side(0, radius), hoop.Bottom + Side(0, -length * 0.45f), hoop.Bottom + Side(-length * 0.2f, -length)],
            radius, sides: 5, _ => Color.Hex(color));
    };

    /// <summary>A mound on the back, with a cap of another colour.</summary>
    public static Feature Hump(uint color, uint cap, float place, float height, float halfLength) => (mesh, body) =>
    {
        (float Rise, float Girth)[] outline = [(-0.7f, 1.3f), (0.05f, 1.02f), (0.55f, 0.74f), (0.88f, 0.42f), (1.02f, 0)];
        var hoop = body.At(place);
        var radii = new Vector2(body.Kind.Torso.Chest * 0.78f, halfLength);
        mesh.Stretch(
            [.. outline.Select(level =>
                new Hoop(Solids.Ring(hoop.Top + Side(0, level.Rise * height), Vector3.UnitY, radii * level.Girth, 8), hoop.Skin))],
            (span, _) => Color.Hex(span >= 2 ? cap : color));
    };

    /// <summary>The folded thighs of an animal that sits on its heels.</summary>
    public static Feature RoundHaunches(Vector3 radii) => (mesh, body) => mesh.BothSides(side =>
    {
        var hip = body.Anatomy.Hind.Root;
        mesh.Skin = BoneWeight.Between(WalkerBones.Body, WalkerBones.OfLeg(2 + side), 0.7f);
        mesh.Ellipsoid(new Vector3(hip.X * 1.05f, radii.Y * 1.18f, hip.Z + (radii.Z * 0.36f)), radii, Color.Hex(body.Kind.Coat.Main),
            sides: 8, bands: 5);
    });

    /// <summary>Rows of small dapples along the upper flanks.</summary>
    public static Feature Spots(uint color) => (mesh, body) => mesh.BothSides(_ =>
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            var (place, row) = (2.6f + (i * 0.29f), (i % 3) switch { 0 => 0.7f, 1 => 1.65f, _ => 1.3f });
            var facing = body.Facing(place, row);
            mesh.Skin = body.At(place).Skin;
            mesh.Stud(body.Surface(place, row) + (facing * 0.004f), facing, new Vector2(0.017f, 0.013f), 0.002f, Color.Hex(color), sides: 4);
        }
    });

    private static Hoop Fringe(Hoop tips, Hoop notches) =>
        tips with { Points = [.. tips.Points.Select((tip, i) => i % 2 == 0 ? tip : notches.Points[i])] };
}
