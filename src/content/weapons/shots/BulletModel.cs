/*
 * Describes two meshes on the same axis, nose towards +z: the slug, and a vapour trail that runs
 * from z = -5 back to -51. Both are built on first use and share Radius, so the trail begins at
 * the slug's skin. Neither moves by itself.
 */
namespace Tarnvale.Content.Weapons;

/// <summary>The bullet of bullet time, far larger than life, with its middle at the origin.</summary>
internal static class BulletModel
{
    private const int Grooves = 5;
    private const float Radius = 2.3f;

    private static readonly Color Copper = Color.Hex(0xE58A4B);
    private static readonly Color Bright = Color.Hex(0xFFD060);

    public static Lazy<Mesh> Mesh { get; } = Shapes.Model(slug =>
    {
        slug.Variation = 0.09f;
        slug.Turned(Bright, 0, (-8, 1.6f), (-5.5f, Radius), (1, Radius), (4, 2))
            .Turned(Copper, 0, (4, 2), (7, 1.2f), (9.5f, 0.1f))
            .Turned(Copper.Shade(0.7f), 0, (-8.1f, 1.1f), (-7.9f, 1.1f))
            .Rings(Copper, 0, Radius + 0.06f, 0.4f, 1.2f, 1);

        // The rifling's marks are what shows the spin.
        for (var i = 0; i < Grooves; i++)
        {
            // Turn about the axis first, then step outwards and slant; the other way round, all
            // five marks would pile up in one place. The single leather mark makes a whole turn
            // visible, since five equal ones would look the same every 72 degrees.
            using var around = slug.At(default, new Vector3(0, 0, 360f * i / Grooves));
            using var slanted = slug.At(new Vector3(0, Radius - 0.2f, -2.6f), new Vector3(0, 10, 0));
            slug.Box(default, new Vector3(0.5f, 0.4f, 5.4f), i == 0 ? Finish.Leather : Copper.Shade(0.8f));
        }
    });

    /// <summary>Corkscrews of vapour that widen and fade behind it.</summary>
    public static Lazy<Mesh> Vapour { get; } = Shapes.Model(air =>
    {
        const int Strands = 2;
        const int Steps = 48;
        for (var strand = 0; strand < Strands; strand++)
        {
            for (var step = 0; step < Steps; step++)
            {
                air.Quad(Edge(step, 0), Edge(step + 1, 0), Edge(step + 1, 1), Edge(step, 1));
            }

            Corner Edge(int step, int trailing)
            {
                var along = (float)step / Steps;
                var around = Maths.Direction((along * 900) + (360f * strand / Strands)) * (Radius + (along * 3.5f));
                // Fades in over the first twentieth, out towards the tail, and to nothing at the
                // trailing edge. Step 12 of 48 has 0.75 * 0.75 = 0.56 on its leading edge.
                var alpha = 0.75f * (1 - along) * (1 - trailing) * Maths.InverseLerp(0, 0.05f, along);
                return new Corner(new Vector3(around, -5 - (along * 42) - (trailing * 4)), Color.White.WithAlpha(alpha));
            }
        }
    });
}
