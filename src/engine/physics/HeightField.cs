namespace Tarnvale.Engine.Physics;

/// <summary>
/// Ground heights on a square grid. Each cell is two triangles, split along the diagonal from its (-x, -z) corner to its
/// (+x, +z) corner; a terrain mesh split the same way lies exactly on it. It never changes, so runtimes may share it.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;
    private readonly Bounds bounds = Bounds.Empty;

    /// <param name="origin">The (x, z) of grid point (0, 0).</param>
    public HeightField(Vector2 origin, float cellSize, int columns, int rows, Func<Vector2, float> height)
    {
        (Origin, CellSize, Columns, Rows) = (origin, cellSize, columns, rows);
        heights = new float[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                heights[(row * (columns + 1)) + column] = height(origin + (new Vector2(column, row) * cellSize));
                bounds = bounds.Including(Point(column, row));
            }
        }
    }

    public Vector2 Origin { get; }

    public float CellSize { get; }

    /// <summary>Cells along x.</summary>
    public int Columns { get; }

    /// <summary>Cells along z.</summary>
    public int Rows { get; }

    public Vector3 Point(int column, int row) => (Origin + (new Vector2(column, row) * CellSize)).AtHeight(Height(column, row));

    /// <summary>Outside the grid, the height of its nearest edge.</summary>
    public float HeightAt(Vector2 point)
    {
        var (column, row) = CellOf(point);
        var inCell = Vector2.Clamp(((point - Origin) / CellSize) - new Vector2(column, row), Vector2.Zero, Vector2.One);
        float near = Height(column, row), far = Height(column + 1, row + 1);
        var side = inCell.X > inCell.Y ? Height(column + 1, row) : Height(column, row + 1);
        return near + ((side - near) * MathF.Max(inCell.X, inCell.Y)) + ((far - side) * MathF.Min(inCell.X, inCell.Y));
    }

    /// <summary>Smoothed over about a cell, so that what rests on the slope does not jerk from face to face.</summary>
    public Vector3 NormalAt(Vector2 point)
    {
        Vector2 alongX = new(CellSize / 2, 0), alongZ = new(0, CellSize / 2);
        return Vector3.Normalize(new Vector3(
            HeightAt(point - alongX) - HeightAt(point + alongX), CellSize, HeightAt(point - alongZ) - HeightAt(point + alongZ)));
    }

    /// <summary>The distance at which a ray comes down on the ground; infinite when it does not.</summary>
    public float Intersect(in Ray ray, float maxDistance)
    {
        var margin = new Vector3(0, 0.01f, 0);
        var (distance, exit) = Intersections.BoxSpan(ray.Origin, ray.Direction, bounds.Min - margin, bounds.Max + margin);
        (distance, exit) = (MathF.Max(distance, 0), MathF.Min(exit, maxDistance));
        if (!(distance <= exit))
        {
            return float.PositiveInfinity;
        }

        // The ground is flat between grid lines and diagonals, so the ray's clearance is linear between its crossings of them.
        var start = (ray.Origin.OnGround() - Origin) / CellSize;
        var rate = ray.Direction.OnGround() / CellSize;
        var clearance = Clearance(ray, distance);
        while (distance < exit)
        {
            var next = MathF.Min(
                MathF.Min(NextCrossing(start.X, rate.X, distance), NextCrossing(start.Y, rate.Y, distance)),
                MathF.Min(NextCrossing(start.X - start.Y, rate.X - rate.Y, distance), exit));
            var nextClearance = Clearance(ray, next);
            if (clearance > 0 && nextClearance <= 0)
            {
                return float.Lerp(distance, next, clearance / (clearance - nextClearance));
            }

            (distance, clearance) = (next, nextClearance);
        }

        return float.PositiveInfinity;
    }

    private static float NextCrossing(float start, float rate, float after)
    {
        const float Nudge = 1e-3f;
        if (MathF.Abs(rate) < 1e-7f)
        {
            return float.PositiveInfinity;
        }

        var now = start + (rate * after);
        var line = rate > 0 ? MathF.Floor(now + Nudge) + 1 : MathF.Ceiling(now - Nudge) - 1;
        return MathF.Max((line - start) / rate, MathF.BitIncrement(after));
    }

    private float Clearance(in Ray ray, float distance)
    {
        var point = ray.At(distance);
        return point.Y - HeightAt(point.OnGround());
    }

    private float Height(int column, int row) => heights[(row * (Columns + 1)) + column];

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - Origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }
}
