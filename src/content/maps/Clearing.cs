namespace Tarnvale.Content.Maps;

/// <summary>The open ground that every map has: a fan that spreads from the stand, at the origin, along +z.</summary>
public static class Clearing
{
    public const float EyeHeight = 3.2f;

    /// <summary>Degrees that the player can turn to each side.</summary>
    public const float HalfAngle = 45;

    /// <summary>Animals live out to this distance.</summary>
    public const float Reach = 95;

    public const int FleeHalfWidth = 60;
    public const int FleeHalfDepth = 46;

    /// <summary>Open ground beyond where animals go, so that none stands half inside a bush.</summary>
    private const float Margin = 3;

    private static readonly Vector2 SideNormal = Maths.Direction(HalfAngle + 90);

    /// <summary>The middle of the rectangle at whose edge a fleeing animal stops.</summary>
    public static Vector2 FleeCenter => new(0, 44);

    /// <summary>Roughly how far a point lies outside the clearing; negative inside.</summary>
    public static float Beyond(Vector2 point)
    {
        var mirrored = point with { X = MathF.Abs(point.X) };
        var pastFleeArea = MathF.Max(mirrored.X - FleeHalfWidth, mirrored.Y - FleeCenter.Y - FleeHalfDepth);
        var pastFarEdge = MathF.Min(point.Length() - Reach, pastFleeArea);
        return MathF.Max(pastFarEdge, Vector2.Dot(mirrored, SideNormal)) - Margin;
    }

    /// <summary>The point that is seen from the stand at a compass heading and a distance.</summary>
    public static Vector2 Spot(float heading, float distance) => Maths.Direction(heading) * distance;
}
