namespace Tarnvale.Game.Animals;

/// <summary>The points of a bird's present leg: a window that moves over one buffer, so that flying allocates nothing.</summary>
internal sealed class FlightPath
{
    /// <summary>Points per unit of length.</summary>
    public const int mpf = 200;

    private Vector2[] toMovePoint = new Vector2[2000];
    private int leftindex;
    private int rightindex = -1;

    public int Remaining => rightindex - leftindex + 1;

    public void Clear() => Open(0);

    public void Curve(Vector2 from, Vector2 direction, Vector2 to) =>
        Open(MyTools.AddPointByQuadradicEquation(from, direction, to, mpf, ref toMovePoint));

    public void Straight(Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) * mpf);
        if (toMovePoint.Length < count)
        {
            toMovePoint = new Vector2[count];
        }

        for (var i = 0; i < count; i++)
        {
            toMovePoint[i] = from + ((to - from) * ((float)i / count));
        }

        Open(count);
    }

    /// <summary>Uses up that many points, or all that remain, and returns the first and the last of them.</summary>
    public (Vector2 First, Vector2 Last) Take(int count)
    {
        var first = leftindex;
        leftindex += Math.Min(count, Remaining);
        return (toMovePoint[first], toMovePoint[leftindex - 1]);
    }

    private void Open(int count) => (leftindex, rightindex) = (0, count - 1);
}
