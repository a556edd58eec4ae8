namespace Tarnvale.Content.Animals;

/// <summary>A pair of cupped ears.</summary>
/// <param name="Outline">Shares of the width, from the base to the tip.</param>
/// <param name="Width">Half the width.</param>
/// <param name="Splay">How far they lean outwards.</param>
/// <param name="Rake">How far they lean back.</param>
internal sealed record Ears(float[] Outline, float Length, float Width, float Splay, float Rake = 10)
{
    public static readonly float[] Leaf = [0.45f, 1, 0.8f, 0];
    public static readonly float[] Pointed = [1, 0.9f, 0.5f, 0];
    public static readonly float[] Round = [0.7f, 1, 0.68f, 0];
}
