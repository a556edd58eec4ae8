using SkiaSharp;
using static System.FormattableString;

namespace Tarnvale.Content.Art;

/// <summary>An outline, kept as SVG path data. A string converts to one, and adding two joins them.</summary>
public readonly record struct Shape(string Data)
{
    public static implicit operator Shape(string data) => new(data);

    public static Shape operator +(Shape a, Shape b) => new($"{a.Data} {b.Data}");

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Invariant($"M{x - radiusX} {y} a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0 a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z");

    public static Shape Box(float left, float top, float width, float height, float radius = 0)
    {
        var (across, down, bend) = (width - (2 * radius), height - (2 * radius), Invariant($"a{radius} {radius} 0 0 1"));
        return Invariant($"M{left + radius} {top} h{across} {bend} {radius} {radius} v{down} {bend} {-radius} {radius} ")
            + Invariant($"h{-across} {bend} {-radius} {-radius} v{-down} {bend} {radius} {-radius}Z");
    }

    public static Shape Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join(" L", points.Select(point => Invariant($"{point.X} {point.Y}")));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Line(corners) + "Z";

    /// <param name="depth">The inner corners' share of the radius. The default gives a five-pointed star straight shoulders.</param>
    /// <param name="heading">Of the first point, in degrees clockwise from the top.</param>
    public static Shape Star(float x, float y, float radius, int points = 5, float depth = 0.382f, float heading = 0) =>
        Polygon(Enumerable.Range(0, 2 * points)
            .Select(i => Around(x, y, i % 2 == 0 ? radius : radius * depth, heading + (i * 180f / points))));

    /// <summary>A part of a circle's rim, clockwise between two headings less than a full turn apart.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to)
    {
        var (start, end) = (Around(x, y, radius, from), Around(x, y, radius, to));
        return Invariant($"M{start.X} {start.Y} A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {end.X} {end.Y}");
    }

    /// <summary>A slice of a disc; see <see cref="Arc"/>.</summary>
    public static Shape Wedge(float x, float y, float radius, float from, float to) => Arc(x, y, radius, from, to) + Invariant($"L{x} {y}Z");

    /// <summary>The point at a distance from (x, y), at a heading in degrees clockwise from the top.</summary>
    public static Vector2 Around(float x, float y, float radius, float heading) =>
        new Vector2(x, y) + (Maths.Direction(heading) * new Vector2(radius, -radius));

    internal SKPath ToPath() => SKPath.ParseSvgPathData(Data) ?? throw new FormatException($"\"{Data}\" is not path data.");
}
