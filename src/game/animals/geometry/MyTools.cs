namespace Tarnvale.Game.Animals;

/// <summary>
/// Geometry of the ground plane, whose (x, y) is the world's (x, z). Headings are degrees from +y, clockwise.
/// This file holds the lines and angles.
/// </summary>
public static partial class MyTools
{
    /// <param name="a">One line.</param>
    /// <param name="b">The other.</param>
    /// <param name="point">Where the full lines cross; (0, 0) when they are parallel.</param>
    /// <param name="anywaypoint">The same point, for callers that ignore the ranges.</param>
    public static LineJoinState LineJoin(Line a, Line b, out Vector2 point, out Vector2 anywaypoint)
    {
        if (a.k == b.k)
        {
            point = anywaypoint = Vector2.Zero;
            return a.b == b.b ? LineJoinState.stack : LineJoinState.not_join;
        }

        point = anywaypoint = a.isVertical ? b.PointAt(a.b) : a.PointAt(b.isVertical ? b.b : (b.b - a.b) / (a.k - b.k));
        return a.Covers(point) && b.Covers(point) ? LineJoinState.join : LineJoinState.not_join;
    }

    /// <summary>The distance of a point from the full line.</summary>
    public static float PointLineLength(Line a, Vector2 point) => Vector2.Distance(point, Foot(a, point));

    /// <summary>The mirror image of a point over the full line.</summary>
    public static Vector2 PointLineSymmetry(Line a, Vector2 point) => (2 * Foot(a, point)) - point;

    /// <summary>The same heading in [0, 360).</summary>
    public static float ClampAngle(float angle) => Maths.WrapDegrees(angle);

    /// <summary>Whether heading <paramref name="b"/> lies on the clockwise half-turn from heading <paramref name="a"/>.</summary>
    public static bool AngleDown(float a, float b) => a + 180 <= 360 ? a <= b && b <= a + 180 : b <= a - 180 || (a <= b && b <= 360);

    /// <summary>The point of a quadratic Bézier curve in the ground plane, at the height of <paramref name="a"/>.</summary>
    public static Vector3 BesselPoint(Vector3 a, Vector3 b, Vector3 c, float t) =>
        (((1 - t) * (1 - t) * a) + (2 * t * (1 - t) * b) + (t * t * c)) with { Y = a.Y };

    /// <summary>Brings a heading that is less than one turn out into [0, 360).</summary>
    internal static float WrapOnce(float angle)
    {
        angle += angle < 0 ? 360 : 0;
        return angle >= 360 ? angle - 360 : angle;
    }

    private static Vector2 Foot(Line line, Vector2 point)
    {
        if (line.isVertical)
        {
            return point with { X = line.b };
        }

        // In double precision, because the square of a steep slope swamps a float.
        double k = line.k;
        var x = (point.X + (k * (point.Y - (double)line.b))) / (1 + (k * k));
        return new Vector2((float)x, (float)(line.b + (k * x)));
    }
}
