/*
 * Multiplies plane vectors by a matrix that can be refilled in place, which lets MyTools reuse one
 * instance for its rotations.
 */
namespace Tarnvale.Game.Animals;

/// <summary>A 2 × 2 matrix, stored row by row.</summary>
public sealed class Matrix2x2(float a = 0, float b = 0, float c = 0, float d = 0)
{
    public float[] elments { get; } = [a, b, c, d];

    /// <summary>Counted from 0.</summary>
    public float this[int index] => elments[index];

    /// <summary>Counted from 1.</summary>
    public float this[int row, int column] => elments[((row - 1) * 2) + (column - 1)];

    /// <summary>
    /// With elements 0, -1, 1, 0 the vector (1, 0) becomes (0, 1), a quarter turn
    /// counter-clockwise.
    /// </summary>
    public static Vector2 operator *(Matrix2x2 m, Vector2 v) => new((m[0] * v.X) + (m[1] * v.Y), (m[2] * v.X) + (m[3] * v.Y));

    /// <summary>
    /// Overwrites the shared array, so whoever holds this matrix sees the new values.
    /// </summary>
    public void Reset(float a, float b, float c, float d) => (elments[0], elments[1], elments[2], elments[3]) = (a, b, c, d);

    public void MulVector(ref Vector2 v) => v = this * v;
}
