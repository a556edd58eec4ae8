namespace Tarnvale.Content.Maps;

/// <summary>Stone and earth, from pebbles to an arch.</summary>
internal static class Rocks
{
    private static readonly Ramp Sandstone = new(
        (0, 0xA8502E), (0.2f, 0xC8683A), (0.32f, 0xE8A468), (0.42f, 0xBC5A34), (0.6f, 0xD87C46), (0.74f, 0xF0BC84), (0.84f, 0xC4623A), (1, 0xE8985C));

    public static Prop Boulder(Ramp colors) => new((mesh, dice) =>
    {
        mesh.Lump(new Vector3(0, 0.25f, 0), new Vector3(1.05f, 0.85f, 0.9f), dice, colors.Between(0, 1));
        mesh.Lump(new Vector3(0.75f, 0.05f, 0.4f), new Vector3(0.6f, 0.48f, 0.6f), dice, colors.Between(0, 0.7f));
    })
    { Height = 1.1f, Spread = 0.95f, Body = PropBody.Upright(1, 0.85f) };

    /// <summary>For a <see cref="Cover"/>, so its shading is painted on.</summary>
    public static Prop Pebble(Ramp colors) => new((mesh, dice) =>
    {
        var radius = dice.Range(0.1f, 0.2f);
        var top = Forms.Hoop(new Vector3(0.02f, radius * 0.45f, 0), radius * 0.68f, 4, notch: 0.25f, turn: 20);
        mesh.Wall(Forms.Hoop(Vector3.UnitY * -0.03f, radius, 4), top, colors.At(0.1f), colors.At(0.55f));
        mesh.Quad(top[0], top[1], top[2], top[3], colors.At(1));
    });

    public static Prop TermiteMound() => new((mesh, dice) =>
    {
        var clay = new Ramp(0x8A4626, 0xDA8A4C);
        foreach (var (x, height) in ((float, float)[])[(0, 2.6f), (0.5f, 1.6f), (-0.45f, 1.1f)])
        {
            var foot = new Vector3(x, -0.2f, dice.Range(-0.2f, 0.2f));
            mesh.Limb(6, clay, (foot, 0.75f), (Up(0.3f), 0.42f), (Up(0.65f), 0.3f), (Up(0.93f), 0.14f), (Up(1), 0));

            Vector3 Up(float share) => foot + (dice.InsideSphere() * 0.06f) + (Vector3.UnitY * height * share);
        }
    })
    { Height = 2.4f, Spread = 0.6f, Body = PropBody.Upright(2.2f, 0.55f) };

    /// <summary>A pillar of soft rock under a hard cap.</summary>
    public static Prop Hoodoo() => new((mesh, dice) =>
    {
        (float Height, float Radius)[] profile =
            [(-1, 3.6f), (1.6f, 2.2f), (4, 1.6f), (4.6f, 1.9f), (7, 1.3f), (9, 0.9f), (9.4f, 1.8f), (10.8f, 1.5f), (11.3f, 0)];
        var joints = profile.Select(ring => ((dice.InsideSphere() * 0.25f) with { Y = ring.Height }, ring.Radius * dice.Range(0.85f, 1.15f)));
        mesh.Limb(7, Sandstone, [.. joints]);
    })
    { Height = 11, Spread = 1.7f, Body = PropBody.Upright(11, 1.6f) };

    /// <summary>It spans its x axis.</summary>
    public static Prop Arch() => new((mesh, dice) =>
    {
        const int Blocks = 17;
        var paint = Sandstone.Between(0, 17);
        for (var i = 0; i < Blocks; i++)
        {
            var way = Maths.Direction(-96 + (192f * i / (Blocks - 1)));
            var size = Maths.Lerp(1.9f, 3.5f, MathF.Pow(MathF.Abs(way.X), 3) * (way.X < 0 ? 1 : 0.75f));
            var center = new Vector3(MathF.CopySign(MathF.Pow(MathF.Abs(way.X), 0.85f), way.X) * 9, 1.5f + (way.Y * 13), 0);
            mesh.Lump(center, new Vector3(size * 1.1f, size, size * 1.1f), dice, paint, fine: i % 2 == 0);
        }
    })
    { Height = 4, Spread = 9 };
}
