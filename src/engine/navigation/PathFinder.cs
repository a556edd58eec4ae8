namespace Tarnvale.Engine.Navigation;

/// <summary>A* over a surface's cells, straightened afterwards. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(WalkableSurface surface)
{
    private static readonly (int X, int Y)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly (int Search, int Toward, float Cost)[] cells = new (int, int, float)[surface.CellCount];
    private readonly PriorityQueue<int, float> frontier = new(1024);
    private int search;

    /// <summary>Replaces <paramref name="corners"/> with the way between two points of the surface, its end included.</summary>
    public void Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (!surface.IsClear(from, to))
        {
            int start = surface.CellOf(from), goal = surface.CellOf(to);
            SearchBackwards(start, goal);
            var corner = from;
            for (var cell = start; cell != goal; cell = cells[cell].Toward)
            {
                if (!surface.IsClear(corner, surface.Middle(cells[cell].Toward)))
                {
                    corners.Add(corner = surface.Middle(cell));
                }
            }
        }

        corners.Add(to);
    }

    private void SearchBackwards(int start, int goal)
    {
        frontier.Clear();
        cells[goal] = (++search, goal, 0);
        for (var cell = goal; cell != start; cell = frontier.Dequeue())
        {
            foreach (var (x, y) in Moves)
            {
                var next = surface.Neighbour(cell, x, y);
                if (next < 0 || surface.Neighbour(cell, x, 0) < 0 || surface.Neighbour(cell, 0, y) < 0)
                {
                    continue;
                }

                var cost = cells[cell].Cost + Distance(cell, next);
                if (cells[next].Search != search || cost < cells[next].Cost)
                {
                    cells[next] = (search, cell, cost);

                    // Overrating the way still to go gives up the very shortest path for a far smaller search.
                    frontier.Enqueue(next, cost + (1.3f * Distance(next, start)));
                }
            }
        }
    }

    private float Distance(int a, int b) => Vector2.Distance(surface.Middle(a), surface.Middle(b));
}
