namespace Tarnvale.Content.Maps;

/// <summary>Smooth patches over the ground plane, the same on every machine.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, changing over about one <paramref name="patchSize"/>.</summary>
    public static float At(Vector2 point, float patchSize, int seed)
    {
        // Turned, so that the lattice does not line up with the view.
        var place = new Vector2((point.X * 0.8f) + (point.Y * 0.6f), (point.Y * 0.8f) - (point.X * 0.6f)) / patchSize;
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (alongX, alongY) = (Maths.SmoothStep(x, x + 1, place.X), Maths.SmoothStep(y, y + 1, place.Y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), alongX),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), alongX),
            alongY);
    }

    /// <summary>From -1 to 1, unrelated to its neighbours.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var bits = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77) ^ ((uint)seed * 0xC2B2AE3D);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits >> 8) / (float)0x7FFFFF) - 1;
    }
}
