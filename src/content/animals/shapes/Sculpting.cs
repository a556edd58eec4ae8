namespace Tarnvale.Content.Animals;

/// <summary>The strokes that animals are modelled with.</summary>
internal static class Sculpting
{
    /// <summary>A point of the plane that the animal is symmetric about.</summary>
    public static Vector3 Side(float z, float y) => new(0, y, z);

    /// <summary>Models something on the right, and again mirrored on the left.</summary>
    /// <param name="model">Is given 0 for the right and 1 for the left.</param>
    public static void BothSides(this MeshBuilder mesh, Action<int> model)
    {
        model(0);
        using (mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
        {
            model(1);
        }
    }

    /// <summary>An open-ended skin through hoops, facing outwards whichever way round they go.</summary>
    /// <param name="paint">The colour of a face, by its span between two hoops and its place around them.</param>
    public static void Stretch(this MeshBuilder mesh, IReadOnlyList<Hoop> hoops, Func<int, int, Color> paint)
    {
        var insideOut = IsInsideOut(hoops);
        for (var span = 0; span < hoops.Count - 1; span++)
        {
            var (back, front) = insideOut ? (hoops[span + 1], hoops[span]) : (hoops[span], hoops[span + 1]);
            for (var face = 0; face < back.Points.Length; face++)
            {
                var color = paint(span, face);
                mesh.Facet(back.Corner(face, color), back.Corner(face + 1, color), front.Corner(face + 1, color), front.Corner(face, color));
            }
        }
    }

    /// <summary>Round hoops along a path, which do not twist where it bends.</summary>
    public static Hoop[] Along(IReadOnlyList<Vector3> path, Func<int, float> radius, int sides, BoneWeight skin)
    {
        var hoops = new Hoop[path.Count];
        var across = MathF.Abs((path[1] - path[0]).Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Count; i++)
        {
            var ahead = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            var up = Vector3.Cross(ahead, across).Normalized();
            across = Vector3.Cross(up, ahead);
            hoops[i] = new Hoop(new Vector3[sides], skin);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                hoops[i].Points[side] = path[i] + (((up * cos) + (across * sin)) * radius(i));
            }
        }

        return hoops;
    }

    /// <summary>A horn, a tine or a claw: it narrows along a path to a point.</summary>
    public static void Taper(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, int sides, Func<int, Color> paint) =>
        mesh.Stretch(Along(path, i => radius * MathF.Pow(1 - (i / (path.Count - 1f)), 0.55f), sides, mesh.Skin), (span, _) => paint(span));

    /// <summary>A flat shape, seen from both sides, fanned out from its first corner. Its corners go clockwise seen from its face.</summary>
    public static void Blade(this MeshBuilder mesh, Color face, Color reverse, params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            mesh.Triangle(corners[0], corners[i - 1], corners[i], face);
            mesh.Triangle(corners[0], corners[i], corners[i - 1], reverse);
        }
    }

    /// <summary>A low dome on the skin: an eye's parts, a nostril, a spot.</summary>
    public static void Stud(this MeshBuilder mesh, Vector3 center, Vector3 facing, Vector2 radii, float height, Color color, int sides = 6)
    {
        var rim = Solids.Ring(center, facing, radii, sides);
        for (var i = 0; i < sides; i++)
        {
            mesh.Triangle(center + (facing.Normalized() * height), rim[i], rim[(i + 1) % sides], color);
        }
    }

    /// <summary>Two triangles, folded along the diagonal that bulges outwards, which keeps a body plump and its halves alike.</summary>
    private static void Facet(this MeshBuilder mesh, Corner a, Corner b, Corner c, Corner d)
    {
        if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), d.Position - a.Position) > 0)
        {
            (a, b, c, d) = (b, c, d, a);
        }

        mesh.Triangle(a, b, c);
        mesh.Triangle(a, c, d);
    }

    private static bool IsInsideOut(IReadOnlyList<Hoop> hoops)
    {
        var volume = 0f;
        for (var span = 0; span < hoops.Count - 1; span++)
        {
            var middle = (hoops[span].Center + hoops[span + 1].Center) / 2;
            Vector3[] back = hoops[span].Points, front = hoops[span + 1].Points;
            for (var i = 0; i < back.Length; i++)
            {
                var next = (i + 1) % back.Length;
                volume += Vector3.Dot(Vector3.Cross(front[next] - back[i], front[i] - back[next]), back[i] + front[next] - (2 * middle));
            }
        }

        return volume < 0;
    }
}
