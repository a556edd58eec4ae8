namespace Tarnvale.Content.Sounds;

/// <summary>One breath of a cry, with contours of its pitch and of how wide the mouth is, both relative to the throat's own.</summary>
internal sealed record Syllable(float At, float Seconds, float[] Pitch, float[] Mouth, float Gain = 1)
{
    public float End => At + Seconds;
}
