namespace Tarnvale.Content.Animals;

/// <summary>Eyes, as layers of low domes on the right side of a face.</summary>
internal static class Eyes
{
    private static readonly Color Dark = Color.Hex(0x17110E);

    /// <summary>From the inner corner over the lid to the outer one, and back.</summary>
    private static readonly Vector2[] Soft = [new(-1.35f, -0.2f), new(-0.7f, 0.8f), new(0.55f, 0.9f), new(1.35f, 0.1f),
        new(0.65f, -0.8f), new(-0.5f, -0.85f)];

    private static readonly Vector2[] Fierce =
        [new(-1.4f, -0.55f), new(-0.75f, 0.4f), new(0.6f, 0.85f), new(1.6f, 0.65f), new(0.8f, -0.6f), new(-0.3f, -0.85f)];

    /// <summary>A large dark eye in a paler ring.</summary>
    public static void GentleEye(this MeshBuilder mesh, Vector3 center, Vector3 facing, float radius, Color ring, Color socket)
    {
        using var placed = mesh.At(center, Rotations.LookAlong(facing).ToEuler(), new Vector3(radius));
        Dome(mesh, Soft, 1.22f, -0.04f, 0.25f, ring);

        // A stalk into the skull, or the corner of the far eye would hang in the air beside a narrow face.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, -1)))
        {
            Dome(mesh, Soft, 1.22f, 0.04f, 3, socket);
        }

        Dome(mesh, Soft, 1, 0.1f, 0.6f, Dark);
        Glint(mesh);
    }

    /// <summary>A slanted, dark-rimmed eye with a coloured iris.</summary>
    public static void FierceEye(this MeshBuilder mesh, Vector3 center, Vector3 facing, float radius, Color iris)
    {
        using var placed = mesh.At(center, Rotations.LookAlong(facing).ToEuler(), new Vector3(radius));
        Dome(mesh, Fierce, 1.2f, 0.12f, 0.25f, Dark);
        Dome(mesh, Fierce, 0.85f, 0.24f, 0.4f, iris);
        mesh.Stud(new Vector3(0, 0.08f, 0.38f), Vector3.UnitZ, new Vector2(0.5f, 0.58f), 0.15f, Dark);
        Glint(mesh);
    }

    /// <summary>A bird's stare: a black pupil in a bright, dark-rimmed disc.</summary>
    public static void RoundEye(this MeshBuilder mesh, Vector3 center, Vector3 facing, float radius, Color iris)
    {
        const int Sides = 8;
        using var placed = mesh.At(center, Rotations.LookAlong(facing).ToEuler(), new Vector3(radius));
        mesh.Stud(Vector3.UnitZ * 0.12f, Vector3.UnitZ, new Vector2(1.2f), 0.12f, Dark, Sides);
        mesh.Stud(Vector3.UnitZ * 0.24f, Vector3.UnitZ, Vector2.One, 0.14f, iris, Sides);
        mesh.Stud(Vector3.UnitZ * 0.38f, Vector3.UnitZ, new Vector2(0.6f), 0.15f, Dark, Sides);
        Glint(mesh);
    }

    private static void Glint(MeshBuilder mesh) =>
        mesh.Stud(new Vector3(0.22f, 0.32f, 0.56f), Vector3.UnitZ, new Vector2(0.24f), 0, Color.White, sides: 3);

    private static void Dome(MeshBuilder mesh, Vector2[] outline, float size, float rim, float peak, Color color)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            mesh.Triangle(Vector3.UnitZ * peak, new Vector3(outline[(i + 1) % outline.Length] * size, rim),
                new Vector3(outline[i] * size, rim), color);
        }
    }
}
