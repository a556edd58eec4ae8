namespace Tarnvale.Engine.Effects;

/// <summary>Draws flat shapes that face the viewer, for the length of one <see cref="LiveGeometry.Draw"/> call.</summary>
public readonly struct Sketch(List<Vertex> triangles, Viewpoint viewer)
{
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var packed = color.Packed;
        Add(a, packed);
        Add(b, packed);
        Add(c, packed);
    }

    public void Line(Vector3 from, Vector3 to, float width, Color color)
    {
        var side = Across(from, to) * (width / 2);
        Band((from, side, color), (to, side, color));
    }

    /// <summary>The unit vector across a line, as the viewer sees it.</summary>
    public Vector3 Across(Vector3 from, Vector3 to) => Vector3.Cross(to - from, viewer.Position - from).Normalized();

    /// <summary>A strip between two points, reaching to both sides of each.</summary>
    public void Band((Vector3 Point, Vector3 Side, Color Color) from, (Vector3 Point, Vector3 Side, Color Color) to)
    {
        uint near = from.Color.Packed, far = to.Color.Packed;
        Add(from.Point - from.Side, near);
        Add(from.Point + from.Side, near);
        Add(to.Point + to.Side, far);
        Add(from.Point - from.Side, near);
        Add(to.Point + to.Side, far);
        Add(to.Point - to.Side, far);
    }

    /// <summary>A polygon or, with every second corner drawn in, a star.</summary>
    /// <param name="notch">The share of the radius at which every second corner lies.</param>
    public void Fan(Vector3 center, float radius, float degrees, int corners, float notch, Color middle, Color rim)
    {
        uint inner = middle.Packed, outer = rim.Packed;
        var previous = center + (Spoke(degrees) * radius);
        for (var i = 1; i <= corners; i++)
        {
            var corner = center + (Spoke(degrees + (360f * i / corners)) * (i % 2 == 1 && i < corners ? radius * notch : radius));
            Add(center, inner);
            Add(previous, outer);
            Add(corner, outer);
            previous = corner;
        }
    }

    private Vector3 Spoke(float degrees)
    {
        var direction = Maths.Direction(degrees);
        return (viewer.Right * direction.X) + (viewer.Up * direction.Y);
    }

    private void Add(Vector3 point, uint color) => triangles.Add(new Vertex(point, Vector3.UnitY, color));
}
