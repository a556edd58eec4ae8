using static Tarnvale.Content.Weapons.Finish;

namespace Tarnvale.Content.Weapons;

/// <summary>Scopes, dot sights and beads. The eye looks through all of them at the same height.</summary>
internal static class Sights
{
    /// <summary>The line of sight above the bore.</summary>
    public const float Height = 6.2f;

    /// <summary>Where a scope ends and a dot sight stands.</summary>
    public const float Eyepiece = -9;

    /// <param name="to">Where its front lens is.</param>
    /// <param name="bell">The radius of its front lens.</param>
    public static MeshBuilder Scope(this MeshBuilder gun, Color color, float to, float bell, Color trim)
    {
        gun.Turned(color, Height, (Eyepiece, 2.2f), (-3.5f, 2.2f), (-1, 1.45f), (to - 12, 1.45f), (to - 7, bell), (to, bell))
            .Turned(Rubber, Height, (Eyepiece - 0.8f, 2.2f), (Eyepiece, 2.4f), (Eyepiece + 1.2f, 2.4f))
            .Rings(trim, Height, 2.32f, -5, -3.6f, 1).Rings(trim, Height, bell + 0.14f, to - 1.6f, to, 1)
            .Lens(Eyepiece - 0.8f, -1, 1.8f).Lens(to, 1, bell - 0.35f)
            .Mounts(Polymer, 1.85f)
            .Pin(color, 6, Height, 1.25f, 5.4f).Pin(trim, 6, Height, 0.85f, 5.9f);
        gun.Tube(new Vector3(0, Height, 6), new Vector3(0, Height + 2.8f, 6), 1.25f, 1.25f, 8, color);
        gun.Tube(new Vector3(0, Height, 6), new Vector3(0, Height + 3.1f, 6), 0.85f, 0.85f, 8, trim);
        return gun;
    }

    /// <summary>A long, thin tube of the old kind.</summary>
    public static MeshBuilder Spyglass(this MeshBuilder gun, Color color, float to) => gun
        .Turned(color, Height, (Eyepiece, 1.7f), (-5, 1.7f), (-4, 1.1f), (to - 6, 1.1f), (to - 5, 1.6f), (to, 1.6f))
        .Turned(Leather, Height, (14, 1.3f), (to - 10, 1.3f))
        .Lens(Eyepiece, -1, 1.35f).Lens(to, 1, 1.25f)
        .Mounts(Blued, 1.45f);

    /// <summary>A thin hoop on a pedestal, in which the red dot floats.</summary>
    public static MeshBuilder Hoop(this MeshBuilder gun, Color color, Color trim)
    {
        const int Sides = 12;
        const float Radius = 2.3f;
        gun.Bar(color, (-2.5f, 2, 3.1f, 2.4f), (0, 2, Height - Radius, 2.6f), (3, 2, Height - Radius, 2.6f)).Pin(trim, 1.2f, 3.1f, 0.55f, 3.3f);
        for (var i = 0; i < Sides; i++)
        {
            using var turned = gun.At(new Vector3(0, Height, 1.5f), new Vector3(0, 0, 360f * i / Sides));
            gun.Box(new Vector3(0, Radius, 0), new Vector3(1.32f, 0.3f, 2), color);
        }

        return gun;
    }

    /// <summary>A rib along the barrel with a brass bead at its end.</summary>
    public static MeshBuilder Bead(this MeshBuilder gun, float from, float to)
    {
        gun.Bar(Polymer, (from, 1.7f, 2.1f, 0.9f), (to, 1.7f, 2.1f, 0.9f)).Slots(Polymer, from, to, 9, 1.2f, new(0.6f, 1.2f, 2.4f));
        gun.Ellipsoid(new Vector3(0, 2.5f, to - 1), new Vector3(0.5f), Brass);
        return gun;
    }

    private static MeshBuilder Mounts(this MeshBuilder gun, Color color, float radius) => gun
        .Slots(color, -4, 16, 2, 3.2f, new(1.8f, 3.6f, 1.6f))
        .Turned(color, Height, (0.2f, radius), (1.8f, radius)).Turned(color, Height, (10.2f, radius), (11.8f, radius));

    /// <summary>A shallow dome, deep blue at its rim and bright where the sky catches it.</summary>
    private static MeshBuilder Lens(this MeshBuilder gun, float z, int facing, float radius)
    {
        var axis = Vector3.UnitZ * facing;
        var middle = new Vector3(0, Height, z) + (axis * 0.05f);
        var rim = Solids.Ring(middle, axis, new Vector2(radius), 10);
        var glint = new Corner(middle + new Vector3(-0.3f * radius, 0.35f * radius, 0.3f * facing), Glass.Shade(1.3f));
        for (var i = 0; i < rim.Length; i++)
        {
            gun.Triangle(glint, new Corner(rim[i], Petrol.Shade(0.6f)), new Corner(rim[(i + 1) % rim.Length], Petrol.Shade(0.6f)));
        }

        return gun;
    }
}
