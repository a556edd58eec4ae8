namespace Tarnvale.Engine.Physics;

/// <summary>Where a ray enters a shape. The distance is infinite when it misses the shape or starts inside it.</summary>
internal static class Intersections
{
    public const float Miss = float.PositiveInfinity;

    public static float Sphere(in Ray ray, Vector3 center, float radius)
    {
        var toCenter = center - ray.Origin;
        var closest = Vector3.Dot(toCenter, ray.Direction);
        var depthSquared = (radius * radius) - (toCenter - (ray.Direction * closest)).LengthSquared();
        return depthSquared < 0 ? Miss : Ahead(closest - MathF.Sqrt(depthSquared));
    }

    public static float Capsule(in Ray ray, Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        var axis = (to - from).Normalized();
        var start = ray.Origin - from;
        var startAlong = Vector3.Dot(start, axis);
        if ((start - (axis * Math.Clamp(startAlong, 0, length))).LengthSquared() < radius * radius)
        {
            return Miss;
        }

        // Seen along its axis the shaft is a circle.
        var rateAlong = Vector3.Dot(ray.Direction, axis);
        var across = ray.Direction - (axis * rateAlong);
        var shaft = Sphere(new Ray(start - (axis * startAlong), across), Vector3.Zero, radius) / across.Length();
        var along = startAlong + (rateAlong * shaft);
        return along >= 0 && along <= length ? shaft : MathF.Min(Sphere(ray, from, radius), Sphere(ray, to, radius));
    }

    public static float Box(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        var (enter, exit) = BoxSpan(origin, direction, min, max);
        return enter <= exit ? Ahead(enter) : Miss;
    }

    /// <summary>The stretch of the whole line that lies inside a box; empty when it misses.</summary>
    public static (float Enter, float Exit) BoxSpan(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        Vector3 toMin = (min - origin) / direction, toMax = (max - origin) / direction;
        Vector3 enter = Vector3.MinNumber(toMin, toMax), exit = Vector3.MaxNumber(toMin, toMax);
        return (MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)), MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z)));
    }

    private static float Ahead(float distance) => distance >= 0 ? distance : Miss;
}
