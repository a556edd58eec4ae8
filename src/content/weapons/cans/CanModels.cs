/*
 * Models the cans as a shared turned body with a food's own badge repeated round the label. Each
 * property passes its label colour and badge drawing to one builder method and keeps the lazy
 * mesh, and CanTemplates picks one by food to show on a thrown can.
 */
namespace Tarnvale.Content.Weapons;

/// <summary>The three food cans at their real size, upright and centred on the origin.</summary>
public static class CanModels
{
    private const float Radius = 3.9f;

    public static Lazy<Mesh> Fish { get; } = Can(Color.Hex(0x45B8E8), badge =>
    {
        badge.Ellipsoid(new Vector3(-0.5f, 0, 0), new Vector3(1.7f, 1, 0.5f), Color.Hex(0x1F6F9E));
        badge.Tube(new Vector3(0.8f, 0, 0), new Vector3(2.1f, 0, -0.3f), 0.1f, 1, 4, Color.Hex(0x1F6F9E));
    });

    public static Lazy<Mesh> Vegetables { get; } = Can(Color.Hex(0x6FB544), badge =>
    {
        badge.Tube(new Vector3(-1.4f, -1.4f, 0), new Vector3(0.6f, 0.6f, 0), 0.1f, 0.8f, 6, Finish.Orange);
        badge.Tube(new Vector3(0.6f, 0.6f, 0), new Vector3(1.4f, 1.4f, 0), 0.2f, 0.7f, 5, Color.Hex(0x3C7F2C));
    });

    public static Lazy<Mesh> Mutton { get; } = Can(Color.Hex(0xE69945), badge =>
    {
        badge.Ellipsoid(new Vector3(-0.5f, 0.3f, 0), new Vector3(1.4f, 1.2f, 0.6f), Finish.Cherry);
        badge.Rod(Color.White, 0.4f, new Vector3(0.3f, -0.3f, 0), new Vector3(1.6f, -1.3f, 0));
    });

    /// <summary>
    /// A food without a case of its own gets the mutton can.
    /// </summary>
    public static Lazy<Mesh> Of(MyEnemyData.Food food) => food switch
    {
        MyEnemyData.Food.can_fish => Fish,
        MyEnemyData.Food.can_vegetables => Vegetables,
        _ => Mutton,
    };

    private static Lazy<Mesh> Can(Color label, Action<MeshBuilder> badge) => Shapes.Model(can =>
    {
        // The tilt covers only the turned parts. It must end before the badges, which are spaced
        // by turning about the upright axis.
        using (can.At(default, new Vector3(-90, 0, 0)))
        {
            // Layers are told apart by radius: metal wall 3.8, label 3.9, pale band 3.95, rims
            // 4.1.
            can.Turned(Finish.Nickel, 0, (-5, Radius + 0.2f), (-4.2f, Radius + 0.2f), (-4.2f, Radius - 0.1f), (4.2f, Radius - 0.1f),
                    (4.2f, Radius + 0.2f), (5, Radius + 0.2f), (5, Radius - 0.4f), (4.6f, Radius - 0.5f))
                .Turned(label, 0, (-4, Radius), (4, Radius))
                .Turned(Color.Hex(0xF3E7CB), 0, (-1.9f, Radius + 0.05f), (1.9f, Radius + 0.05f))
                .Turned(Finish.Brass, 1.4f, (4.6f, 1.1f), (4.9f, 1.1f));
        }

        for (var side = 0; side < 3; side++)
        {
            // Turned first, then pushed out along the turned z, so the three badges sit 120
            // degrees apart, centred just under the label's surface.
            using var around = can.At(default, new Vector3(0, side * 120, 0));
            using var onLabel = can.At(new Vector3(0, 0, Radius - 0.1f));
            badge(can);
        }
    });
}
