namespace Tarnvale.Content.Maps;

/// <summary>The irregular shapes that things of nature are put together from. Their ends are left open, to spare triangles.</summary>
internal static class Forms
{
    private static readonly Vector3[][] CoarseBall = Icosahedron();
    private static readonly Vector3[][] FineBall = [.. CoarseBall.SelectMany(Quartered)];

    /// <summary>A ball with dents, of 20 faces or when fine 80, painted by position. Nothing of it sinks below a floor.</summary>
    public static void Lump(
        this MeshBuilder mesh, Vector3 center, Vector3 radii, Dice dice, Func<Vector3, Color> paint, bool fine = false, float floor = float.MinValue)
    {
        var seed = dice.Range(0, int.MaxValue);
        var turn = Rotations.Euler(dice.InsideSphere() * 180);
        foreach (var face in fine ? FineBall : CoarseBall)
        {
            mesh.Triangle(Dented(face[0]), Dented(face[1]), Dented(face[2]));
        }

        Corner Dented(Vector3 unit)
        {
            var dent = Noise.Hash((int)(unit.X * 50), (int)(unit.Y * 50), seed + (int)(unit.Z * 50));
            var point = center + (turn.Rotate(unit) * radii * (1 + (dent * (fine ? 0.09f : 0.16f))));
            point.Y = MathF.Max(point.Y, floor);
            return new Corner(point, paint(point));
        }
    }

    /// <summary>A level loop of points, every second one drawn in by a notch.</summary>
    public static Vector3[] Hoop(Vector3 center, float radius, int sides, float notch = 0, float turn = 0)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            points[i] = center + Clearing.Spot(turn + (i * 360f / sides), radius * (1 - (i % 2 * notch))).AtHeight(i % 2 * notch * radius * 0.6f);
        }

        return points;
    }

    /// <summary>The wall between two loops, with a colour at each.</summary>
    public static void Wall(this MeshBuilder mesh, Vector3[] low, Vector3[] high, Color lowColor, Color highColor)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            mesh.Quad(new Corner(low[i], lowColor), new(low[next], lowColor), new(high[next], highColor), new(high[i], highColor));
        }
    }

    /// <summary>A bent, tapering stem through joints, coloured from 0 at its first to 1 at its last.</summary>
    public static void Limb(this MeshBuilder mesh, int sides, Ramp colors, params (Vector3 At, float Radius)[] joints)
    {
        var facing = Rotations.LookAlong(joints[1].At - joints[0].At);
        Vector3[]? before = null;
        for (var i = 0; i < joints.Length; i++)
        {
            // Each ring is turned from the one before by the shortest way, so that an upright stem does not twist.
            var way = (joints[Math.Min(i + 1, joints.Length - 1)].At - joints[Math.Max(i - 1, 0)].At).Normalized();
            var was = facing.Rotate(Vector3.UnitZ);
            facing = Quaternion.Normalize(new Quaternion(Vector3.Cross(was, way), 1 + Vector3.Dot(was, way))) * facing;
            var (at, turned) = (joints[i].At, facing);
            var ring = Array.ConvertAll(
                Solids.Ring(Vector3.Zero, Vector3.UnitZ, new Vector2(joints[i].Radius), sides), point => at + turned.Rotate(point));
            if (before is not null)
            {
                mesh.Wall(before, ring, colors.At((i - 1f) / (joints.Length - 1)), colors.At((float)i / (joints.Length - 1)));
            }

            before = ring;
        }
    }

    /// <summary>Paints by height, with 0 of the ramp at one and 1 at another.</summary>
    public static Func<Vector3, Color> Between(this Ramp colors, float bottom, float top) =>
        point => colors.At((point.Y - bottom) / (top - bottom));

    private static Vector3[][] Icosahedron()
    {
        var waist = Enumerable.Range(0, 10).Select(i => Maths.Direction(i * 36).AtHeight(i % 2 == 0 ? 0.5f : -0.5f).Normalized()).ToArray();
        return
        [
            .. Enumerable.Range(0, 10).SelectMany(i =>
            {
                Vector3 first = waist[i], between = waist[(i + 1) % 10], last = waist[(i + 2) % 10];
                return i % 2 == 0
                    ? new Vector3[][] { [first, between, last], [first, last, Vector3.UnitY] }
                    : [[first, last, between], [last, first, -Vector3.UnitY]];
            }),
        ];
    }

    private static Vector3[][] Quartered(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return [[a, ab, ca], [ab, b, bc], [ca, bc, c], [ab, bc, ca]];
    }
}
