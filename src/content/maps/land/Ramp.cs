namespace Tarnvale.Content.Maps;

/// <summary>Colours, as 0xRRGGBB, at rising positions along a scale.</summary>
internal sealed class Ramp(params (float At, uint Rgb)[] stops)
{
    private readonly Color[] colors = [.. stops.Select(stop => Color.Hex(stop.Rgb))];

    /// <summary>From one colour at 0 to another at 1.</summary>
    public Ramp(uint low, uint high)
        : this((0, low), (1, high))
    {
    }

    public Color At(float position)
    {
        var next = 1;
        while (next < stops.Length - 1 && stops[next].At < position)
        {
            next++;
        }

        return Color.Lerp(colors[next - 1], colors[next], Maths.InverseLerp(stops[next - 1].At, stops[next].At, position));
    }
}
