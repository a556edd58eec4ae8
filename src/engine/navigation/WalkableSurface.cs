namespace Tarnvale.Engine.Navigation;

/// <summary>
/// The cells of a terrain on which agents walk. Only the largest connected patch counts, so every cell can be reached
/// from every other. It never changes, so runtimes may share it.
/// </summary>
public sealed class WalkableSurface
{
    /// <summary>How far from the surface a point may lie and still be taken as meaning its edge.</summary>
    public const float Reach = 12;

    private const float CellSize = 1;

    private readonly Vector2 origin;
    private readonly bool[] open;

    /// <param name="min">The (x, z) corner of the area that is covered.</param>
    /// <param name="max">The opposite corner.</param>
    /// <param name="isWalkable">Asked for the middle of each cell.</param>
    /// <param name="obstacles">Circles to walk around; add an animal's half width to a prop's radius.</param>
    public WalkableSurface(
        HeightField ground, Vector2 min, Vector2 max, Func<Vector2, bool> isWalkable, IEnumerable<(Vector2 Center, float Radius)> obstacles)
    {
        (Ground, origin) = (ground, min);
        Columns = (int)MathF.Ceiling((max.X - min.X) / CellSize);
        open = new bool[Columns * (int)MathF.Ceiling((max.Y - min.Y) / CellSize)];
        for (var cell = 0; cell < open.Length; cell++)
        {
            open[cell] = isWalkable(Middle(cell));
        }

        foreach (var (center, radius) in obstacles)
        {
            Block(center, radius);
        }

        KeepLargestPatch();
    }

    public HeightField Ground { get; }

    internal int Columns { get; }

    internal int CellCount => open.Length;

    public bool Contains(Vector2 point) => IsOpen(Coordinates(point));

    /// <summary>The point itself when it is on the surface, else the nearest cell's middle, or null when none is within <see cref="Reach"/>.</summary>
    public Vector2? Nearest(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }

        Vector2? nearest = null;
        var least = Reach;
        for (var y = -Reach; y <= Reach; y += CellSize)
        {
            for (var x = -Reach; x <= Reach; x += CellSize)
            {
                var probe = point + new Vector2(x, y);
                if (Contains(probe) && Middle(CellOf(probe)) is var middle && Vector2.Distance(middle, point) < least)
                {
                    (nearest, least) = (middle, Vector2.Distance(middle, point));
                }
            }
        }

        return nearest;
    }

    internal bool IsClear(Vector2 from, Vector2 to)
    {
        var probes = (int)(Vector2.Distance(from, to) / CellSize * 3) + 1;
        for (var i = 1; i <= probes; i++)
        {
            if (!Contains(Vector2.Lerp(from, to, (float)i / probes)))
            {
                return false;
            }
        }

        return true;
    }

    internal int CellOf(Vector2 point)
    {
        var (column, row) = Coordinates(point);
        return (row * Columns) + column;
    }

    internal Vector2 Middle(int cell) => origin + (new Vector2((cell % Columns) + 0.5f, (cell / Columns) + 0.5f) * CellSize);

    /// <summary>The open cell that many columns and rows away, or -1.</summary>
    internal int Neighbour(int cell, int columns, int rows) =>
        IsOpen(((cell % Columns) + columns, (cell / Columns) + rows)) ? cell + columns + (rows * Columns) : -1;

    private (int Column, int Row) Coordinates(Vector2 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Y - origin.Y) / CellSize));

    private bool IsOpen((int Column, int Row) at) =>
        (uint)at.Column < Columns && (uint)at.Row < open.Length / Columns && open[(at.Row * Columns) + at.Column];

    private void Block(Vector2 center, float radius)
    {
        for (var y = -radius - CellSize; y <= radius + CellSize; y += CellSize)
        {
            for (var x = -radius - CellSize; x <= radius + CellSize; x += CellSize)
            {
                var probe = center + new Vector2(x, y);
                if (Contains(probe) && Vector2.Distance(Middle(CellOf(probe)), center) <= radius + (CellSize / 2))
                {
                    open[CellOf(probe)] = false;
                }
            }
        }
    }

    private void KeepLargestPatch()
    {
        var patchOf = new int[open.Length];
        var (largest, largestSize) = (0, 0);
        for (var cell = 0; cell < open.Length; cell++)
        {
            if (open[cell] && patchOf[cell] == 0 && Flood(cell, patchOf) is var size && size > largestSize)
            {
                (largest, largestSize) = (patchOf[cell], size);
            }
        }

        for (var cell = 0; cell < open.Length; cell++)
        {
            open[cell] &= patchOf[cell] == largest;
        }
    }

    private int Flood(int start, int[] patchOf)
    {
        var size = 0;
        var pending = new Stack<int>([start]);
        while (pending.TryPop(out var cell))
        {
            if (cell >= 0 && patchOf[cell] == 0)
            {
                patchOf[cell] = start + 1;
                size++;
                pending.Push(Neighbour(cell, 1, 0));
                pending.Push(Neighbour(cell, -1, 0));
                pending.Push(Neighbour(cell, 0, 1));
                pending.Push(Neighbour(cell, 0, -1));
            }
        }

        return size;
    }
}
