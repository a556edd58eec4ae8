namespace Tarnvale.Engine.Effects;

/// <summary>A ribbon along the way that its node has come, thinning and fading towards its end.</summary>
/// <param name="length">In world units.</param>
public sealed class Trail(float length, float width, Color color) : LiveGeometry
{
    private const int Segments = 16;

    // Oldest first. The ribbon runs on from the last point to the node.
    private readonly List<Vector3> points = new(Segments + 2);

    /// <summary>Forgets the way so far; the ribbon starts again from wherever the node is at the end of the frame.</summary>
    public void Clear() => points.Clear();

    public override void Draw(List<Vertex> triangles, in Viewpoint viewer)
    {
        var sketch = new Sketch(triangles, viewer);
        var head = (Point: Node.Position, Side: Vector3.Zero, Color: color);
        var left = length;
        for (var i = points.Count - 1; i >= 0 && left > 0; i--)
        {
            var way = points[i] - head.Point;
            var span = MathF.Min(way.Length(), left);
            if (span > 0)
            {
                var side = sketch.Across(head.Point, points[i]) * (width / 2);
                head.Side = left == length ? side : head.Side;
                left -= span;
                var tail = (head.Point + (way.Normalized() * span), side * (left / length), color.WithAlpha(color.A * left / length));
                sketch.Band(head, tail);
                head = tail;
            }
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (points.Count == 0 || Vector3.Distance(points[^1], Node.Position) >= length / Segments)
        {
            points.Add(Node.Position);
        }

        if (points.Count > Segments + 1)
        {
            points.RemoveAt(0);
        }
    }
}
