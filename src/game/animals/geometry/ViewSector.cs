namespace Tarnvale.Game.Animals;

/// <summary>The wedge of the ground that the player can see by turning.</summary>
/// <param name="Center">Where the player stands.</param>
/// <param name="Yaw">The heading of the wedge's middle.</param>
/// <param name="HalfWidth">In degrees.</param>
public readonly record struct ViewSector(Vector2 Center, float Yaw, float HalfWidth)
{
    /// <summary>An animal this close to an edge stands on it.</summary>
    private const float EdgeWidth = 0.01f;

    private float Clockwise => MyTools.WrapOnce(Yaw + HalfWidth);

    private float CounterClockwise => MyTools.WrapOnce(Yaw - HalfWidth);

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point)
    {
        var heading = HeadingOf(point);
        return Clockwise > CounterClockwise
            ? CounterClockwise <= heading && heading <= Clockwise
            : heading <= Clockwise || heading >= CounterClockwise;
    }

    /// <summary>Cuts a leg where it leaves the sector, or for an animal that is outside too, mirrors its target over the nearer edge.</summary>
    /// <returns>The leg's new end, whether the old one was outside, and whether the animal is inside.</returns>
    public (Vector2 Target, bool HitRange, bool InRange) ClipToViewSector(Vector3 animal, Vector2 target)
    {
        var place = animal.OnGround();
        var inside = Contains(place);
        if (Contains(target))
        {
            return (target, false, inside);
        }

        // A leg that was cut leaves the animal on the edge. Cutting its next leg there would leave nothing of it.
        Line a = Edge(Clockwise), b = Edge(CounterClockwise);
        var onEdge = MathF.Min(MyTools.PointLineLength(a, place), MyTools.PointLineLength(b, place)) < EdgeWidth;
        var (nearer, nearerHeading) = MyTools.PointLineLength(a, target) > MyTools.PointLineLength(b, target) ? (b, CounterClockwise) : (a, Clockwise);

        // A target just beside an edge is mirrored in. One beside the other half of the edge's line lies behind the player,
        // where its mirror image would be too: that leg is cut like any other.
        var barelyOut = MyTools.PointLineLength(nearer, target) < EdgeWidth && Vector2.Dot(target - Center, Maths.Direction(nearerHeading)) > 0;
        return (inside && !onEdge && !barelyOut ? Cut(animal, target, a, b) : MyTools.PointLineSymmetry(nearer, target), true, inside);
    }

    private static Line Path(Vector2 from, Vector2 to)
    {
        // Floats cannot place a point on a nearly vertical line by its x, so such a path counts as vertical.
        var way = from - to;
        return MathF.Abs(way.X) <= MathF.Abs(way.Y) * 1e-3f
            ? new Line(float.PositiveInfinity, from, Interval.Between(from.Y, to.Y))
            : new Line(way.Y / way.X, to, Interval.Between(from.X, to.X));
    }

    private float HeadingOf(Vector2 point) => MyTools.WrapOnce((point - Center).Heading());

    private Line Edge(float heading) => heading is 0 or 180
        ? new Line(float.PositiveInfinity, Center, Interval.Between(Center.Y, heading == 0 ? float.PositiveInfinity : float.NegativeInfinity))
        : new Line(
            MathF.Tan((90 - heading) * Maths.DegreesToRadians),
            Center,
            Interval.Between(Center.X, heading < 180 ? float.PositiveInfinity : float.NegativeInfinity));

    private Vector2 Cut(Vector3 animal, Vector2 target, Line a, Line b)
    {
        var path = Path(animal.OnGround(), target);
        var joinB = MyTools.LineJoin(path, b, out var crossB, out _);
        var joinA = MyTools.LineJoin(path, a, out var crossA, out _);
        if (joinB == LineJoinState.join || joinA == LineJoinState.join)
        {
            return joinB == LineJoinState.join ? crossB : crossA;
        }

        Log.Error(FormattableString.Invariant($"enemy:{animal}             target:{target}"));
        Log.Error(FormattableString.Invariant(
            $"{true}       a:{CounterClockwise}     b:{Clockwise}    c:{HeadingOf(target)}       d:{HeadingOf(animal.OnGround())}"));
        Log.Error(FormattableString.Invariant($"hit join not join {joinB} {joinA} {path} {b} {a}  anyway1: {crossB}  anyway2: {crossA}"));
        return target;
    }
}
