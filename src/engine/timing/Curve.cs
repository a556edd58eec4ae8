namespace Tarnvale.Engine.Timing;

/// <summary>A value over time: straight lines between keys in time order, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys[^1].Value;
    }
}
