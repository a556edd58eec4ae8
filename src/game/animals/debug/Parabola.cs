/*
 * Rebuilds the arc on each Draw by stepping from the node's position until the path is maxLength
 * long, then draws every other segment.
 */
namespace Tarnvale.Game.Animals;

/// <summary>Draws a dashed falling arc along its node's forward axis, for judging throws.</summary>
public sealed class Parabola : LiveGeometry
{
    /// <summary>The forward step.</summary>
    private const float length = 0.2f;
    private const float LineWidth = 0.03f;

    private readonly List<Vector3> m_List = [];

    public float gravity { get; set; } = 0.13f;

    public float maxLength { get; set; } = 50;

    public override void Draw(List<Vertex> triangles, in Viewpoint viewer)
    {
        m_List.Add(Node.Position);
        for (var drawn = 0f; drawn < maxLength;)
        {
            // The drop grows with the points so far: at gravity 0.13 the first step falls 0.013,
            // the second 0.026.
            var step = (Node.Forward * length) - (Vector3.UnitY * (gravity * 0.1f * m_List.Count));
            m_List.Add(m_List[^1] + step);
            drawn += step.Length();
        }

        var sketch = new Sketch(triangles, viewer);
        for (var i = 1; i < m_List.Count; i += 2)
        {
            sketch.Line(m_List[i - 1], m_List[i], LineWidth, Color.White);
        }

        // The count sets the drop, so leftover points would steepen the next arc.
        m_List.Clear();
    }
}
