namespace Tarnvale.Content.Maps;

/// <summary>A body of water or ice, roughly an ellipse that faces the stand.</summary>
/// <param name="Radii">Across the view and along it.</param>
/// <param name="Colors">From the near shore at 0 to the far one at 1.</param>
/// <param name="Tilt">
/// Its rise per unit away from the stand. Level water far off would be a hairline to so low an eye, and from the clearing
/// the tilt cannot be told from perspective.
/// </param>
internal sealed record Pond(float Heading, float Distance, Vector2 Radii, Ramp Colors, float Tilt)
{
    private readonly Vector2 away = Maths.Direction(Heading);
    private readonly Vector2 across = Maths.Direction(Heading + 90);

    public Vector2 Center => away * Distance;

    public Vector2 NearShore => away * (Distance - Radii.Y);

    /// <summary>0 in the middle, 1 on the shore, and more on land.</summary>
    public float Shoreward(Vector2 point)
    {
        var offset = new Vector2(Vector2.Dot(point - Center, across), Vector2.Dot(point - Center, away)) / Radii;
        return offset.Length() > 3 ? 3 : offset.Length() / Outline(offset.Heading());
    }

    /// <summary>The point at an angle around the middle, 0 being the far side, with that <see cref="Shoreward"/>.</summary>
    public Vector2 PointAt(float angle, float shoreward)
    {
        var offset = Maths.Direction(angle) * Radii * (shoreward * Outline(angle));
        return Center + (across * offset.X) + (away * offset.Y);
    }

    /// <summary>How far a point lies beyond the near shore, along the view.</summary>
    public float Depthwise(Vector2 point) => Vector2.Dot(point - NearShore, away);

    private float Outline(float angle) => 1 + (0.1f * Maths.Direction((3 * angle) + Distance).X) + (0.05f * Maths.Direction(5 * angle).X);
}
