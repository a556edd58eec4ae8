namespace Tarnvale.Content.Animals;

/// <summary>A tail that leaves the rump in an arc.</summary>
/// <param name="Outline">Shares of the radius, from the root to the tip.</param>
/// <param name="Droop">How far below level it starts.</param>
/// <param name="Curl">How far it has turned upwards by its tip.</param>
internal sealed record Tail(float[] Outline, float Length, float Radius, float Droop, float Curl = 0)
{
    public static readonly float[] Brush = [0.4f, 0.7f, 0.95f, 1, 0.85f, 0.5f, 0];
    public static readonly float[] Rope = [1.2f, 1, 0.9f, 0.9f, 0.9f, 0.95f, 0.9f, 0];
    public static readonly float[] Tufted = [1.2f, 0.9f, 0.75f, 0.7f, 0.7f, 2, 0];
    public static readonly float[] Stub = [0.6f, 1, 0.85f, 0];
}
