namespace Tarnvale.Content.Maps;

/// <summary>A trail that winds away from the stand and leads the eye into the picture.</summary>
/// <param name="Drift">Sideways units per unit ahead.</param>
/// <param name="Sway">How far its bends swing; the sign chooses the side of the first.</param>
internal sealed record Track(float Drift, float Sway, float HalfWidth)
{
    /// <summary>Its middle, that far ahead of the stand. The bends lengthen with distance, so that they look alike from there.</summary>
    public Vector2 At(float ahead) =>
        new((Drift * ahead) + (Sway * MathF.Sqrt(ahead) * MathF.Sin(3.6f * MathF.Log(ahead + 2))), ahead);

    /// <summary>1 on the trail and 0 beside it.</summary>
    public float Wear(Vector2 point) =>
        point.Y <= 0 ? 0 : 1 - Maths.SmoothStep(0.6f, 1.3f, MathF.Abs(point.X - At(point.Y).X) / (HalfWidth * (1 + (point.Y / 45))));
}
