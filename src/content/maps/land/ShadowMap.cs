/*
 * Stamps the props' shadows once, in the constructor, into a square grid of bytes centred on the
 * stand, which At then reads and blends. A prop gives a narrow strip for its stem and a wide one
 * for its crown, and a lying prop with a body gets one more along its length. Where stamps overlap
 * the deeper value stays, so the order of the props makes no difference.
 */
namespace Tarnvale.Content.Maps;

/// <summary>How deep in the props' shadows each part of the ground lies, from 0 to 1.</summary>
internal sealed class ShadowMap
{
    private const float CellSize = 0.6f;
    private const float LyingShade = 1.4f;
    private const int Cells = (int)(2 * Relief.Radius / CellSize);

    private readonly byte[] depths = new byte[Cells * Cells];

    /// <param name="throwPerHeight">Where the shadow of a point one unit above the ground falls.</param>
    public ShadowMap(IEnumerable<Placed> props, Vector2 throwPerHeight)
    {
        foreach (var placed in props.Where(placed => placed.Prop.Height > 0))
        {
            var (foot, spread) = (placed.Position.OnGround(), placed.Prop.Spread * placed.Scale);
            // With a throw of 1.5, a prop 4 units high has its tip 6 units away; if its crown
            // starts at 0.5, the stem covers 0 to 3 and the crown 3 to 5.1.
            var tip = throwPerHeight * (placed.Prop.Height * placed.Scale);
            Stamp(foot, foot + (tip * placed.Prop.CrownStart), MathF.Max(CellSize, spread / 4));
            Stamp(foot + (tip * placed.Prop.CrownStart), foot + (tip * 0.85f), MathF.Max(CellSize, spread));
            if (placed.Prop is { Lies: true, Body: { } body })
            {
                // Without shade under its whole length a log seems to hover.
                var half = Clearing.Spot(placed.Euler.Y, body.To.Z * placed.Scale);
                Stamp(foot - half, foot + half, spread * LyingShade);
            }
        }
    }

    public float At(Vector2 point)
    {
        // Stopping at Cells - 2 keeps the neighbours one column and one row further on inside the
        // array; points off the map read its border.
        var cell = Vector2.Clamp(ToCells(point), Vector2.Zero, new Vector2(Cells - 2));
        var first = ((int)cell.Y * Cells) + (int)cell.X;
        var near = float.Lerp(depths[first], depths[first + 1], cell.X % 1);
        var far = float.Lerp(depths[first + Cells], depths[first + Cells + 1], cell.X % 1);
        return float.Lerp(near, far, cell.Y % 1) / byte.MaxValue;
    }

    private static Vector2 ToCells(Vector2 point) => (point + new Vector2(Relief.Radius)) / CellSize;

    private void Stamp(Vector2 from, Vector2 to, float radius)
    {
        (from, to, radius) = (ToCells(from), ToCells(to), 1.25f * radius / CellSize);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(radius), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(radius), new Vector2(Cells - 1));
        // The floor under the divisor avoids 0 / 0 when both ends coincide, as when a crown starts
        // at 0.
        var along = (to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var cell = new Vector2(x, y);
                var apart = Vector2.Distance(cell, Maths.Lerp(from, to, Vector2.Dot(cell - from, along)));
                ref var depth = ref depths[(y * Cells) + x];
                // Full depth holds out to 0.55 of the widened radius and fades to nothing at its
                // edge.
                depth = Math.Max(depth, (byte)(Maths.InverseLerp(radius, radius * 0.55f, apart) * byte.MaxValue));
            }
        }
    }
}
