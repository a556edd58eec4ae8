namespace Tarnvale.Engine.Ui;

/// <summary>An upright rectangle, with y growing upwards.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>The point at those fractions of the width and height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + (Size * fractions);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest area that holds this one after a transform.</summary>
    public Area Transformed(in Matrix4x4 transform)
    {
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, transform), across + up);
    }
}
